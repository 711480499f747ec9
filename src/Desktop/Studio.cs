using SkiaSharp;
using Whirran.Desktop.Rendering;

namespace Whirran.Desktop;

/// <summary>
/// Photographs a headless launch with the real renderer, for contact sheets, screenshots and tests. It needs a
/// display but shows no window.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly Window window = new(1, 1, hidden: true);
    private readonly Renderer renderer;
    private readonly bool ownsLaunch;
    private Surface? film;

    /// <summary>Starts an empty launch on a new temporary data folder.</summary>
    public Studio(int width = 1280, int height = 720)
        : this(new Runtime(new HeadlessHost(ThrowAwaySettings()) { ScreenSize = new Vector2(width, height) })) =>
        ownsLaunch = true;

    /// <summary>Attaches to a launch on a <see cref="HeadlessHost"/>.</summary>
    public Studio(Runtime runtime)
    {
        Runtime = runtime;
        Host.Draws = true;
        renderer = new Renderer(window.Gl);
    }

    public Runtime Runtime { get; }

    public HeadlessHost Host => (HeadlessHost)Runtime.Host;

    public FrameCounts Counts => renderer.Counts;

    /// <summary>Runs frames of a sixtieth of a second without drawing them.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Host.Step(Runtime);
        ThrowLoggedException();
    }

    /// <summary>Draws the launch as it stands, at the host's screen size. The caller disposes the picture.</summary>
    public SKBitmap Photograph()
    {
        Runtime.MakeCurrent();
        var screen = Surface.Fit(ref film, window.Gl, (int)Host.ScreenSize.X, (int)Host.ScreenSize.Y);
        renderer.Draw(screen);
        ThrowLoggedException();
        return screen.Read();
    }

    public void Save(string pngPath)
    {
        using var picture = Photograph();
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        window.Dispose();
        if (!ownsLaunch)
            return;

        Runtime.Quit();
        Directory.Delete(Runtime.Settings.DataFolder, recursive: true);
    }

    private static Settings ThrowAwaySettings() => new()
    {
        DataFolder = Directory.CreateTempSubdirectory("whirran-").FullName,
        Seed = 1,
        Network = { Reachable = false },
    };

    private void ThrowLoggedException()
    {
        if (Host.TryTakeException(out var entry))
            throw new InvalidOperationException($"The game logged an exception:\n{entry.Text}");
    }
}
