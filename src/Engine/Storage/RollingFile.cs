using System.Text;

namespace Whirran.Engine.Storage;

/// <summary>
/// A file of lines. A full file becomes the previous one and a new one starts, so the two together stay bounded.
/// Safe from any thread, and never throws: a line that cannot be written is dropped.
/// </summary>
/// <param name="within">
/// The folder the file belongs to. A link on the file's way that leads out of it is removed, never written through,
/// and a file of its own is made in its place.
/// </param>
public sealed partial class RollingFile(string path, int maxBytes, string within) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool closed;
    private string? removedLink;

    public string Path => path;

    public void WriteLine(string text)
    {
        byte[] line = Encoding.UTF8.GetBytes(text + "\n");
        lock (gate)
        {
            try
            {
                if (!closed)
                    Append(line.AsSpan(0, Math.Min(line.Length, maxBytes)));
            }
            catch (Exception exception) when (AtomicFile.IsRefusal(exception))
            {
                Close();
            }
        }

        // Told once the file is let go of, since the log may be this very file.
        if (Interlocked.Exchange(ref removedLink, null) is { } link)
            Log.Fault($"{link} was a link out of {within}, and was removed: {Path} is now a file of the folder.");
    }

    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            Close();
        }
    }

    private void Append(ReadOnlySpan<byte> line)
    {
        file ??= Open();
        if (file.Position + line.Length > maxBytes)
        {
            Close();

            // What stood at the file a moment ago may since have become a link, and the copy goes beside the file.
            if (!ClearWay())
            {
                string extension = System.IO.Path.GetExtension(Path);
                File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous" + extension), overwrite: true);
            }

            file = Open();
        }

        file.Write(line);
    }

    private FileStream Open()
    {
        ClearWay();
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);

        // Unbuffered, so that the last lines before a crash are there.
        return new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }
}
