namespace Whirran.Engine.UI;

/// <summary>A picture or a plain colour. A sprite with a border is cut in nine to keep its corners.</summary>
public sealed class Image : Graphic
{
    private const int Octants = 8;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits a sprite without a border inside the rectangle instead of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Enlarges or shrinks the corners of a sprite with a border.</summary>
    public float BorderScale { get; set; } = 1;

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    private Rect Region => Sprite?.Region ?? Engine.Rect.Unit;

    internal override void Draw(in Painter painter)
    {
        var area = Rect.Area;
        if (Color.A <= 0 || FillAmount <= 0)
            return;

        bool isSliced = Sprite != null && Sprite.Border != default;
        if (KeepsAspect && Sprite != null && !isSliced)
        {
            var room = area.Size / Sprite.PixelSize;
            var half = Sprite.PixelSize * Math.Min(room.X, room.Y) / 2;
            area = new Rect(area.Center - half, area.Center + half);
        }

        var filled = Fill == ImageFill.Upward ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        var limit = area.Min + area.Size * filled;
        if (Fill == ImageFill.Clockwise && FillAmount < 1)
            DrawSector(painter, area);
        else if (isSliced)
            DrawSliced(painter, area, Sprite!, limit);
        else
            DrawPiece(painter, area, Engine.Rect.Unit, limit);
    }

    private void DrawSliced(in Painter painter, Rect area, Sprite sprite, Vector2 limit)
    {
        Vector2 low = new(sprite.Border.X, sprite.Border.Y), high = new(sprite.Border.Z, sprite.Border.W);

        // Corners shrink together when they do not fit, so that round ones stay round.
        var room = area.Size / Vector2.Max(low + high, Vector2.One);
        float scale = Math.Min(BorderScale / sprite.Density, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> at = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> cuts =
            [Vector2.Zero, low / sprite.PixelSize, Vector2.One - high / sprite.PixelSize, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
                DrawPiece(painter, Cell(at, x, y), Cell(cuts, x, y), limit);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
            new(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));
    }

    /// <param name="part">Of the sprite, in fractions from its bottom left.</param>
    /// <param name="limit">The corner beyond which the image is not filled.</param>
    private void DrawPiece(in Painter painter, Rect area, Rect part, Vector2 limit)
    {
        var shown = area with { Max = Vector2.Min(area.Max, limit) };
        var end = part.Min + part.Size * shown.Size / area.Size;
        var region = new Rect(
            Region.Min + Region.Size * new Vector2(part.Min.X, 1 - end.Y),
            Region.Min + Region.Size * new Vector2(end.X, 1 - part.Min.Y));
        painter.Quad(Sprite?.Texture, shown, region, Color);
    }

    private void DrawSector(in Painter painter, Rect area)
    {
        for (float turn = 0; turn < FillAmount; turn += 1f / Octants)
        {
            var end = Rim(Math.Min(turn + 1f / Octants, FillAmount));
            painter.Triangle(Sprite?.Texture, area, Region, Color, [Anchor.Center, Rim(turn), end]);
        }

        static Vector2 Rim(float turn)
        {
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
        }
    }
}
