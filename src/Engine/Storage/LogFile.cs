using System.Text;

namespace Whirran.Engine.Storage;

/// <summary>
/// The log on disk. A full file becomes the previous one and a new one starts, so the two together stay bounded.
/// Safe from any thread, and never throws: a line that cannot be written is dropped.
/// </summary>
public sealed class LogFile(string dataFolder, TimeProvider clock, int maxBytes = 1 << 20) : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;
    private bool closed;

    public string Path { get; } = System.IO.Path.Combine(dataFolder, "logs", "whirran.log");

    public void Write(LogEntry entry)
    {
        byte[] line = Encoding.UTF8.GetBytes(
            FormattableString.Invariant($"{clock.GetUtcNow():yyyy-MM-dd HH:mm:ss.fff}Z {entry.Level}: {entry.Text}\n"));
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
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "previous.log"), overwrite: true);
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
