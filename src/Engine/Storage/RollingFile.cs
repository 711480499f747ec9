using System.Text;

namespace Whirran.Engine.Storage;

/// <summary>
/// A file of lines. A full file becomes the previous one and a new one starts, so the two together stay bounded.
/// Safe from any thread, and never throws: a line that cannot be written is dropped.
/// </summary>
public sealed class RollingFile(string path, int maxBytes) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool closed;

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
            string extension = System.IO.Path.GetExtension(Path);
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous" + extension), overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    private FileStream Open()
    {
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
