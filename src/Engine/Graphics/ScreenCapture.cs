using SkiaSharp;

namespace Whirran.Engine.Graphics;

/// <summary>Pictures of the finished frame, UI included.</summary>
public sealed class ScreenCapture
{
    private readonly Queue<Action<SKBitmap>> requests = new();

    /// <summary>Lends the next drawn frame to the callback. A host that draws nothing never answers.</summary>
    public static void Request(Action<SKBitmap> taken) => Runtime.State<ScreenCapture>().requests.Enqueue(taken);

    public static bool IsRequested => Runtime.State<ScreenCapture>().requests.Count > 0;

    /// <summary>Called by the host with the frame that it has just drawn.</summary>
    public static void Deliver(SKBitmap frame)
    {
        var requests = Runtime.State<ScreenCapture>().requests;
        for (int waiting = requests.Count; waiting > 0; waiting--)
            Guard.Run(requests.Dequeue(), frame);
    }
}
