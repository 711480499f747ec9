/*
 * Checks that the preferences file outlives quits, damage, a full disk and a killed process. A
 * typical case sets values through the static Prefs, lets Save or a quit put them on disk, spoils
 * the file while the game is down, then calls Relaunch and reads what was loaded. The order of
 * saves matters: a save keeps the file it replaces as the .bak, so a backup with the older value
 * needs two writes. xUnit builds the class anew for each case, so no case sees another's data
 * folder.
 */
using System.Diagnostics;

namespace Whirran.Tests.Engine.Storage;

public sealed class PrefsTests : IDisposable
{
    private readonly Launched game = new();

    private string FilePath => Path.Combine(game.DataFolder, Prefs.FileName);

    private bool FaultWasLogged => game.Host.Lines.Any(line => line.Level == LogLevel.Fault);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Values_are_flushed_at_quit_and_keep_their_kinds()
    {
        // No Save is called here, so what is read after Relaunch can only come from the write made
        // at quit. NaN has no form in JSON, and the key is expected to be missing afterwards, not
        // zero.
        Prefs.SetInt("count", int.MinValue);
        Prefs.SetFloat("share", 0.1f);
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString("name", "Zoë \"7\"");
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");

        game.Relaunch();

        Assert.Equal(int.MinValue, Prefs.GetInt("count"));
        Assert.Equal(0.1f, Prefs.GetFloat("share"));
        Assert.Equal("Zoë \"7\"", Prefs.GetString("name"));
        // Asking for another kind than the stored one gives the fallback and converts nothing: the
        // text "name" and the float "share" both give 7, and the int "count" read as text gives
        // the empty default.
        Assert.Equal((7, 7, ""), (Prefs.GetInt("name", 7), Prefs.GetInt("share", 7), Prefs.GetString("count")));
        Assert.False(Prefs.HasKey("gone") || Prefs.HasKey("broken"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"count\": {}}")]
    public void A_damaged_file_is_set_aside_and_the_backup_is_used(string damaged)
    {
        // Save writes 1, then the quit writes 2 and leaves 1 in the backup. Reading 1 after the
        // damage therefore proves that the backup was used.
        Prefs.SetInt("count", 1);
        Prefs.Save();
        Prefs.SetInt("count", 2);
        game.Quit();
        File.WriteAllText(FilePath, damaged);
        // The name .damaged is already taken, so the newly damaged file has to go to .damaged2 and
        // leave the earlier one as it was.
        File.WriteAllText(FilePath + ".damaged", "from an earlier accident");

        game.Relaunch();
        Assert.Equal(1, Prefs.GetInt("count"));
        Prefs.SetInt("count", 3);
        Prefs.Save();

        Assert.True(FaultWasLogged);
        Assert.Equal("from an earlier accident", File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged2"));
    }

    // The first is sparse, and takes no room; the second is sound JSON that only its length gives away.
    [Theory]
    [InlineData(3L << 30, true)]
    [InlineData(AtomicFile.MostBytes + 1, false)]
    public void A_file_over_the_bound_is_set_aside_unread_and_the_backup_is_used(long length, bool isSparse)
    {
        Prefs.SetInt("count", 1);
        Prefs.Save();
        Prefs.SetInt("count", 2);
        game.Quit();
        using (var file = new FileStream(FilePath, FileMode.Append))
        {
            // The 3 GiB case has to go through SetLength: 3221225472 is past int.MaxValue, so the
            // cast below could not hold it. The other case pads with spaces up to exactly the
            // wanted length.
            if (isSparse)
                file.SetLength(length);
            else
                file.Write(Enumerable.Repeat((byte)' ', (int)(length - file.Length)).ToArray());
        }

        game.Relaunch();

        Assert.Equal(1, Prefs.GetInt("count"));
        Assert.Equal(length, new FileInfo(FilePath + ".damaged").Length);
        Assert.Single(game.Host.Lines, line => line.Level == LogLevel.Fault && line.Text.Contains("set aside"));
    }

    /// <summary>
    /// The member "count" falls back to the 1 in the backup, "name" and "more" come from the file
    /// itself, and "extra" is gone because the backup has no such member. 1e999 is valid JSON but
    /// too large for a double.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("1e999")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 2}")]
    public void A_member_that_cannot_be_read_costs_only_itself_and_the_backup_is_kept(string value)
    {
        Prefs.SetInt("count", 1);
        Prefs.SetString("name", "old");
        Prefs.Save();
        Prefs.SetInt("count", 2);
        game.Quit();
        string backup = File.ReadAllText(FilePath + ".bak");
        string damaged = $$"""{"count": {{value}}, "name": "new", "extra": {{value}}, "more": 3}""";
        File.WriteAllText(FilePath, damaged);

        game.Relaunch();

        Assert.Equal((1, "new", false, 3), (Prefs.GetInt("count"), Prefs.GetString("name"), Prefs.HasKey("extra"),
            Prefs.GetInt("more")));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.Single(game.Host.Lines, line => line.Level == LogLevel.Fault && line.Text.Contains("\"extra\""));
        // Two saves would normally push the old backup out. After a launch that found unreadable
        // members the backup must stay byte for byte, since it may hold the last good copy of
        // them.
        Prefs.SetInt("more", 4);
        Prefs.Save();
        Prefs.SetInt("more", 5);
        Prefs.Save();
        Assert.Equal(backup, File.ReadAllText(FilePath + ".bak"));

        // A launch that finds a sound file keeps backups again.
        game.Relaunch();
        Prefs.SetInt("more", 6);
        Prefs.Save();
        Assert.Contains("\"more\": 5", File.ReadAllText(FilePath + ".bak"));
    }

    // The backup holds 1. Of a name given twice the last copy stands, and only where it cannot be read is the
    // backup's value taken.
    [Theory]
    [InlineData("2, \"count\": 3", 3)]
    [InlineData("true, \"count\": 3", 3)]
    [InlineData("2, \"count\": true", 1)]
    [InlineData("true, \"count\": 3, \"count\": null", 1)]
    public void Of_a_name_given_twice_the_last_copy_stands(string copies, int count)
    {
        Prefs.SetInt("count", 1);
        Prefs.Save();
        Prefs.SetInt("count", 2);
        game.Quit();
        File.WriteAllText(FilePath, $$"""{"count": {{copies}}}""");

        game.Relaunch();

        Assert.Equal(count, Prefs.GetInt("count"));
    }

    /// <summary>
    /// A failed save returns false, does not throw, and leaves the old file's text in place. The
    /// value 2 lives on in memory, so once there is room again the quit inside Relaunch writes it
    /// without another call to Save.
    /// </summary>
    [Fact]
    public void A_full_disk_is_logged_and_leaves_the_old_file_until_a_save_succeeds()
    {
        using var disk = new SmallDisk();
        using var launch = new Launched(configure: settings => settings.DataFolder = disk.Path);
        string path = Path.Combine(disk.Path, Prefs.FileName);
        Log.Enabled = false;
        Prefs.SetInt("count", 1);
        Prefs.Save();
        string before = File.ReadAllText(path);
        disk.Fill();

        Prefs.SetInt("count", 2);
        Assert.False(Prefs.Save());

        Assert.Contains(launch.LogLines, line => line.Contains("No space left"));
        Assert.Equal(before, File.ReadAllText(path));
        disk.Free();
        launch.Relaunch();
        Assert.Equal(2, Prefs.GetInt("count"));
    }

    /// <summary>
    /// Kills a second process at twelve moments, 0 to 11 milliseconds after its first report, so
    /// that the kill may fall at different points of a save.
    /// </summary>
    [Fact]
    public void Killing_the_process_while_it_saves_leaves_a_whole_file()
    {
        for (int delay = 0; delay < 12; delay++)
        {
            string[] arguments = [typeof(EndlessSaver).Assembly.Location, game.DataFolder];
            var command = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
            using var saver = Process.Start(command)!;
            // ReadLine blocks until the saver has printed a round, which becomes the least round
            // that may be found afterwards.
            int saved = int.Parse(saver.StandardOutput.ReadLine()!);
            Thread.Sleep(delay);
            saver.Kill();
            // Kill only asks for the end. Without this wait the saver could still be writing while
            // the game loads the file.
            saver.WaitForExit();

            game.Relaunch();

            Assert.True(File.Exists(FilePath));
            Assert.InRange(Prefs.GetInt("round"), saved, int.MaxValue);
            // The padding is worked out again from the round that was loaded, so a file mixed from
            // two saves would not match.
            Assert.Equal(EndlessSaver.Padding(Prefs.GetInt("round")), Prefs.GetString("padding"));
            Assert.False(FaultWasLogged);
        }
    }
}
