using SkiaSharp;

namespace Whirran.Desktop.Rendering;

/// <summary>What a painted texture hands the driver: its bitmap, or its blocks and those of the smaller ones.</summary>
internal sealed class MadePicture(SKBitmap? bitmap, IReadOnlyList<byte[]> packedLevels) : IDisposable
{
    public SKBitmap? Bitmap => bitmap;

    /// <summary>Empty unless the picture is packed in blocks.</summary>
    public IReadOnlyList<byte[]> PackedLevels => packedLevels;

    public void Dispose() => bitmap?.Dispose();
}
