using SkiaSharp;

namespace Whirran.Content.Painting;

/// <summary>
/// Packs small pictures into one texture, so that they are drawn together. Add them all in one static initialiser:
/// the sheet is painted once, when the first of them is drawn.
/// </summary>
internal sealed class SpriteSheet
{
    private const int Gutter = 8;

    private readonly List<(SKPoint Corner, Action<SKCanvas> Paint)> pictures = [];
    private readonly PaintedTexture texture;
    private readonly float density;
    private Vector2 pen = new(Gutter);
    private float shelfBottom;

    /// <param name="density">Pixels to a canvas unit; pictures are measured and painted in units.</param>
    public SpriteSheet(int width, int height, float density) =>
        (texture, this.density) = (new PaintedTexture(width, height, PaintAll), density);

    /// <param name="border">Left, bottom, right and top edges that keep their size when stretched.</param>
    public Sprite Add(string name, float width, float height, Action<SKCanvas> paint, Vector4 border = default)
    {
        Vector2 size = new Vector2(width, height) * density, whole = new(texture.Width, texture.Height);
        if (pen.X + size.X > whole.X)
            pen = new Vector2(Gutter, shelfBottom + Gutter);
        shelfBottom = Math.Max(shelfBottom, pen.Y + size.Y);
        if (shelfBottom > whole.Y)
            throw new InvalidOperationException($"The sheet has no room for \"{name}\".");

        var region = new Rect(pen / whole, (pen + size) / whole);
        pictures.Add((new SKPoint(pen.X, pen.Y), paint));
        pen.X += size.X + Gutter;
        return new Sprite(name, texture) { Region = region, Border = border * density, Density = density };
    }

    private void PaintAll(SKCanvas canvas)
    {
        foreach (var (corner, paint) in pictures)
        {
            canvas.Save();
            canvas.Translate(corner);
            canvas.Scale(density);
            paint(canvas);
            canvas.Restore();
        }
    }
}
