/*
 * Kills the running game at random moments and checks that the saved progress survives and the
 * next launch still works. A headless launch first creates the progress and records where to
 * click. Real processes then run one after another on that same preferences file, killed either
 * while starting or while saving. The last one is left to save and end normally.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Whirran.Tests.Desktop;

public sealed class KillTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    private const int Kills = 4;
    private const int LongestDelayInMilliseconds = 2500;

    private readonly DataFolder folder = new();
    /// <summary>
    /// Filled once by the headless launch, in window pixels from the top left, and drawn from at
    /// random by KeepSaving.
    /// </summary>
    private readonly List<(int X, int Y)> clicksThatSave = [];

    private string PrefsPath => Path.Combine(folder.Path, Prefs.FileName);

    [Fact]
    public void A_kill_at_any_moment_neither_loses_what_was_saved_nor_stops_the_next_launch()
    {
        InstallPlayerWithProgress();
        string progress = SavedProgress();

        for (int kill = 0; kill < Kills; kill++)
        {
            using var game = new RealProgram(display, folder);
            var delay = TimeSpan.FromMilliseconds(Random.Shared.Next(LongestDelayInMilliseconds));
            // Kills 0 and 2 land within 2.5 seconds of the start; kills 1 and 3 come after a save
            // has been seen.
            bool isDuringStartUp = kill % 2 == 0;
            if (isDuringStartUp)
                Thread.Sleep(delay);
            else
                KeepSaving(game, delay);

            Assert.Equal("", game.Kill());
            Assert.Equal(progress, SavedProgress());
        }

        using var survivor = new RealProgram(display, folder);
        // With no extra time, this returns as soon as one save has reached the disk, which proves
        // that the killed launches left a usable file.
        KeepSaving(survivor, TimeSpan.Zero);
        survivor.Terminate();
        Assert.Equal((0, ""), survivor.WaitForExit());
        Assert.Equal(progress, SavedProgress());
    }

    public void Dispose() => folder.Dispose();

    // The headless launch has the window's size, so it also tells where the widgets are.
    private void InstallPlayerWithProgress()
    {
        using var game = Launch.AtHome();
        UserDataService.Instance.SetUserName("Survivor");
        UserDataService.Instance.ShopDataUnlock("shark", ShopItemType.Character);
        foreach (string widget in (string[])["Settings", "Rumble", "Close"])
        {
            game.RunFor(1);
            var point = game.PointOn(game.Widget(widget));
            // Points of the headless game count from the bottom and xdotool's from the top, so the
            // height is turned over.
            clicksThatSave.Add(((int)point.X, (int)(App.ScreenSize.Y - point.Y)));
            game.ClickAt(point);
        }

        game.Quit();
        File.Copy(Path.Combine(game.DataFolder, Prefs.FileName), PrefsPath);
    }

    /// <summary>Flips a switch until this launch has saved the record that it loaded, and that long after.</summary>
    private void KeepSaving(RealProgram game, TimeSpan longer)
    {
        // The switch is read from the file, not from the game, so a change means that a save is
        // complete on disk.
        bool before = IsRumbleOn();
        game.WaitUntil("the switch is saved", () =>
        {
            Click();
            return IsRumbleOn() != before;
        });
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < longer;)
            Click();

        // Any of the three, so that the order cannot fall into step with a slow window's frames.
        void Click()
        {
            var (x, y) = clicksThatSave[Random.Shared.Next(clicksThatSave.Count)];
            game.Click(x, y);
        }
    }

    private JsonNode SavedPrefs() => JsonNode.Parse(File.ReadAllText(PrefsPath))!;

    private JsonObject SavedRecord() =>
        JsonNode.Parse((string)SavedPrefs()[UserDataService.USER_DATA_PREF]!)!.AsObject();

    private bool IsRumbleOn() => (bool)SavedRecord()[nameof(UserData.EnableHaptic)]!;

    private string SavedProgress()
    {
        var record = SavedRecord();
        // The clicks flip this switch, so it is left out of what must stay equal.
        record.Remove(nameof(UserData.EnableHaptic));
        return $"{SavedPrefs()["USER_PLAYED_COUNT"]} matches, {record}";
    }
}
