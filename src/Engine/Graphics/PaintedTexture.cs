using SkiaSharp;

namespace Whirran.Engine.Graphics;

/// <summary>
/// A texture painted by code. Painting waits until a renderer asks, so a headless launch never pays for it, and one
/// instance may be shared by every launch.
/// </summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
    /// <summary>A promise that every pixel is painted over, so that what lies behind need not be drawn.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>
    /// A promise that everything is painted in white, as lettering is, so that the driver keeps only how much of each
    /// pixel is covered: a byte where a colour takes four.
    /// </summary>
    public bool IsWhite { get; init; }

    /// <summary>
    /// A promise that the picture is opaque and has no fine lines or lettering, as a ground or a coat of fur: the
    /// driver then keeps it in blocks of four by four pixels, at an eighth of its size, and it looks the same.
    /// </summary>
    public bool IsPacked { get; init; }

    /// <summary>Clear this for a picture that is drawn near its own size: it is then smaller and quicker.</summary>
    public bool HasMipmaps { get; init; } = true;

    public Retention Retention { get; init; }

    /// <summary>Paints a new bitmap of premultiplied RGBA bytes, which the caller disposes.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
