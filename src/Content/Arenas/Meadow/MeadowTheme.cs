/*
 * Gives the meadow its border, light, falling petals, scenery and painted ground by overriding
 * what ArenaTheme asks for. Decorate sets out the props and PaintGround colours the floor, both
 * reading the same ArenaLayout, so flowers and daisies keep clear of its walls, ponds and paths.
 * The two also share Field and Brook: pumpkins stand on the painted soil, and IsWild keeps the
 * woods off the water.
 */
using Whirran.Content.Effects;
using Whirran.Content.Sounds;
using static Whirran.Content.Arenas.MeadowProps;

namespace Whirran.Content.Arenas;

/// <summary>A mown field inside a stone wall, with woods and a farm round it.</summary>
internal sealed class MeadowTheme : ArenaTheme
{
    private static readonly Color Lawn = Color.Hex(0x93CB6C);
    private static readonly Color Wild = Color.Hex(0x6FB45C);
    private static readonly Color Dirt = Color.Hex(0xDFCC9E);
    private static readonly Color Cobble = Color.Hex(0xE4DCC8);
    private static readonly Color Soil = Color.Hex(0xA87848);
    /// <summary>
    /// The middle of the pumpkin field, which spans x 2.5 to 13.5 and z 32.8 to 39.2, beyond the
    /// floor's edge at 28.
    /// </summary>
    private static readonly Vector2 Field = new(8, 36);
    private static readonly Vector2 FieldSize = new(11, 6.4f);

    /// <summary>
    /// Scenery only: it isn't among layout.Lakes, so Clearance and IsBare know nothing of it, and
    /// Decorate gives it no reeds or lily pads.
    /// </summary>
    private static readonly Blot Brook = new(
        (-44, 58, 2), (-38, 38, 2.2f), (-41, 22, 1.8f), (-36.5f, 8, 2.4f), (-40, -8, 1.8f), (-37, -24, 2.2f),
        (-44, -46, 2));

    public override string Music => SoundCatalogue.MeadowMusic;

    public override WallStyle Border => StoneWall;

    public override Grass Grass { get; } = new(Color.Hex(0x17603C), Color.Hex(0x3AA548), Color.Hex(0xB4E85C));

    /// <summary>
    /// Whatever isn't set here keeps its value from Weather.Fall.
    /// </summary>
    public override ParticleStyle Fall { get; } = Weather.Fall with
    {
        Sprite = Specks.Leaf,
        PerSecond = 3,
        Size = (0.25f, 0.35f),
        Spin = (-160, 160),
        Colors = [Color.Hex(0xFFD0DE), Color.Hex(0xFFF0F4)],
    };

    public override Color Sunlight => new(1.04f, 1.01f, 0.95f);

    public override Color Shade => new(0.68f, 0.75f, 0.87f);

    protected override Color ContactShade => Color.Hex(0x1E5A3C, 0.3f);

    protected override void Decorate(Dressing dressing, ArenaLayout layout)
    {
        dressing.Put(Cottage, -4, 35.5f, yaw: 8);
        dressing.Put(Windmill, -13, 34.5f, yaw: -10);
        dressing.Put(Windmill, 36, 2, yaw: 20);
        dressing.Put(Cottage, 38, -9, yaw: 25);
        // Five columns by three rows, 2 apart; the rows fall at z 34, 36 and 38, on the dark
        // strips that PaintGround lays. Sizes repeat after four, not five, so they don't line up
        // in columns.
        for (int i = 0; i < 15; i++)
            dressing.Put(Pumpkin, Field.X + (i % 5 - 2) * 2, Field.Y + (i / 5 - 1) * 2, 0.8f + i % 4 * 0.15f);

        foreach (var lake in layout.Lakes)
        {
            dressing.Fringe(lake, 1.3f, 0.55f, Gravel, Gravel, Reeds);
            // Every second disc gets a pad, moved along z by at most 0.6 of the radius, so it
            // stays on the water: 1.38 at a radius of 2.3.
            foreach (var (center, radius) in lake.Discs.Where((_, i) => i % 2 == 0))
                dressing.Put(LilyPad, center.X, center.Y + dressing.Dice.Range(-0.6f, 0.6f) * radius);
        }

        // Listing a prop more than once makes it commoner; here Oak fills four places of seven.
        dressing.Scatter(4.3f, at => IsWild(at, 5), (0.9f, 1.35f), Oak, Oak, Oak, Oak, Birch, Birch, Blossom);
        dressing.Scatter(3, at => IsWild(at, 1) && ArenaLayout.Beyond(at) < 9, (0.7f, 1.2f),
            Shrub, Shrub, Shrub, Boulder, Toadstools, Flowers[0]);
        // The two tests leave a band from 0.5 to 1.2 units off an obstacle or the floor's edge,
        // which keeps the open floor free of flowers.
        dressing.Scatter(3, at => layout.IsBare(at, 0.5f) && layout.Clearance(at) < 1.2f, (0.9f, 1.2f), Flowers);
    }

    /// <summary>
    /// Paints from the bottom up, so order matters: each layer covers what lies under it, from the
    /// wild grass through the lawn and paths to the water and the soil.
    /// </summary>
    protected override void PaintGround(GroundBrush brush, ArenaLayout layout)
    {
        var dice = brush.Dice;
        brush.Fill(Wild);
        brush.Sprinkle(7, at => ArenaLayout.Beyond(at) > 2, at => brush.Patch(at, 2.4f, Color.Hex(0x82C05C)));
        // Reaches 29 each way, one more than the floor, so the lawn's edge is hidden under the
        // border wall.
        brush.Slab(default, new Vector2(58), 0, Lawn);
        brush.Checker(4, Lawn.Lighter(0.07f));
        brush.Sprinkle(9, at => layout.IsBare(at, 1),
            at => brush.Patch(at, dice.Range(1.2f, 2.4f), Color.Hex(0x6FB850, 0.22f)));
        brush.Sprinkle(2.3f, IsNear, at => brush.Sprig(at, Color.Hex(0x4E9C44, 0.4f)));
        brush.Sprinkle(4.5f, at => layout.IsBare(at, 1) || (IsOutOfTheWay(at, 0) && IsNear(at)),
            at => Daisies(brush, at));

        brush.Paths(layout.Paths, Color.Hex(0xB4BE78), Dirt);
        foreach (var path in layout.Paths)
            Wear(brush, path);
        // Must follow the paths: its disc of 4.5 covers the crossroads blot, which reaches 4.4.
        PaintGreen(brush);
        foreach (var lake in layout.Lakes.Append(Brook))
            brush.Lake(lake, Dirt, Soil, Color.Hex(0x7FDCE8), Color.Hex(0x3BA5DE));

        brush.Slab(Field, FieldSize, 0.8f, Soil);
        for (int row = -1; row <= 1; row++)
            brush.Slab(Field + new Vector2(0, row * 2), new Vector2(FieldSize.X - 1, 1.2f), 0.6f, Soil.Darker(0.15f));
    }

    /// <summary>
    /// The rectangle takes in the cottage and windmill at z 35.5 and 34.5. Its first corner is
    /// fixed while the other argument follows Field, so check it when you move any of them.
    /// </summary>
    private static bool IsWild(Vector2 at, float height) =>
        IsOutOfTheWay(at, height) && Brook.DistanceTo(at) > 1.8f
        && !new Rect(new Vector2(-17, 28), Field + FieldSize / 2 + Vector2.One).Contains(at);

    /// <summary>
    /// Offsets are shares of the path's radius, as aside is the sideways direction times that
    /// radius. Scuffs stay within 0.4 of it, pebbles within 0.9, and turf sits at 1.12, where it
    /// bites into the edge. The crossroads blot is only 0.2 long, so Paces yields nothing for it.
    /// </summary>
    private static void Wear(GroundBrush brush, Blot path)
    {
        var dice = brush.Dice;
        foreach (var (at, ahead, radius) in path.Paces(1.1f))
        {
            var aside = Vector3.Cross(Vector3.Up, ahead).XZ * radius;
            brush.Patch(at + aside * dice.Range(-0.4f, 0.4f), dice.Range(0.3f, 0.65f), Color.White.WithAlpha(0.13f));
            brush.Pebble(at + aside * dice.Range(-0.9f, 0.9f), dice.Range(0.08f, 0.22f), Cobble.Darker(dice.Value / 8));

            var verge = at + aside * (dice.Value < 0.5f ? 1.12f : -1.12f);
            brush.Oval(verge, 0.42f, 0.28f, Lawn);
            brush.Sprig(verge, Color.Hex(0x6CB250));
        }
    }

    // The cobbled round at the crossroads, with a daisy laid in its middle.
    private static void PaintGreen(GroundBrush brush)
    {
        brush.Disc(default, 4.5f, Dirt.Darker(0.07f));
        brush.StoneRing(3.85f, 1.05f, 20, Cobble.Darker(0.04f));
        brush.StoneRing(2.7f, 1, 14, Cobble);
        // Each petal turns with its heading, so its long side points outward, from 0.7 to 2.0,
        // just clear of the heart's 0.62.
        for (int heading = 0; heading < 360; heading += 45)
            brush.Slab(Vector3.FromHeading(heading).XZ * 1.35f, new(0.78f, 1.3f), 0.4f, Cobble.Lighter(0.5f), heading);
        brush.Disc(default, 0.62f, Color.Hex(0xF0C868));
    }

    private static void Daisies(GroundBrush brush, Vector2 around)
    {
        // Chosen once for the clump, so its flowers match; about seven clumps in ten are white.
        var petals = brush.Dice.Value < 0.7f ? Color.Hex(0xF6FBE8) : Color.Hex(0xFBEA7C);
        for (int flower = brush.Dice.Range(1, 4); flower > 0; flower--)
        {
            var at = around + brush.Dice.InUnitCircle() * 0.9f;
            for (int petal = 0; petal < 5; petal++)
                brush.Disc(at + Vector3.FromHeading(petal * 72).XZ * 0.12f, 0.08f, petals);
            brush.Disc(at, 0.07f, Color.Hex(0xF5B83C));
        }
    }
}
