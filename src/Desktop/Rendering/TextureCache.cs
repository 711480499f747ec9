using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Whirran.Engine.Graphics.Texture;

namespace Whirran.Desktop.Rendering;

internal sealed class TextureCache(GL gl) : GpuCache<Texture, SKBitmap, GpuTexture>
{
    protected override Retention RetentionOf(Texture asset) =>
        (asset as PaintedTexture)?.Retention ?? Retention.Always;

    protected override SKBitmap? Make(Texture asset)
    {
        if (asset is not PaintedTexture painted)
            return null;

        var bitmap = painted.Paint();
        if (!painted.IsWhite)
            return bitmap;

        using (bitmap)
            return bitmap.Copy(SKColorType.Alpha8) ?? throw new InvalidOperationException("No room for lettering.");
    }

    protected override GpuTexture Upload(Texture asset, SKBitmap? data)
    {
        using (data)
            return new GpuTexture(gl, asset, data);
    }
}
