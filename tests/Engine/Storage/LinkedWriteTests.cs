namespace Whirran.Tests.Engine.Storage;

/// <summary>Writes of the data folder's log and lock where a link stands on their way.</summary>
public sealed class LinkedWriteTests : IDisposable
{
    private const string Outside = "kept outside\n";

    private readonly DataFolder folder = new();
    private readonly DataFolder elsewhere = new();

    private string OutsideFile => Path.Combine(elsewhere.Path, "kept.log");

    public void Dispose()
    {
        folder.Dispose();
        elsewhere.Dispose();
    }

    // A link out of the data folder gives way to a file or folder of its own, what it led to untouched; a link that
    // stays inside is written through.
    [Theory]
    [InlineData("logs/whirran.log", true)]
    [InlineData("logs", true)]
    [InlineData("logs", false)]
    public void The_log_is_not_written_through_a_link_out_of_the_data_folder(string name, bool leadsOut)
    {
        using var game = new Launched();
        File.WriteAllText(OutsideFile, Outside);
        string inside = Directory.CreateDirectory(Path.Combine(folder.Path, "kept")).FullName;
        string link = Path.Combine(folder.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        File.CreateSymbolicLink(link, leadsOut ? (name == "logs" ? elsewhere.Path : OutsideFile) : inside);

        using (var log = new LogFile(folder.Path, TimeProvider.System, maxBytes: 100))
        {
            for (int i = 0; i < 10; i++)
                log.Write(new LogEntry(LogLevel.Info, $"line {i}"));
        }

        string logs = leadsOut ? Path.Combine(folder.Path, "logs") : inside;
        Assert.EndsWith("line 9\n", File.ReadAllText(Path.Combine(logs, "whirran.log")));
        Assert.True(File.Exists(Path.Combine(logs, "whirran.previous.log")));
        Assert.Equal(!leadsOut, new FileInfo(link).LinkTarget != null);
        Assert.Equal(leadsOut ? 1 : 0, game.LogLines.Count(line => line.StartsWith($"{link} was a link out of")));
        Assert.Equal([OutsideFile], Directory.GetFileSystemEntries(elsewhere.Path));
        Assert.Equal(Outside, File.ReadAllText(OutsideFile));
    }

    // Opening the lock would take hold of what the link leads to, or make it where nothing stands there yet.
    [Theory]
    [InlineData("kept.log", true)]
    [InlineData("missing.log", true)]
    [InlineData("kept.log", false)]
    public void The_lock_is_not_taken_through_a_link_out_of_the_data_folder(string target, bool leadsOut)
    {
        File.WriteAllText(OutsideFile, Outside);
        File.WriteAllText(Path.Combine(folder.Path, "kept.log"), Outside);
        string lockPath = Path.Combine(folder.Path, DataFolderLock.FileName);
        File.CreateSymbolicLink(lockPath, Path.Combine(leadsOut ? elsewhere.Path : folder.Path, target));

        if (leadsOut)
        {
            string message = Assert.Throws<LaunchException>(() => DataFolderLock.Acquire(folder.Path)).Message;
            Assert.Contains($"a link named {DataFolderLock.FileName} that leads out of it", message);
        }
        else
        {
            using (DataFolderLock.Acquire(folder.Path))
                Assert.Throws<LaunchException>(() => DataFolderLock.Acquire(folder.Path));
        }

        Assert.NotNull(new FileInfo(lockPath).LinkTarget);
        Assert.Equal([OutsideFile], Directory.GetFileSystemEntries(elsewhere.Path));
        Assert.Equal(Outside, File.ReadAllText(OutsideFile));
    }
}
