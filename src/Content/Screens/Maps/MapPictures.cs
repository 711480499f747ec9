using SkiaSharp;

namespace Whirran.Content.Screens;

/// <summary>A postcard of each arena, painted on a sheet of 800 by 600 with y running down.</summary>
internal static partial class MapPictures
{
    private const float Width = 800, Height = 600, Density = 1.1f, Corner = 28;

    // The results' ladder shows the next arena on a card 196 units wide. A postcard painted for that, at two pixels to
    // a unit, looks the same there and takes a fifth of the memory of the full one.
    private const float SmallDensity = 2 * 196 / Width;

    private static readonly OrderedDictionary<string, Sprite> Covers = new()
    {
        ["world_03"] = Postcard("Meadow", PaintMeadow, Density),
        ["world_02"] = Postcard("Beach", PaintBeach, Density),
        ["world_01"] = Postcard("Frozen", PaintFrozen, Density),
    };

    private static readonly Dictionary<string, Sprite> Smalls = new()
    {
        ["world_03"] = Postcard("Meadow", PaintMeadow, SmallDensity),
        ["world_02"] = Postcard("Beach", PaintBeach, SmallDensity),
        ["world_01"] = Postcard("Frozen", PaintFrozen, SmallDensity),
    };

    /// <summary>In the order in which a player comes to them.</summary>
    public static IEnumerable<string> Ids => Covers.Keys;

    public static Sprite Cover(string mapId) => Covers[mapId];

    /// <summary>The same postcard for a small card, or null when there is no such arena.</summary>
    public static Sprite? Small(string mapId) => Smalls.GetValueOrDefault(mapId);

    private static Sprite Postcard(string name, Action<SKCanvas> paint, float density) =>
        new(name, new PaintedTexture((int)(Width * density), (int)(Height * density), canvas =>
        {
            canvas.Scale(density);
            using var card = new SKRoundRect(new SKRect(0, 0, Width, Height), Corner);
            canvas.ClipRoundRect(card, antialias: true);
            paint(canvas);
        }));
}
