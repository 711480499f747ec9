using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Whirran.Tests.Desktop;

/// <summary>The game as a player starts it: its own process, with a window on a virtual display.</summary>
internal sealed class RealProgram : IDisposable
{
    private const string Hold = "0.2";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly VirtualDisplay display;
    private readonly DataFolder folder;
    private readonly Process process;
    private readonly Task<string> errors;

    public RealProgram(VirtualDisplay display, DataFolder folder, params (string Name, string Value)[] environment)
    {
        (this.display, this.folder) = (display, folder);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Whirran.Desktop.dll")])
        {
            Environment =
            {
                ["DISPLAY"] = display.Name,
                ["SDL_VIDEO_DRIVER"] = "x11,offscreen",
                ["SDL_AUDIO_DRIVER"] = "missing",
                ["WHIRRAN_DataFolder"] = folder.Path,
                ["WHIRRAN_Network__Reachable"] = "false",
            },
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    private string Window => field ??= FindWindow();

    /// <summary>Presses and lets go at once, faster than any frame. Pixels count from the top left.</summary>
    public void Click(int x, int y) => display.Run("xdotool", $"mousemove --window {Window} {x} {y} click 1");

    /// <summary>Presses the mouse, moves it by that many pixels and lets go.</summary>
    public void Drag(int x, int y, int right, int down) => display.Run(
        "xdotool",
        $"mousemove --window {Window} {x} {y} mousedown 1 sleep {Hold} "
        + $"mousemove --window {Window} {x + right} {y + down} sleep {Hold} mouseup 1");

    /// <summary>A key or a chord such as "ctrl+a", held a moment.</summary>
    public void Press(string key) => display.Run("xdotool", $"keydown {key} sleep {Hold} keyup {key}");

    public void Type(string text) => display.Run("xdotool", $"type --delay 40 \"{text}\"");

    /// <summary>Where the window is and how large, in the display's pixels.</summary>
    public (int X, int Y, int Width, int Height) Bounds
    {
        get
        {
            var shell = Encoding.ASCII.GetString(display.Run("xdotool", $"getwindowgeometry --shell {Window}"))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
        }
    }

    /// <summary>A file of the data folder as it stands; empty while there is none.</summary>
    public string Read(string file)
    {
        string path = Path.Combine(folder.Path, file);
        if (!File.Exists(path))
            return "";

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Waits for the box that refuses the launch, found by its title, and gives where it is and how large. The box's
    /// title is of a kind that xdotool's search cannot read, and xwininfo can.
    /// </summary>
    public (string Id, int X, int Y, int Width, int Height) WaitForBox(string title)
    {
        Dictionary<string, string> info = [];
        WaitUntil($"a box named \"{title}\" shows", () =>
        {
            info = Encoding.UTF8.GetString(display.Run("sh", $"-c \"xwininfo -name '{title}' 2>/dev/null\""))
                .Split('\n').Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0].Trim(), pair => pair[1].Trim());
            return info.ContainsKey("Map State") && info["Map State"] == "IsViewable";
        });
        int Number(string name) => int.Parse(info[name], CultureInfo.InvariantCulture);
        string id = info["xwininfo"].Split(' ')[2];
        return (id, Number("Absolute upper-left X"), Number("Absolute upper-left Y"), Number("Width"),
            Number("Height"));
    }

    /// <summary>Presses Return in the box until the game ends.</summary>
    public void CloseBox(string id)
    {
        for (var waited = Stopwatch.StartNew(); !process.HasExited; process.WaitForExit(TimeSpan.FromSeconds(1)))
        {
            display.Run("sh", $"-c \"xdotool key --window {id} Return 2>/dev/null\"");
            Assert.True(waited.Elapsed < Patience, "The box would not close.");
        }
    }

    public bool HasReported(string eventName) => Read("logs/events.jsonl").Contains($"\"{eventName}\"");

    /// <summary>Does something over and over, as a player would, until the game reports the analytics event.</summary>
    public void RepeatUntilReported(string eventName, Action act) => WaitUntil($"{eventName} is reported", () =>
    {
        if (HasReported(eventName))
            return true;

        act();
        return false;
    });

    public void Resize(int width, int height) => display.Run("xdotool", $"windowsize {Window} {width} {height}");

    /// <summary>The colour of a pixel of the window, counted from the top left; clear when it lies outside.</summary>
    public Color ColorAt(int x, int y)
    {
        byte[] dump = display.Run("xwd", $"-silent -nobdrs -id {Window}");
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));

        if (dump.Length == 0 || x >= Header(4) || y >= Header(5))
            return Color.Clear;

        const int PaletteEntryBytes = 12;
        var (headerBytes, pixelBits, rowBytes, paletteEntries) = (Header(0), Header(11), Header(12), Header(19));
        int at = headerBytes + paletteEntries * PaletteEntryBytes + y * rowBytes + x * pixelBits / 8;
        return Color.Hex(dump[at + 2] << 16 | dump[at + 1] << 8 | dump[at]);
    }

    public void WaitForPicture() => WaitUntil("a picture is drawn", () => ColorAt(640, 360) != Color.Black);

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (process.HasExited)
                Assert.Fail($"The game ended with code {process.ExitCode} before {what}:\n{errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Waited in vain until {what}.");
        }
    }

    public void Terminate() => display.Run("sh", $"-c \"kill -TERM {process.Id}\"");

    /// <summary>SIGKILL. Gives what the game had written to standard error.</summary>
    public string Kill()
    {
        Assert.False(process.HasExited, "The game had ended by itself.");
        process.Kill();
        return WaitForExit().Errors;
    }

    public (int Code, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string FindWindow()
    {
        string id = "";
        WaitUntil("the window opens", () =>
        {
            id = Encoding.ASCII.GetString(display.Run("xdotool", "search --onlyvisible --name ^Whirran$")).Trim();
            return id != "";
        });
        return id;
    }
}
