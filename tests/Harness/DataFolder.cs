/*
 * Creates a uniquely named temporary directory on construction and deletes it with its contents on
 * disposal, unless it is already gone.
 */
namespace Whirran.Harness;

/// <summary>A throw-away data folder.</summary>
public sealed class DataFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("whirran-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
