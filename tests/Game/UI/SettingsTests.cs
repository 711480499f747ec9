/*
 * Drives the settings window of a fully launched game by clicking its widgets by name, then checks
 * both what takes effect in the running game and what is stored. Each test starts at home with its
 * own data folder and reaches the window through OpenSettings, which has to be repeated after a
 * relaunch or a close.
 */
namespace Whirran.Tests.Game.UI;

public sealed class SettingsTests
{
    [Fact]
    public void The_switches_take_effect_at_once_and_survive_a_relaunch()
    {
        using var game = Launch.AtHome();
        OpenSettings(game);
        foreach (string name in (string[])["Music", "Sound", "Rumble", "High quality"])
            game.Click(name);
        Assert.False(AudioController.Instance.pSound.IsPlaying);
        Assert.Equal(4, Quality.Current.Level);
        game.Click("Close");

        // Relaunching quits and boots again on the same data folder, so the record checked below
        // has been through the disk.
        game.Relaunch();
        game.RunUntilShown(GUIName.GUI_ChoseFishHandler);
        OpenSettings(game);
        Assert.True(game.Record is { EnableMusic: false, EnableSound: false, EnableHaptic: false, GraphicLevel: 4 });
        Assert.Equal(["OFF", "OFF", "OFF", "ON"], game.Texts.Where(text => text is "ON" or "OFF"));

        game.Click("High quality");
        Assert.Equal(2, Quality.Current.Level);
    }

    [Fact]
    public void The_fifth_tap_on_the_title_opens_the_developer_panel_even_after_closing()
    {
        using var game = Launch.AtHome();
        OpenSettings(game);
        for (int tap = 0; tap < 4; tap++)
            game.Click("DeveloperEntrance");
        game.Click("Close");
        // Half a second of frames gives a panel wrongly opened by the fourth tap time to appear;
        // the tap after reopening is then the fifth.
        game.RunFor(0.5f);
        Assert.False(GUIManagerBase.instance.IsShowed(GUIName.GUI_GameConfigHandler));

        OpenSettings(game);
        game.Click("DeveloperEntrance");
        game.RunUntilShown(GUIName.GUI_GameConfigHandler);
    }

    private static void OpenSettings(Launched game)
    {
        game.ClickWhenReady("ChoseFish/Settings");
        game.RunUntilShown(GUIName.GUI_SettingsHandler);
    }
}
