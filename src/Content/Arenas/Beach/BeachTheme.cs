/*
 * Dresses and paints the beach arena: Decorate places the models from BeachProps, and PaintGround
 * lays the sea, island, paths and courtyard in layers, later strokes covering earlier ones. Both
 * rest on one polar description of the shore, CoastRadius: Offshore measures a point against it to
 * decide what may go there, and Coast turns it into outlines to paint. Changing the shore
 * therefore moves the paint and the scattered props together, but not the huts, boats and jetties,
 * which stand at fixed coordinates.
 */
using Whirran.Content.Sounds;
using static Whirran.Content.Arenas.BeachProps;

namespace Whirran.Content.Arenas;

/// <summary>A sandstone fort that fills a small island.</summary>
internal sealed class BeachTheme : ArenaTheme
{
    private static readonly Color Sand = Color.Hex(0xF0DFB0);
    private static readonly Color WetSand = Color.Hex(0xE0C48C);
    private static readonly Color Shallows = Color.Hex(0x8CE8DC);
    private static readonly Color Sea = Color.Hex(0x22A6D8);
    private static readonly Color Paving = Color.Hex(0xEBD9B8);
    private static readonly Color Driftwood = Color.Hex(0xD9B88C);
    private static readonly Color Turf = Color.Hex(0xC8D888);
    private static readonly Color Inlay = Color.Hex(0x8ACBC4);
    /// <summary>
    /// Full width and depth, centred on the origin. The layout's inner walls and gates stand at x =
    /// ±13 and z = ±10, so the two have to change together.
    /// </summary>
    private static readonly Vector2 Courtyard = new(26, 20);
    private static readonly Vector2[] Jetties = [new(35, 3), new(-9, 35)];

    public override string Music => SoundCatalogue.BeachMusic;

    public override WallStyle Border => Rampart;

    public override Grass Grass { get; } = new(Color.Hex(0x1F7050), Color.Hex(0x45AE58), Color.Hex(0xD2EC6A));

    public override Color Sunlight => new(1.03f, 1.01f, 0.97f);

    public override Color Shade => new(0.78f, 0.74f, 0.85f);

    protected override Color ContactShade => Color.Hex(0x8A4E30, 0.25f);

    protected override void Decorate(Dressing dressing, ArenaLayout layout)
    {
        // A jetty is modelled running towards +z from its shore end. The one at (35, 3) has the
        // larger x and is turned by 90 degrees to run out along x; the one at (-9, 35) keeps its
        // heading.
        foreach (var at in Jetties)
            dressing.Put(Jetty, at.X, at.Y, yaw: at.X > at.Y ? 90 : 0);
        dressing.Put(Huts[0], 3, 34, yaw: 8);
        dressing.Put(Huts[1], 8.5f, 34, yaw: -6);
        dressing.Put(Huts[1], -34.5f, 9, yaw: -20);
        dressing.Put(Huts[0], 34.5f, -12, yaw: 20);
        dressing.Put(Boat, 43, -1, yaw: 10);
        dressing.Put(Boat, -3.5f, 42, yaw: -15);
        dressing.Put(Boat, -46, -14, yaw: 20);
        foreach (var lake in layout.Lakes)
            dressing.Fringe(lake, 1.3f, 0.5f, Gravel, Gravel, Gravel, Starfish);

        // Offshore is negative on land, so these limits keep parasols 2 inland, palms 1.5 and the
        // small plants and shells 0.5.
        dressing.Scatter(9, at => IsOutOfTheWay(at, 3) && Offshore(at) < -2 && !IsByJetty(at), (1, 1), Parasols);
        dressing.Scatter(4.6f, at => IsOutOfTheWay(at, 3) && Offshore(at) < -1.5f && !IsByJetty(at),
            (0.85f, 1.2f), Palm);
        dressing.Scatter(2.8f, at => IsOutOfTheWay(at, 0) && Offshore(at) < -0.5f, (0.8f, 1.3f),
            Fern, Fern, Starfish, Shell, Gravel);
        dressing.Scatter(9, at => Offshore(at) is > 0 and < 12 && !IsByJetty(at), (0.6f, 1.7f), Reef);
        dressing.Scatter(5.2f, at => layout.IsBare(at, 0.6f) && !IsPaved(at), (0.8f, 1.1f), Starfish, Shell, Shell);
        // A clearance below 0.9 picks the narrow strip beside obstacles, so the ferns gather along
        // their feet.
        dressing.Scatter(2.4f, at => layout.IsBare(at, 0.4f) && layout.Clearance(at) < 0.9f && !IsPaved(at),
            (0.6f, 0.9f), Fern, Fern, Gravel);
    }

    protected override void PaintGround(GroundBrush brush, ArenaLayout layout)
    {
        var dice = brush.Dice;
        brush.Fill(Sea);
        // The widest outline goes first, because each narrower one covers its middle: 8.4, 6.2, 4
        // and 1.8 offshore, with the colour going from three quarters Sea to pure Shallows.
        for (int depth = 3; depth >= 0; depth--)
            brush.Outline(Coast(1.8f + depth * 2.2f), Color.Lerp(Shallows, Sea, depth / 4f));
        brush.Sprinkle(4, at => Offshore(at) > 3, at => brush.Ripple(at, Color.White.WithAlpha(0.5f)));
        // With a width the outline is a thin line, a breaker out at sea; the three after it are
        // filled, and each leaves a rim of the one before: foam, wet sand, dry sand.
        brush.Outline(Coast(1.5f), Color.White.WithAlpha(0.5f), 0.16f);
        brush.Outline(Coast(0.45f), Color.White);
        brush.Outline(Coast(0), WetSand);
        brush.Outline(Coast(-1.1f), Sand);

        brush.Sprinkle(6, at => Offshore(at) < -5, at => brush.Patch(at, dice.Range(1.5f, 3), Sand.Lighter(0.16f)));
        foreach (var bush in layout.Bushes)
            DuneGrass(brush, bush);
        brush.Sprinkle(3.6f, at => layout.IsBare(at, 1), at => WindRipples(brush, at));
        brush.Sprinkle(1.3f, at => Offshore(at) < -1, at => brush.Disc(at, dice.Range(0.04f, 0.08f), WetSand));
        foreach (var (at, ahead, radius) in layout.Paths.SelectMany(path => path.Paces(0.9f)))
        {
            // A path radius of 1.3 gives planks 2.1 to 2.5 wide. They are 0.72 deep at a pace of
            // 0.9, which leaves sand showing between them.
            var plank = new Vector2(2 * radius - 0.3f + dice.Range(-0.2f, 0.2f), 0.72f);
            brush.Flagstone(at, plank, Driftwood.Lighter(dice.Value * 0.2f), ahead.Heading + dice.Range(-4f, 4));
        }

        foreach (var lake in layout.Lakes)
            brush.Lake(lake, WetSand, Color.Hex(0xC09A64), Shallows, Sea);
        // The courtyard comes after the paths and covers any plank that reaches into it; the gate
        // sills come last, since they lie across its edge.
        PaintCourtyard(brush);
        foreach (var gate in layout.Gates)
            brush.Slab(gate.Center, new Vector2(gate.Length, 1.2f), 0.1f, Color.Hex(0xDDBC90), gate.Yaw);
    }

    private static bool IsByJetty(Vector2 at) => Jetties.Any(jetty => Vector2.Distance(jetty, at) < 5);

    private static bool IsPaved(Vector2 at) => new Rect(-Courtyard / 2, Courtyard / 2).Contains(at);

    // The island is a rounded square with bays.
    private static float CoastRadius(float turn) =>
        38.5f / MathF.Pow(MathF.Pow(MathF.Cos(turn), 6) + MathF.Pow(MathF.Sin(turn), 6), 1 / 6f)
        + 1.3f * MathF.Sin(7 * turn + 1) + 0.6f * MathF.Sin(17 * turn);

    /// <summary>
    /// Measured along the ray from the origin, not square to the shore. The origin itself gives
    /// about -39.6, as Atan2(0, 0) is 0. The sixth powers put the radius near 38.5 on the axes and
    /// 48.5 on the diagonals, before the bays.
    /// </summary>
    private static float Offshore(Vector2 at) => at.Length() - CoastRadius(MathF.Atan2(at.Y, at.X));

    /// <summary>
    /// One point per degree. The sine factors, here and in CoastRadius, are whole numbers so that
    /// the outline closes without a step at 360 degrees. The ripple's phase depends on the
    /// distance, which keeps nested outlines from running parallel; Offshore leaves this ripple
    /// out.
    /// </summary>
    private static IEnumerable<Vector2> Coast(float offshore) => Enumerable.Range(0, 360)
        .Select(degrees => degrees * Maths.DegreesToRadians)
        .Select(turn => new Vector2(MathF.Cos(turn), MathF.Sin(turn))
            * (CoastRadius(turn) + offshore + 0.15f * MathF.Sin(41 * turn + offshore * 3)));

    /// <summary>
    /// Turf for the whole bush is laid before any sprig, otherwise a later patch would cover the
    /// sprigs of an earlier tuft.
    /// </summary>
    private static void DuneGrass(GroundBrush brush, Bush bush)
    {
        foreach (var tuft in bush.Tufts)
            brush.Patch(tuft + brush.Dice.InUnitCircle() * 0.7f, 2.2f, Turf);
        foreach (var tuft in bush.Tufts.SelectMany(tuft => Enumerable.Repeat(tuft, 4)))
            brush.Sprig(tuft + brush.Dice.InUnitCircle() * 3.2f, Color.Hex(0x94BC64));
    }

    private static void WindRipples(GroundBrush brush, Vector2 at)
    {
        for (int i = 0; i < 3; i++)
            brush.Arc(at + new Vector2(i * 0.3f, i * 0.4f - 2), 2, 72, 40 - i * 8, 0.1f, WetSand.WithAlpha(0.6f));
    }

    private static void PaintCourtyard(GroundBrush brush)
    {
        const float Tile = 2;
        brush.Slab(default, Courtyard, 0.3f, Paving.Darker(0.07f));
        for (float z = Tile / 2 - Courtyard.Y / 2; z < Courtyard.Y / 2; z += Tile)
        {
            for (float x = Tile / 2 - Courtyard.X / 2; x < Courtyard.X / 2; x += Tile)
            {
                // Tile centres have even x and odd z, so x + z is odd; adding 99 makes it even and
                // positive. At (-12, -9) that is 78, halved to 39, and the next tile gives 40, so
                // the shades alternate. Without the 99, sums of -1 and 1 would both halve to 0 and
                // two neighbours would match.
                var color = (int)(x + z + 99) / 2 % 2 == 0 ? Paving : Paving.Lighter(0.22f);
                brush.Flagstone(new Vector2(x, z), new Vector2(Tile - 0.12f), color);
            }
        }

        brush.Disc(default, 4.6f, Paving.Darker(0.1f));
        brush.Disc(default, 4.5f, Paving.Lighter(0.3f));
        brush.Ring(default, 3.9f, 0.5f, Inlay);
        brush.Star(default, 8, 2.6f, 1.3f, Color.Hex(0xEDBB8A));
        brush.Star(default, 4, 3.5f, 0.95f, Inlay);
        brush.Disc(default, 0.55f, Paving.Lighter(0.3f));
        for (int sign = -1; sign <= 1; sign += 2)
        {
            // These rows reach the corners at x = ±11, so the columns below stop at z = ±5 and
            // don't paint a corner twice.
            for (float x = -11; x <= 11; x += Tile)
                brush.Star(new Vector2(x, sign * 7), 2, 0.42f, 0.42f, Inlay);
            for (float z = -5; z <= 5; z += Tile)
                brush.Star(new Vector2(sign * 11, z), 2, 0.42f, 0.42f, Inlay);
        }
    }
}
