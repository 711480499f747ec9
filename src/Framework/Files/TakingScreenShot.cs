using SkiaSharp;

namespace Zorvik;

/// <summary>Saves pictures of the screen, numbered, in the data folder.</summary>
public sealed class TakingScreenShot : Component
{
    private const string Folder = "screenshots";
    private const int ImageQuality = 95;

    /// <summary>Png, Jpeg or Webp.</summary>
    public SKEncodedImageFormat format = SKEncodedImageFormat.Png;

    /// <summary>Saves the next frame that is drawn, and reports the file's path.</summary>
    public void CaptureScreenshot(Action<string>? saved = null) => ScreenCapture.Request(frame =>
    {
        string path = FreePath(frame.Width, frame.Height);
        using var encoded = frame.Encode(format, ImageQuality);
        FileUtilities.SaveFile(encoded.ToArray(), path, isAbsolutePath: true);
        saved?.Invoke(path);
    });

    private string FreePath(int width, int height)
    {
        string extension = format.ToString().ToLowerInvariant();

        // Names made here never lead out of the data folder, so none is refused.
        return Enumerable.InfiniteSequence(0, 1)
            .Select(number => FileUtilities.GetWritablePath($"{Folder}/screen_{width}x{height}_{number}.{extension}")!)
            .First(path => !File.Exists(path));
    }
}
