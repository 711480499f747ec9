namespace Whirran.Engine.Storage;

/// <summary>Keeps a data folder for one launch. The system frees it when the process ends, however it ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "launch.lock";

    private readonly FileStream file;

    private DataFolderLock(FileStream file) => this.file = file;

    /// <exception cref="LaunchException">The folder cannot be written to, or another launch holds it.</exception>
    public static DataFolderLock Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // The lock file may be left from an earlier launch, so opening it proves nothing about the folder.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            throw Unwritable(folder, exception);
        }

        string path = Path.Combine(folder, FileName);
        if (Directory.Exists(path))
        {
            throw new LaunchException(
                $"The data folder {folder} holds a folder named {FileName}, where {App.ProductName} keeps the file "
                + "that shows it is running. Move that folder away, then start again.");
        }

        // Opening the lock would make or take hold of whatever the link leads to.
        if (FileLinks.LeadsOutOf(path, folder))
        {
            throw new LaunchException(
                $"The data folder {folder} holds a link named {FileName} that leads out of it, where "
                + $"{App.ProductName} keeps the file that shows it is running. Remove that link, then start again.");
        }

        try
        {
            return new DataFolderLock(File.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unwritable(folder, exception);
        }
        catch (IOException)
        {
            // The folder took a file a moment ago, so what stops this one is the lock.
            throw new LaunchException($"The data folder {folder} is in use: {App.ProductName} is already running.");
        }
    }

    public void Dispose() => file.Dispose();

    private static LaunchException Unwritable(string folder, Exception cause) =>
        new($"Cannot write to the data folder {folder} (setting {nameof(Settings.DataFolder)}): {cause.Message}");
}
