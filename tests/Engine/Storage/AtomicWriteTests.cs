/*
 * Puts a folder, file or link where saving keeps its temporary or backup copy, and checks that
 * saves still succeed and destroy nothing of value. A second folder outside the data folder shows
 * whether anything was written through a link.
 */
namespace Whirran.Tests.Engine.Storage;

public sealed class AtomicWriteTests : IDisposable
{
    private readonly Launched game = new();
    private readonly DataFolder outside = new();

    private string FilePath => Path.Combine(game.DataFolder, Prefs.FileName);

    public void Dispose()
    {
        game.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData(".tmp", "folder")]
    [InlineData(".bak", "folder")]
    [InlineData(".tmp", "file")]
    [InlineData(".tmp", "link")]
    [InlineData(".bak", "link")]
    [InlineData(".tmp", "link to a folder")]
    public void A_stray_where_a_save_keeps_its_copies_neither_stops_it_nor_comes_to_harm(string suffix, string kind)
    {
        Log.Enabled = false;
        Prefs.SetInt("count", 1);
        Prefs.Save();
        string stray = FilePath + suffix, target = Path.Combine(outside.Path, "precious.txt");
        File.WriteAllText(target, "precious");
        switch (kind)
        {
            case "folder":
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(stray).FullName, "inside.txt"), "inside");
                break;
            case "file":
                File.WriteAllText(stray, "left over");
                break;
            case "link":
                File.CreateSymbolicLink(stray, target);
                break;
            default:
                Directory.CreateSymbolicLink(stray, outside.Path);
                break;
        }

        // Saves twice, so that the second save also has to cope with whatever the first left
        // behind.
        foreach (int count in (int[])[2, 3])
        {
            Prefs.SetInt("count", count);
            Assert.True(Prefs.Save());
        }

        // Relaunching makes the value come from disk instead of from memory.
        game.Relaunch();
        Assert.Equal(3, Prefs.GetInt("count"));
        Assert.Equal(["precious.txt"], Directory.GetFileSystemEntries(outside.Path).Select(Path.GetFileName));
        Assert.Equal("precious", File.ReadAllText(target));
        // A folder in the way is moved aside under the suffix ".stray" with its contents intact,
        // not deleted. Other kinds pass by the first half of the condition.
        Assert.True(kind != "folder" || File.ReadAllText(Path.Combine(stray + ".stray", "inside.txt")) == "inside");
    }
}
