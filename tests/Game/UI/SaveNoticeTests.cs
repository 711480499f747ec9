/*
 * Checks what happens when the disk is full: the player is told, the old save stays whole, and the
 * game saves by itself once there is room.
 */
using Whirran.Content.Screens;

namespace Whirran.Tests.Game.UI;

public sealed class SaveNoticeTests
{
    [Fact]
    public void A_disk_that_refuses_saves_is_told_once_and_tried_until_it_takes_them()
    {
        // Declared before the game so that it is disposed after it.
        using var disk = new SmallDisk(kilobytes: 16 << 10);
        using var game = Launch.AtHome(configure: settings => settings.DataFolder = disk.Path);
        string path = Path.Combine(disk.Path, Prefs.FileName);
        // Writes a complete save first, to compare with after the failed attempts.
        UserDataService.Instance.Save(force: true);
        string before = File.ReadAllText(path);
        disk.Fill();

        UserDataService.Instance.UserPlayedCount = 7;
        game.Step();
        Assert.Contains(SaveNotice.Heading, game.Texts);
        game.RunFor(30);
        Assert.DoesNotContain(SaveNotice.Heading, game.Texts);
        Assert.Equal(before, File.ReadAllText(path));

        disk.Free();
        // Nothing is changed after the space is freed, so the write must come from the game's own
        // retry.
        game.RunFor(6);
        Assert.Contains("\"USER_PLAYED_COUNT\": 7", File.ReadAllText(path));
    }
}
