using SkiaSharp;

namespace Whirran.Content.Screens;

/// <summary>A postcard of each arena, painted on a sheet of 800 by 600 with y running down.</summary>
internal static partial class MapPictures
{
    private const float Width = 800, Height = 600, Density = 1.1f, Corner = 28;

    private static readonly OrderedDictionary<string, Sprite> Covers = new()
    {
        ["world_03"] = Postcard("Meadow", PaintMeadow),
        ["world_02"] = Postcard("Beach", PaintBeach),
        ["world_01"] = Postcard("Frozen", PaintFrozen),
    };

    /// <summary>In the order in which a player comes to them.</summary>
    public static IEnumerable<string> Ids => Covers.Keys;

    public static Sprite Cover(string mapId) => Covers[mapId];

    private static Sprite Postcard(string name, Action<SKCanvas> paint) =>
        new(name, new PaintedTexture((int)(Width * Density), (int)(Height * Density), canvas =>
        {
            canvas.Scale(Density);
            using var card = new SKRoundRect(new SKRect(0, 0, Width, Height), Corner);
            canvas.ClipRoundRect(card, antialias: true);
            paint(canvas);
        }));
}
