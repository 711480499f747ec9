using SkiaSharp;

namespace Whirran.Content.Screens.Kit;

/// <summary>One coloured shape of an icon, on a square of 100 units.</summary>
/// <param name="Width">Of the line that traces the shape; 0 fills it.</param>
/// <param name="IsEdged">Has an outline against the layers beneath it too.</param>
internal sealed record IconLayer(string Shape, Color Color, float Width = 0, bool IsEdged = false)
{
    private const float Outline = 5, Edge = 3, Drop = 3.5f, Softness = 1.5f;

    private static readonly Color Shade = Color.Hex(0xC2CCEE), WarmShade = Color.Hex(0xFFBFA8);

    /// <summary>Paints the layers inside one heavy outline, which is what makes the icons a family.</summary>
    public static void Paint(SKCanvas canvas, IconLayer[] layers)
    {
        foreach (float drop in (float[])[Drop, -Drop])
        {
            canvas.Translate(0, drop);
            foreach (var layer in layers)
                layer.Draw(canvas, Outline, Theme.Ink, null);
        }

        foreach (var layer in layers)
        {
            var color = layer.Color;
            if (layer.IsEdged)
                layer.Draw(canvas, Edge, Theme.Ink, null);
            if (color == Theme.Ink || color.A < 1)
                layer.Draw(canvas, -Softness, color, null);
            else
                layer.Draw(canvas, 0, color.Lighter(0.2f), color * (color.R > color.B ? WarmShade : Shade));
        }
    }

    private void Draw(SKCanvas canvas, float swell, Color top, Color? bottom)
    {
        if (Width > 0)
            canvas.Line(Shape, Width + 2 * Math.Max(swell, 0), top, bottom);
        else
            canvas.Fill(Shape, top, bottom, swell + Softness);
    }
}
