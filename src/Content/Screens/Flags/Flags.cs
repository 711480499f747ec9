/*
 * Paints a set of flags into one sprite sheet. A flag is a list of layers, each a delegate that
 * draws on a canvas; Rows, Columns, Star and the other factories return such delegates, and Flag
 * hands the sheet a callback that runs them in order. Later layers cover earlier ones, so the
 * order of the arguments is part of the design. Flag also clips the layers to a rounded cloth and
 * draws the ink outline over them.
 */
using SkiaSharp;
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens;

/// <summary>Simplified flags on one sheet, each named by its country code and painted 90 by 60.</summary>
internal static partial class Flags
{
    /// <summary>
    /// These are floats so that band edges keep their fractions: the second of nine stripes starts
    /// at 6.67, where whole numbers would give 6.
    /// </summary>
    private const float Width = 90, Height = 60, Edge = 3, Round = 9;
    private const int White = 0xFFFFFF, Black = 0x1B1B22, Red = 0xE0243A, Yellow = 0xFFD21E;
    private const int Blue = 0x1559C7, Navy = 0x14307F, Green = 0x12964A;

    /// <summary>
    /// Must stay above All: static initialisers run in the order they are written, and All adds its
    /// flags to this sheet.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(1600, 800, density: 2);

    /// <summary>
    /// Repeating a colour widens its band: Red, Red, Green gives two thirds red, and Red, White,
    /// White, Red gives a white middle half. Covering makes other shapes, as in TR, where a red
    /// disc of 12 set 4 to the right of a white one of 15 leaves a crescent.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } =
    [
        Flag("AU", Australia),
        Flag("BE", Columns(Black, Yellow, Red)),
        Flag("BG", Rows(White, Green, Red)),
        Flag("BR", Brazil),
        Flag("BY", Rows(Red, Red, Green), Fill(Box(0, 0, 17, 60), White), Fill(Lozenges(10, 5), Red)),
        Flag("CA", Columns(Red, White, White, Red), Fill(MapleLeaf, Red)),
        Flag("CN", Rows(Red), Star(20, 20, 11, Yellow), Stars(3.6f, Yellow, (36, 9), (43, 17), (43, 27), (36, 35))),
        Flag("CZ", Rows(White, Red), Fill("M0 0L45 30L0 60Z", Navy)),
        Flag("DE", Rows(Black, Red, Yellow)),
        Flag("DK", Rows(Red), Cross(10, White)),
        Flag("EE", Rows(0x2A84DE, Black, White)),
        Flag("ES", Rows(Red, Yellow, Yellow, Red), Shield(28, 30, Red), Line("M18 23V38M38 23V38", 2.5f, White)),
        Flag("FI", Rows(White), Cross(15, Navy)),
        Flag("FO", Rows(White), Cross(15, Blue), Cross(8, Red)),
        Flag("FR", Columns(Navy, White, Red)),
        Flag("GB", UnitedKingdom),
        Flag("GR", Stripes(9, Blue, White), Fill(Box(0, 0, 34, 33.4f), Blue), Line("M17 -5V31M-5 17H31", 6.6f, White)),
        Flag("HU", Rows(Red, White, Green)),
        Flag("ID", Rows(Red, White)),
        Flag("IL", Rows(White), Line("M0 11H90M0 49H90", 7, Blue), Line(SixPointedStar, 2.2f, Blue)),
        Flag("IN", Rows(0xFF9933, White, Green), Line(Circle(45, 30, 8), 1.6f, Navy), Fill(Wheel, Navy)),
        Flag("IS", Rows(Blue), Cross(15, White), Cross(8, Red)),
        Flag("IT", Columns(Green, White, Red)),
        Flag("JP", Rows(White), Fill(Circle(45, 30, 17), Red)),
        Flag("KR", SouthKorea),
        Flag("LT", Rows(Yellow, Green, Red)),
        Flag("LV", Rows(0x9E2235), Line("M0 30H90", 12, White)),
        Flag("MX", Columns(Green, White, Red), Fill(Eagle, 0x8A5526), Line("M35 33Q45 46 55 33", 2.4f, Green)),
        Flag("NL", Rows(Red, White, Navy)),
        Flag("NO", Rows(Red), Cross(15, White), Cross(8, Navy)),
        Flag("PL", Rows(White, Red)),
        Flag("PT", Columns(Green, Green, Red, Red, Red), Fill(Circle(36, 30, 13), Yellow), Shield(36, 30, Red)),
        Flag("RO", Columns(Navy, Yellow, Red)),
        Flag("RS", Rows(Red, Navy, White), Shield(31, 31, Red, 1.5f), Fill("M23 16V8l4 4 4-6 4 6 4-4v8Z", Yellow)),
        Flag("SA", Rows(0x0B7A3E), Line(Lettering, 2.2f, White), Line("M22 44H68M62 41V47", 2.6f, White)),
        Flag("SE", Rows(0x1673C4), Cross(11, Yellow)),
        Flag("SI", Rows(White, Blue, Red), Shield(25, 20, Blue, 1.1f), Fill("M19 24l3-5 1 2 2-6 2 6 1-2 3 5Z", White)),
        Flag("SK", Rows(White, Blue, Red), Shield(30, 30, Red, 1.7f), Line("M30 21V38M26 25h8M24 31h12", 2.4f, White)),
        Flag("TH", Rows(Red, White, Navy, Navy, White, Red)),
        Flag("TR", Rows(Red), Fill(Circle(34, 30, 15), White), Fill(Circle(38, 30, 12), Red), Star(53, 30, 8, White)),
        Flag("UA", Rows(Blue, Yellow)),
        Flag("US", UnitedStates),
        Flag("VN", Rows(Red), Star(45, 31, 19, Yellow)),
        Flag("ZA", SouthAfrica),
    ];

    private static Sprite Flag(string id, params Action<SKCanvas>[] layers) => Sheet.Add(id, Width, Height, canvas =>
    {
        // The path is inset by half the stroke, so the 3 wide outline runs from 0 to 3 at the edge
        // and stays inside the flag's 90 by 60.
        string outline = Box(Edge / 2, Edge / 2, Width - Edge / 2, Height - Edge / 2, Round);
        using var cloth = SKPath.ParseSvgPathData(outline);
        // Restoring drops the clip along with any scale or rotation a painter left behind. Without
        // that, the outline would lose its outer half, and on AU it would shrink into a corner.
        canvas.Save();
        canvas.ClipPath(cloth, antialias: true);
        Paint(canvas, layers);
        canvas.Restore();
        canvas.Line(outline, Edge, Theme.Ink);
    });

    private static void Paint(SKCanvas canvas, params Action<SKCanvas>[] layers) =>
        Array.ForEach(layers, layer => layer(canvas));

    private static Action<SKCanvas> Fill(string shape, int color) => canvas => canvas.Fill(shape, Color.Hex(color));

    private static Action<SKCanvas> Line(string shape, float width, int color) =>
        canvas => canvas.Line(shape, width, Color.Hex(color));

    // Each band runs on to the far edge and is covered by the next, which leaves no seam between them.
    private static Action<SKCanvas> Rows(params int[] colors) => canvas => Paint(
        canvas, [.. colors.Select((color, i) => Fill(Box(0, Height * i / colors.Length, Width, Height), color))]);

    /// <summary>
    /// Works as Rows does, from left to right: three colours start at 0, 30 and 60, and each runs
    /// on to 90.
    /// </summary>
    private static Action<SKCanvas> Columns(params int[] colors) => canvas => Paint(
        canvas, [.. colors.Select((color, i) => Fill(Box(Width * i / colors.Length, 0, Width, Height), color))]);

    /// <summary>
    /// Even stripes take the first colour, so an odd count begins and ends with it: nine stripes
    /// give five of the first and four of the second.
    /// </summary>
    private static Action<SKCanvas> Stripes(int count, int first, int second) =>
        Rows([.. Enumerable.Range(0, count).Select(stripe => int.IsEvenInteger(stripe) ? first : second)]);

    /// <summary>
    /// The upright stands at 32, left of the middle at 45. Two crosses make a bordered one: 15 wide
    /// under 8 wide leaves a rim of 3.5 on either side.
    /// </summary>
    private static Action<SKCanvas> Cross(float width, int color) => Line("M32 0V60M0 30H90", width, color);

    private static Action<SKCanvas> Star(float x, float y, float radius, int color) =>
        Stars(radius, color, (x, y));

    /// <summary>
    /// Joins the stars into one path, so a single fill paints them. The inner corners lie at 0.4 of
    /// the radius, which sets how sharp the points are.
    /// </summary>
    private static Action<SKCanvas> Stars(float radius, int color, params (float X, float Y)[] places) =>
        Fill(string.Concat(places.Select(place => Burst(place.X, place.Y, 5, radius, radius * 0.4f))), color);

    /// <summary>
    /// The shape is drawn around its own origin, then moved and scaled.
    /// </summary>
    private static Action<SKCanvas> Shield(float x, float y, int color, float scale = 1) => canvas =>
    {
        const string Shape = "M-6 -7H6V2Q6 7 0 9Q-6 7 -6 2Z";
        canvas.Save();
        // Moving before scaling keeps x and y in flag units; the other way round, a scale of 1.5
        // would carry x = 31 to 46.5. The white rim scales too, from 1.2 to 1.8. Restoring
        // afterwards matters because RS, SI and SK paint more layers on top.
        canvas.Translate(x, y);
        canvas.Scale(scale);
        Paint(canvas, Fill(Shape, color), Line(Shape, 1.2f, White));
        canvas.Restore();
    };
}
