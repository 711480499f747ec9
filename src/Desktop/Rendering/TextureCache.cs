/*
 * Turns painted textures into pixel data and then into GPU textures. Make paints the picture and
 * picks one of three forms: compressed blocks, full colour, or coverage alone for white pictures.
 * Upload takes that result, builds the GpuTexture and disposes the data.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Whirran.Engine.Graphics.Texture;

namespace Whirran.Desktop.Rendering;

internal sealed class TextureCache(GL gl, DriverLedger ledger) : GpuCache<Texture, MadePicture, GpuTexture>
{
    // Nearly every driver reads the blocks; on one that does not, such pictures keep their full colour.
    private readonly bool canPack = gl.IsExtensionPresent("GL_EXT_texture_compression_s3tc");

    protected override Retention RetentionOf(Texture asset) =>
        (asset as PaintedTexture)?.Retention ?? Retention.Always;

    protected override MadePicture? Make(Texture asset)
    {
        // Other textures have nothing to paint; Upload then passes null on to GpuTexture.
        if (asset is not PaintedTexture painted)
            return null;

        var bitmap = painted.Paint();
        if (painted.IsPacked && canPack)
        {
            using (bitmap)
                return new MadePicture(null, Pack(bitmap, painted.HasMipmaps));
        }

        // The bitmap is not disposed here, because the MadePicture carries it on to Upload.
        if (!painted.IsWhite)
            return new MadePicture(bitmap, []);

        using (bitmap)
        {
            // White needs only its alpha, one byte a pixel. Copy returns null when it fails.
            var coverage = bitmap.Copy(SKColorType.Alpha8);
            return new MadePicture(coverage ?? throw new InvalidOperationException("No room for lettering."), []);
        }
    }

    protected override GpuTexture Upload(Texture asset, MadePicture? data)
    {
        using (data)
            return new GpuTexture(gl, ledger, asset, data);
    }

    /// <summary>The picture's blocks, then those of each smaller picture down to a pixel when it has them.</summary>
    private static List<byte[]> Pack(SKBitmap bitmap, bool withSmaller)
    {
        var (width, height, rowBytes) = (bitmap.Width, bitmap.Height, bitmap.RowBytes);
        ReadOnlySpan<byte> pixels = bitmap.GetPixelSpan();
        List<byte[]> levels = [BlockPacking.Pack(pixels, width, height, rowBytes)];
        // An 8 by 2 picture gives four levels: 8x2, 4x1, 2x1 and 1x1.
        while (withSmaller && (width, height) != (1, 1))
        {
            pixels = BlockPacking.Halve(pixels, width, height, rowBytes);
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            // The bitmap's rows may be padded, but halved ones are read as four bytes a pixel
            // without gaps.
            rowBytes = width * 4;
            levels.Add(BlockPacking.Pack(pixels, width, height, rowBytes));
        }

        return levels;
    }
}
