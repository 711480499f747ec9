/*
 * Replaces the preferences file, its backup or the telemetry store with a symbolic link, then
 * relaunches and looks at which value was loaded. A link out of the data folder must be set aside,
 * with the backup or the default used instead, and its target left unchanged.
 */
using Veskor;

namespace Whirran.Tests.Engine.Storage;

/// <summary>Reads of the data folder's own files where a link stands in the place of one.</summary>
public sealed class LinkedReadTests : IDisposable
{
    /// <summary>
    /// Holds a key for both tests, with a 9 that appears nowhere else, so reading it gives itself
    /// away.
    /// </summary>
    private const string Outside = """{"count": 9, "Max_Level": "9"}""";

    private readonly DataFolder elsewhere = new();

    private string OutsideFile => Path.Combine(elsewhere.Path, "values.json");

    public void Dispose() => elsewhere.Dispose();

    // The file holds 2 and its backup 1; what a link leads to holds 9, and is followed only inside the folder.
    [Theory]
    [InlineData(Prefs.FileName, true, 1)]
    [InlineData(Prefs.FileName + ".bak", true, 0)]
    [InlineData(Prefs.FileName, false, 9)]
    public void The_preferences_are_not_read_through_a_link_out_of_the_data_folder(
        string name, bool leadsOut, int count)
    {
        using var game = new Launched();
        Prefs.SetInt("count", 1);
        Prefs.Save();
        Prefs.SetInt("count", 2);
        // Quitting saves the 2, which pushes the 1 into the backup.
        game.Quit();
        string inside = Path.Combine(Directory.CreateDirectory(Path.Combine(game.DataFolder, "kept")).FullName, "v");
        File.WriteAllText(OutsideFile, Outside);
        File.WriteAllText(inside, Outside);
        string link = Path.Combine(game.DataFolder, name);
        // With the backup as the link, the main file is broken so that loading has to turn to the
        // backup. That is refused too, which leaves the default 0.
        if (name != Prefs.FileName)
            File.WriteAllText(Path.Combine(game.DataFolder, Prefs.FileName), "{");
        File.Delete(link);
        File.CreateSymbolicLink(link, leadsOut ? OutsideFile : inside);

        game.Relaunch();

        Assert.Equal(count, Prefs.GetInt("count"));
        // A link target on the ".damaged" name shows that the link itself was renamed, not its
        // content copied.
        Assert.Equal(leadsOut, new FileInfo(link + ".damaged").LinkTarget != null);
        Assert.Equal(leadsOut ? 1 : 0, game.LogLines.Count(line => line.Contains("link leads it out")));
        game.Quit();
        // Checked after quitting, so a write through the link at shutdown would show as well.
        Assert.Equal(Outside, File.ReadAllText(OutsideFile));
    }

    [Fact]
    public void The_telemetry_store_is_not_read_through_a_link_out_of_the_data_folder()
    {
        using var sdk = new SdkLaunch();
        File.WriteAllText(OutsideFile, Outside);
        Directory.CreateDirectory(Path.GetDirectoryName(sdk.StorePath)!);
        File.CreateSymbolicLink(sdk.StorePath, OutsideFile);
        File.WriteAllText(sdk.StorePath + ".bak", """{"Max_Level":"3"}""");

        sdk.Start();
        Assert.Equal(3, AnalyticData.MaxLevel);
        sdk.Game.Quit();

        Assert.NotNull(new FileInfo(sdk.StorePath + ".damaged").LinkTarget);
        Assert.Equal(Outside, File.ReadAllText(OutsideFile));
    }
}
