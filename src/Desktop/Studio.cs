using SkiaSharp;
using Whirran.Desktop.Rendering;

namespace Whirran.Desktop;

/// <summary>
/// Photographs a headless launch with the real renderer, for screenshots and tests. It needs a display but shows no
/// window.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly Window window = new(1, 1, hidden: true);
    private readonly Renderer renderer;
    private readonly Runtime runtime;

    // The film stands in for the window, whose buffers the renderer does not count either.
    private readonly DriverLedger filmLedger = new();
    private Surface? film;

    /// <summary>Attaches to a launch on a <see cref="HeadlessHost"/>.</summary>
    public Studio(Runtime runtime)
    {
        this.runtime = runtime;
        Host.Draws = true;
        renderer = new Renderer(window.Gl);
    }

    public FrameCounts Counts => renderer.Counts;

    /// <summary>The display that a window showing the launch would be on, in pixels.</summary>
    public Vector2 LargestScreen
    {
        get => renderer.LargestScreen;
        set => renderer.LargestScreen = value;
    }

    /// <summary>What the renderer keeps in the driver, which a software driver keeps in this process.</summary>
    public long DriverBytes => renderer.DriverBytes;

    /// <summary>A picture or mesh that was asked for is still being made, or is yet to reach the driver.</summary>
    public bool IsMaking => renderer.IsMaking;

    private HeadlessHost Host => (HeadlessHost)runtime.Host;

    /// <summary>Draws the launch as it stands, at the host's screen size. The caller disposes the picture.</summary>
    public SKBitmap Photograph()
    {
        runtime.MakeCurrent();
        var screen = Surface.Fit(ref film, window.Gl, filmLedger, (int)Host.ScreenSize.X, (int)Host.ScreenSize.Y);
        renderer.Draw(screen);
        ThrowLoggedException();
        return screen.Read();
    }

    /// <summary>What a change of scene does in a game: lets go of what only the scenes before needed.</summary>
    public void FreeLeftovers()
    {
        runtime.MakeCurrent();
        renderer.FreeLeftovers();
    }

    public void Save(string pngPath)
    {
        using var picture = Photograph();
        using var file = File.Create(pngPath);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose() => window.Dispose();

    private void ThrowLoggedException()
    {
        if (Host.TryTakeException(out var entry))
            throw new InvalidOperationException($"The game logged an exception:\n{entry.Text}");
    }
}
