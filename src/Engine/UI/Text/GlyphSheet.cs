using System.Collections.Concurrent;
using SkiaSharp;

namespace Whirran.Engine.UI;

/// <summary>
/// A run of characters painted in white at one size, each as a letter and as its outline. Text is drawn from the next
/// size up, so it is sharp with a plain texture lookup. Sheets never change and are shared by every launch.
/// </summary>
internal sealed class GlyphSheet
{
    private const int Margin = 3;
    private const int WidthInEms = 16;

    // Headlines use few letters, and a whole alphabet of them would take long to paint.
    private const int LargestAlphabet = 64;

    private static readonly int[] Sizes = [12, 16, 20, 26, 32, 40, 50, 64, 90, 128, 180, 256, 360];
    private static readonly ConcurrentDictionary<(int Size, int First, int Count), GlyphSheet> Sheets = new();

    private readonly int size;
    private readonly int first;
    private readonly Cell[] cells;

    private GlyphSheet(int size, int first, int count)
    {
        (this.size, this.first, cells) = (size, first, new Cell[count]);
        Vector2 pen = default, extent = Vector2.One;
        for (int i = 0; i < count; i++)
        {
            var glyph = Typeface.GlyphOf(first + i);
            if (glyph.IsBlank || glyph.CodePoint != first + i)
                continue;

            var reach = new Vector2(Typeface.OutlineWidth * size + Margin);
            var min = Vector2.Round(glyph.Ink.Min * size - reach - new Vector2(0, Typeface.OutlineDrop * size));
            var box = new Rect(min, Vector2.Round(glyph.Ink.Max * size + reach));
            if (pen.X + 2 * box.Width > WidthInEms * size)
                pen = new Vector2(0, extent.Y);
            cells[i] = new Cell(glyph, box, pen);
            pen.X += 2 * box.Width;
            extent = Vector2.Max(extent, pen + new Vector2(0, box.Height));
        }

        Texture = new PaintedTexture((int)extent.X, (int)extent.Y, Paint) { IsWhite = true };
    }

    public PaintedTexture Texture { get; }

    /// <param name="pixels">The size of an em on the screen.</param>
    public static GlyphSheet For(Glyph glyph, float pixels)
    {
        int step = 0;
        while (step < Sizes.Length - 1 && Sizes[step] < pixels)
            step++;

        int count = Sizes[step] > LargestAlphabet ? 1 : glyph.CodePoint < 128 ? 128 : 16;
        return Sheets.GetOrAdd(
            (Sizes[step], glyph.CodePoint / count * count, count),
            static key => new GlyphSheet(key.Size, key.First, key.Count));
    }

    /// <summary>The picture's place in ems from the pen, and its place in the texture.</summary>
    public (Rect Area, Rect Region) Find(Glyph glyph, bool outline)
    {
        var (_, box, corner) = cells[glyph.CodePoint - first];
        corner.X += outline ? box.Width : 0;
        var whole = new Vector2(Texture.Width, Texture.Height);
        return (new Rect(box.Min / size, box.Max / size), new Rect(corner / whole, (corner + box.Size) / whole));
    }

    private void Paint(SKCanvas canvas)
    {
        using var font = Typeface.Font(size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = SKPaintStyle.StrokeAndFill;
        foreach (var (glyph, box, corner) in cells)
        {
            if (glyph == null)
                continue;

            using var path = font.GetGlyphPath(glyph.Index);
            canvas.ResetMatrix();
            canvas.Translate(corner.X - box.Min.X, corner.Y + box.Max.Y);
            paint.StrokeWidth = 2 * Typeface.Weight * size;
            canvas.DrawPath(path, paint);

            canvas.Translate(box.Width, 0);
            paint.StrokeWidth = 2 * Typeface.OutlineWidth * size;
            canvas.DrawPath(path, paint);
            canvas.Translate(0, Typeface.OutlineDrop * size);
            canvas.DrawPath(path, paint);
        }
    }

    /// <param name="Box">In pixels from the pen, y up.</param>
    /// <param name="Corner">The letter's top left in the texture; its outline lies to the right.</param>
    private readonly record struct Cell(Glyph? Glyph, Rect Box, Vector2 Corner);
}
