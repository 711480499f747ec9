/*
 * Dresses and paints the snowy arena. PaintGround works from the bottom up: snow, paths, plaza,
 * glow and small marks, then water and ice, each covering what lies beneath. Decorate places
 * landmarks at fixed spots and scatters the rest by rules on distance. The two share Glacier,
 * which is painted as ice and kept free of scattered scenery through IsWild.
 */
using Whirran.Content.Sounds;
using static Whirran.Content.Arenas.FrozenProps;

namespace Whirran.Content.Arenas;

/// <summary>The snowed-in hall of a ruined castle, deep in a pine forest.</summary>
internal sealed class FrozenTheme : ArenaTheme
{
    /// <summary>
    /// PaintGround also uses this to keep snow specks and small snowflakes off the paving, so the
    /// stone rings in PaintPlaza have to fit inside it.
    /// </summary>
    private const float PlazaRadius = 7.2f;

    // Well short of white, so that pale fighters and trails show against it.
    private static readonly Color Snow = Color.Hex(0xCFE4F6);
    private static readonly Color FreshSnow = Color.Hex(0xE0EFFB);
    private static readonly Color Trodden = Color.Hex(0xBAD2EE);
    private static readonly Color Paving = Color.Hex(0xA4BCE2);
    private static readonly Color Glaze = Color.Hex(0xB4E4F6);

    /// <summary>
    /// Each triple is a position and a radius, and the discs together form one long tongue of ice.
    /// </summary>
    private static readonly Blot Glacier = new((44, 58, 3), (39, 34, 3), (42, 16, 4.5f), (39, -4, 2.6f), (45, -46, 3));

    private static readonly Blot[] Tracks =
    [
        new((-26, 14, 0.5f), (-22, 12, 0.5f), (-19, 15, 0.5f), (-15, 14, 0.5f)),
        new((26, -12, 0.5f), (22, -14, 0.5f), (19, -12, 0.5f), (15, -14, 0.5f)),
        new((6, 26, 0.5f), (9, 23, 0.5f), (13, 25, 0.5f)),
    ];

    public override string Music => SoundCatalogue.FrozenMusic;

    public override WallStyle Border => Ruin;

    public override Grass Grass { get; } = new(Color.Hex(0x1C5C68), Color.Hex(0x35A094), Color.Hex(0xEAFCFF));

    public override int ParticleType => 1;

    /// <summary>
    /// A copy made with "with", so the shared style in Weather stays as it is. The class name is
    /// needed because this property is called Fall as well.
    /// </summary>
    public override ParticleStyle Fall { get; } = Weather.Fall with { PerSecond = 24, Size = (0.12f, 0.24f) };

    public override Color Sunlight => new(1.02f, 1.01f, 1);

    public override Color Shade => new(0.7f, 0.78f, 0.93f);

    protected override Color ContactShade => Color.Hex(0x3C56A8, 0.25f);

    protected override void Decorate(Dressing dressing, ArenaLayout layout)
    {
        dressing.Put(Keep, -10, 35, yaw: 0);
        dressing.Put(Keep, 10, 35, yaw: 0);
        dressing.Put(Keep, -37, 2, yaw: -25);
        dressing.Put(Snowman, 0, 33, yaw: 0);
        dressing.Put(Snowman, 33, -10, yaw: 25);
        dressing.Put(Snowman, -33, -16, yaw: -25);
        foreach (var lake in layout.Lakes)
        {
            dressing.Fringe(lake, 1.6f, 0.45f, Gravel, Gravel, Floe);
            // Every second disc of a lake gets a floe, shifted along z by at most half the disc's
            // radius so that it stays on the water.
            foreach (var (center, radius) in lake.Discs.Where((_, i) => i % 2 == 0))
                dressing.Put(Floe, center.X, center.Y + dressing.Dice.Range(-0.5f, 0.5f) * radius);
        }

        // The larger height passed for trees asks IsOutOfTheWay about taller scenery than the 1.5
        // passed for rocks and crystals below.
        dressing.Scatter(4.2f, at => IsWild(at, 4.5f), (0.9f, 1.45f), Pine, Pine, Spruce);
        dressing.Scatter(3.6f, at => IsWild(at, 1.5f) && ArenaLayout.Beyond(at) < 9, (0.7f, 1.2f),
            Boulder, Boulder, Crystals, Crystals, Drift, Column);
        // Drifts gather within 0.5 of obstacles, and the distance of 11 from the centre keeps them
        // away from the plaza.
        dressing.Scatter(2.6f, at => layout.IsBare(at, 0.1f) && layout.Clearance(at) < 0.5f && at.Length() > 11,
            (0.8f, 1.3f), Drift, Drift, Gravel);
    }

    protected override void PaintGround(GroundBrush brush, ArenaLayout layout)
    {
        var dice = brush.Dice;
        brush.Fill(Snow);
        brush.Sprinkle(6, _ => true, at => brush.Patch(at, dice.Range(1.5f, 3), FreshSnow.WithAlpha(0.7f)));
        brush.Paths(layout.Paths, FreshSnow, Trodden);
        foreach (var (at, ahead, radius) in layout.Paths.SelectMany(path => path.Paces(1.3f)))
        {
            var aside = Vector3.Cross(Vector3.Up, ahead).XZ;
            // Splits the path's width into two stones at a random seam. With a width of 2 and left
            // = 0.8, the offsets are -0.6 and 0.4, so the stones cover -1 to -0.2 and -0.2 to 1;
            // the 0.15 taken off below leaves the joint.
            float width = 2 * radius - 0.7f, left = width * dice.Range(0.35f, 0.65f), right = width - left;
            (float Offset, float Size)[] pair = [(-right / 2, left), (left / 2, right)];
            // The dice are rolled once per stone, so about one in ten is missing and snow shows
            // there.
            foreach (var (offset, size) in pair.Where(_ => dice.Value < 0.9f))
                brush.Flagstone(at + aside * offset, new(size - 0.15f, 1.1f), Paving.Lighter(0.18f), ahead.Heading);
        }

        // Painted after the paths, so that the plaza covers any stones that reach into it.
        PaintPlaza(brush);
        foreach (var post in layout.Posts.Where(post => post.Prop == Brazier))
            brush.Haze(post.Center, 3.8f, Color.Hex(0xFFEEC4, 0.7f));
        brush.Sprinkle(1.6f, at => IsNear(at) && at.Length() > PlazaRadius,
            at => brush.Disc(at, dice.Range(0.04f, 0.09f), dice.Value < 0.6f ? Color.White : Trodden));
        brush.Sprinkle(5, at => layout.IsBare(at, 1) && at.Length() > PlazaRadius + 1,
            at => Snowflake(brush, at, 0.3f));
        foreach (var track in Tracks)
            brush.Footprints(track, Paving);
        foreach (var lake in layout.Lakes)
            brush.Lake(lake, Color.Hex(0xF4FAFF), Color.Hex(0x7CC4EC), Color.Hex(0x4AA8DC), Color.Hex(0x1F5CA8));
        brush.Lake(Glacier, Color.Hex(0xF4FAFF), Color.Hex(0x8CC8EC), Glaze, Color.Hex(0x7CCCF0));
    }

    /// <summary>
    /// Used only for scattering; the landmarks in Decorate are placed without this test.
    /// </summary>
    private static bool IsWild(Vector2 at, float height) => IsOutOfTheWay(at, height) && Glacier.DistanceTo(at) > 1.5f;

    /// <summary>
    /// Discs go from the largest to the smallest, since each one hides the middle of the last; the
    /// snowflake is on top.
    /// </summary>
    private static void PaintPlaza(GroundBrush brush)
    {
        brush.Disc(default, PlazaRadius + 0.3f, FreshSnow);
        brush.Disc(default, PlazaRadius, Paving.Darker(0.07f));
        brush.StoneRing(6.35f, 1.3f, 24, Paving.Lighter(0.18f));
        brush.StoneRing(4.9f, 1.3f, 18, Paving.Lighter(0.28f));
        brush.Disc(default, 4.05f, FreshSnow);
        brush.Disc(default, 3.8f, Color.Hex(0xA6CFEE));
        Snowflake(brush, default, 3.1f);
    }

    private static void Snowflake(GroundBrush brush, Vector2 at, float radius)
    {
        // Lines thicken with size, but not in proportion: a radius of 3.1 gives about 0.3, and 0.3
        // gives 0.07, so small flakes stay visible.
        float width = 0.05f + radius * 0.08f;
        var color = Color.Hex(0xF4FAFF);
        for (int heading = 0; heading < 360; heading += 60)
        {
            var arm = Vector3.FromHeading(heading).XZ * radius;
            brush.Line(at, at + arm, width, color);
            // Runs for -50 and 50 degrees, one twig on either side of the arm. The radius test
            // skips twigs on the small scattered flakes, leaving six bare arms.
            for (int side = -50; side <= 50 && radius > 1; side += 100)
            {
                var twig = Vector3.FromHeading(heading + side).XZ * radius * 0.27f;
                brush.Line(at + arm * 0.6f, at + arm * 0.6f + twig, width, color);
            }
        }
    }
}
