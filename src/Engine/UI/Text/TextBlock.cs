using System.Text;

namespace Whirran.Engine.UI;

/// <summary>A text broken into lines and measured, in ems.</summary>
internal sealed class TextBlock
{
    private readonly List<(Glyph Glyph, float X, int Line)> letters = [];
    private readonly List<float> lineWidths = [];

    /// <param name="maxWidth">Lines break between words to stay within this; a longer word sticks out.</param>
    public TextBlock(string text, float maxWidth = float.PositiveInfinity)
    {
        foreach (string paragraph in text.Split('\n'))
        {
            lineWidths.Add(0);
            float gap = 0;
            foreach (string word in paragraph.Split(' '))
            {
                if (lineWidths[^1] > 0 && lineWidths[^1] + gap + WidthOf(word) > maxWidth)
                    lineWidths.Add(0);
                else
                    lineWidths[^1] += gap;
                Append(word);
                gap = Typeface.GlyphOf(' ').Advance;
            }
        }

        Size = new Vector2(lineWidths.Max(), 1 + (lineWidths.Count - 1) * Typeface.LineHeight);
    }

    public Vector2 Size { get; }

    public static float WidthOf(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (var rune in text.EnumerateRunes())
            width += Rune.IsControl(rune) ? 0 : Typeface.GlyphOf(rune.Value).Advance;
        return width;
    }

    /// <summary>Every outline goes down before any letter, so that none cuts into its neighbour.</summary>
    public void Draw(in Painter painter, Rect area, Vector2 align, float size, Color color, Color outline)
    {
        const float PixelsInWorld = 64;

        // Text that a tween has shrunk keeps its full-size sheet, instead of calling up every size on the way.
        float pixels = painter.PixelScale is { } scale ? size * Math.Max(scale, Canvas.PixelsPerUnit) : PixelsInWorld;
        float top = area.Min.Y + (area.Height - Size.Y * size) * align.Y + Size.Y * size;
        float baseline = top - size * (1 + Typeface.CapHeight) / 2;
        for (int pass = outline.A > 0 ? 0 : 1; pass < 2; pass++)
        {
            foreach (var (glyph, x, line) in letters)
            {
                float left = area.Min.X + (area.Width - lineWidths[line] * size) * align.X;
                var pen = new Vector2(left + x * size, baseline - line * Typeface.LineHeight * size);
                var sheet = GlyphSheet.For(glyph, pixels);
                var (box, region) = sheet.Find(glyph, outline: pass == 0);
                var ink = pass == 0 ? outline.WithAlpha(outline.A * color.A) : color;
                painter.Quad(sheet.Texture, new Rect(pen + box.Min * size, pen + box.Max * size), region, ink);
            }
        }
    }

    private void Append(string word)
    {
        foreach (var rune in word.EnumerateRunes())
        {
            if (Rune.IsControl(rune))
                continue;

            var glyph = Typeface.GlyphOf(rune.Value);
            if (!glyph.IsBlank)
                letters.Add((glyph, lineWidths[^1], lineWidths.Count - 1));
            lineWidths[^1] += glyph.Advance;
        }
    }
}
