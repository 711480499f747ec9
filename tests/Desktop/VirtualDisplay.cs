using System.Diagnostics;
using System.Text;

namespace Whirran.Tests.Desktop;

/// <summary>An X server of the tests' own, on the first free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
        : this(1600, 900)
    {
    }

    private VirtualDisplay(int width, int height)
    {
        (Width, Height) = (width, height);
        server = Process.Start(
            new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A display of another size, for a test of its own.</summary>
    public static VirtualDisplay Sized(int width, int height) => new(width, height);

    /// <summary>Runs a tool on this display and gives back its output.</summary>
    public byte[] Run(string tool, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        })!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    /// <summary>What Ctrl+V will paste. Returns once the clipboard gives it back.</summary>
    public void Copy(string text)
    {
        Run("sh", $"-c \"printf %s '{text}' | xclip -selection clipboard >/dev/null 2>&1\"");

        // The tool hands the text to a process of its own and returns at once. That process takes the clipboard
        // only when it next runs, which under load can be well after the command has returned.
        var waited = Stopwatch.StartNew();
        while (Encoding.UTF8.GetString(Run("sh", "-c \"xclip -o -selection clipboard 2>/dev/null\"")) != text)
        {
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The clipboard never held the text.");
            Thread.Sleep(50);
        }
    }

    public void Dispose()
    {
        // Unlike a kill, this lets the server remove its socket.
        Run("sh", $"-c \"kill {server.Id}\"");
        server.WaitForExit();
        server.Dispose();
    }
}
