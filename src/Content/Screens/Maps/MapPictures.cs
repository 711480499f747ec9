using SkiaSharp;

namespace Whirran.Content.Screens;

/// <summary>A postcard of each arena, painted on a sheet of 800 by 600 with y running down.</summary>
internal static partial class MapPictures
{
    private const float Width = 800, Height = 600, Density = 1.1f, Corner = 28;

    // The results' ladder shows the next arena in a small square. A postcard painted for that, at two pixels to a unit,
    // looks the same there and takes a fifth of the memory of the full one.
    private const float SmallDensity = 2 * EndGameV2Template.PrizeSize / Width;

    private static readonly (string Id, string Name, Action<SKCanvas> Paint)[] Arenas =
    [
        ("world_03", "Meadow", PaintMeadow),
        ("world_02", "Beach", PaintBeach),
        ("world_01", "Frozen", PaintFrozen),
    ];

    private static readonly OrderedDictionary<string, Sprite> Covers =
        new(Arenas.Select(arena => KeyValuePair.Create(arena.Id, Postcard(arena.Name, arena.Paint, Density))));

    private static readonly Dictionary<string, Sprite> Smalls =
        Arenas.ToDictionary(arena => arena.Id, arena => Postcard(arena.Name, arena.Paint, SmallDensity));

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
