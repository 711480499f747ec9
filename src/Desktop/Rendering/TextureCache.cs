using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Whirran.Engine.Graphics.Texture;

namespace Whirran.Desktop.Rendering;

internal sealed class TextureCache(GL gl) : GpuCache<Texture, SKBitmap, GpuTexture>
{
    protected override Retention RetentionOf(Texture asset) =>
        (asset as PaintedTexture)?.Retention ?? Retention.Always;

    protected override SKBitmap? Make(Texture asset) => (asset as PaintedTexture)?.Paint();

    protected override GpuTexture Upload(Texture asset, SKBitmap? data)
    {
        using (data)
            return new GpuTexture(gl, asset, data);
    }
}
