/*
 * Builds the icon sprites during static initialisation and picks one for a skill on request. Each
 * icon is a list of layers made by Fill, Edged or Line, which Add registers on one shared sheet
 * with a callback that hands them to IconLayer.Paint. That method first draws the dark outline of
 * all layers together and then the layers in the order given, so a later layer covers an earlier
 * one. Shapes are path strings on a square of 100 units, and joining two strings puts both shapes
 * in one layer of one colour.
 */
using static Whirran.Content.Painting.Brushwork;

namespace Whirran.Content.Screens.Kit;

/// <summary>The one icon family. Controls are white; things of the game are in colour.</summary>
internal static class Icons
{
    private const string ShieldShape = "M50 10Q66 20 84 20Q88 70 50 90Q12 70 16 20Q34 20 50 10Z";
    private const string WhirranShape =
        "M12 70Q26 22 50 16Q74 22 88 70Q86 84 75 75Q62 48 50 44Q38 48 25 75Q14 84 12 70Z";
    private const string BoltShape = "M60 10L22 56H46L38 90L78 42H54Z";

    /// <summary>
    /// The sheet and the colours have to stand above the sprites. Static initialisers run from top
    /// to bottom, so a sprite declared higher up would call Add while Sheet is still null, and
    /// colours not yet set would be blank.
    /// </summary>
    private static readonly SpriteSheet Sheet = new(2048, 1136, density: 1.8f);
    /// <summary>
    /// Shine is translucent, and IconLayer paints translucent and ink layers flat, without the
    /// shading from top to bottom that other colours get.
    /// </summary>
    private static readonly Color White = Color.White, Ink = Theme.Ink, Shine = Color.White.WithAlpha(0.7f);
    private static readonly Color Gold = Theme.Gold, Orange = Theme.Orange, Red = Theme.Red, Sky = Theme.Sky;
    private static readonly Color Green = Theme.Green, Steel = Color.Hex(0xB4C4E8), Wood = Color.Hex(0xF2A950);

    /// <summary>
    /// The line follows the edge of the filled triangle and, being 10 wide, makes it 5 units larger
    /// on every side.
    /// </summary>
    public static readonly Sprite Play = Add("Play", Fill("M30 20L80 50L30 80Z"), Line("M30 20L80 50L30 80Z", 10));
    public static readonly Sprite Pause = Add("Pause", Fill(Box(24, 18, 41, 80, 6) + Box(59, 18, 76, 80, 6)));
    public static readonly Sprite Close = Add("Close", Line("M26 25L74 73M74 25L26 73", 20));
    public static readonly Sprite Plus = Add("Plus", Line("M50 20V78M21 49H79", 20));
    public static readonly Sprite Back = Add("Back", Line("M80 49H24M46 23L20 49L46 75", 18));
    public static readonly Sprite Right = Add("Right", Line("M38 19L68 49L38 79", 20));
    public static readonly Sprite Down = Add("Down", Line("M20 35L50 65L80 35", 20));
    public static readonly Sprite Tick = Add("Tick", Line("M20 52L41 73L80 26", 20, Green));
    public static readonly Sprite Knob = Add("Knob", Fill(Circle(50, 48, 37)));

    public static readonly Sprite Home = Add(
        "Home", Fill("M50 13L88 48H77V84H59V60H41V84H23V48H12Z"));

    /// <summary>
    /// The three strokes cross at 50, 49, the middle of the disc, and so stick out as six teeth.
    /// The ink circle comes last, or the strokes would run across the hole.
    /// </summary>
    public static readonly Sprite Settings = Add(
        "Settings", Fill(Circle(50, 49, 29)), Line("M50 17V81M22 33L78 65M22 65L78 33", 18),
        Fill(Circle(50, 49, 13), Ink));

    public static readonly Sprite Retry = Add(
        "Retry", Line("M77 60A28 28 0 1 1 68 30", 15), Fill("M85 15V46H54Z"));

    /// <summary>
    /// The shaft is last because it overlaps the tip and the rubber, and its edge draws the line
    /// between them.
    /// </summary>
    public static readonly Sprite Edit = Add(
        "Edit", Fill("M16 84L21 62L38 79Z", Color.Hex(0xFFE9C4)), Fill("M59 24L68 15Q80 14 85 32L76 41Z", Red),
        Edged("M24 60L57 27L73 43L40 76Z", Gold));

    public static readonly Sprite Music = Add(
        "Music", Line("M38 72V26L78 17V63", 9), Fill("M38 26L78 17V32L38 41Z"),
        Fill(Oval(28, 73, 13, 11) + Oval(68, 64, 13, 11)));

    public static readonly Sprite Sound = Add(
        "Sound", Fill("M12 38H27L48 19V79L27 60H12Z"), Line("M62 37Q70 49 62 61M75 24Q94 49 75 74", 8));

    public static readonly Sprite Haptics = Add(
        "Haptics", Fill(Box(34, 13, 66, 85, 8)), Fill(Box(39, 22, 61, 70, 3), Ink),
        Line("M19 30L11 40L19 49L11 58L19 68M81 30L89 40L81 49L89 58L81 68", 6));

    public static readonly Sprite Graphics = Add(
        "Graphics", Fill(Burst(42, 54, 4, 33, 11)), Fill(Burst(76, 24, 4, 14, 5) + Burst(78, 76, 4, 10, 4)));

    public static readonly Sprite Video = Add(
        "Video", Fill(Box(11, 20, 89, 78, 13)), Fill("M40 33L68 49L40 65Z", Ink),
        Line("M21 33V34M21 48V50M21 64V65M79 33V34M79 48V50M79 64V65", 6, Ink));

    /// <summary>
    /// The white stripes lie over the red awning and are plain fills, so no dark line parts them
    /// from the red, while the awning itself is edged against the wall.
    /// </summary>
    public static readonly Sprite Shop = Add(
        "Shop", Fill(Box(20, 44, 80, 84, 5), Color.Hex(0xFFF0D0)), Fill(Box(54, 59, 71, 85, 3), Ink),
        Edged(Box(30, 61, 43, 72, 2), Sky),
        Edged("M22 16H78L89 42Q80 56 70 44Q60 56 50 44Q40 56 30 44Q20 56 11 42Z", Red),
        Fill("M37 16H49V43Q40 54 31 43ZM65 16H78L89 42Q80 55 71 43Z"));

    /// <summary>
    /// The green sheet is painted whole and the pale middle fold laid over it, which leaves green
    /// only on the two outer folds.
    /// </summary>
    public static readonly Sprite Map = Add(
        "Map", Fill("M12 30L37 22L63 30L88 22V76L63 84L37 76L12 84Z", Green),
        Fill("M37 22L63 30V84L37 76Z", Color.Hex(0xFFEBB0)),
        Edged("M50 62Q32 40 33 28A17 17 0 0 1 67 28Q68 40 50 62Z", Red), Fill(Circle(50, 29, 5)));

    /// <summary>
    /// The shackle goes first and ends at 46, below the top of the body at 44, so that the body
    /// hides its ends.
    /// </summary>
    public static readonly Sprite Lock = Add(
        "Lock", Line("M33 46V33A17 17 0 0 1 67 33V46", 11, Steel), Edged(Box(21, 44, 79, 85, 10), Gold),
        Fill(Circle(50, 60, 7) + Box(47, 60, 53, 76, 3), Ink));

    public static readonly Sprite Star = Add(
        "Star", Fill(Burst(50, 52, 5, 38, 20), Gold), Line(Burst(50, 52, 5, 38, 20), 7, Gold),
        Line("M45 33L50 23", 5, Shine));

    /// <summary>
    /// Shape and line width are those of Star, so the two have the same outline and one can take
    /// the other's place without a jump. Change them together.
    /// </summary>
    public static readonly Sprite EmptyStar = Add(
        "EmptyStar", Fill(Burst(50, 52, 5, 38, 20), Color.Hex(0x4A5EB0)),
        Line(Burst(50, 52, 5, 38, 20), 7, Color.Hex(0x4A5EB0)));

    public static readonly Sprite Crown = CrownIn("Crown", Gold);
    public static readonly Sprite SilverCrown = CrownIn("SilverCrown", Color.Hex(0xE2EBFF));
    public static readonly Sprite BronzeCrown = CrownIn("BronzeCrown", Color.Hex(0xE8935A));

    public static readonly Sprite Trophy = Add(
        "Trophy", Line("M30 24H14Q13 48 36 51M70 24H86Q87 48 64 51M50 60V76", 8, Orange),
        Edged("M28 14H72Q74 58 50 62Q26 58 28 14Z", Gold), Edged(Box(31, 76, 69, 86, 4), Gold),
        Line("M37 23Q37 38 40 45", 5, Shine));

    public static readonly Sprite Skull = Add(
        "Skull", Fill(Oval(50, 43, 35, 30) + Box(32, 60, 68, 85, 7)),
        Fill(Circle(35, 47, 10) + Circle(65, 47, 10) + "M50 56L56 67H44Z", Ink), Line("M43 78V86M57 78V86", 4, Ink));

    /// <summary>
    /// The -8 and 108 are control points that pull the curve, not points on it; the heart itself
    /// reaches only from about 16 to 84 across.
    /// </summary>
    public static readonly Sprite Heart = Add(
        "Heart", Fill("M50 85C-8 48 18-2 50 29C82-2 108 48 50 85Z", Red), Line("M23 38Q24 28 33 27", 6, Shine));

    public static readonly Sprite Clock = Add(
        "Clock", Line("M42 11H58M50 12V24", 8, Orange), Fill(Circle(50, 55, 32), Orange), Edged(Circle(50, 55, 21)),
        Line("M50 41V55L60 61", 6, Ink));

    public static readonly Sprite Meat = Add(
        "Meat", Line("M46 54L24 76", 11), Fill(Circle(18, 72, 7) + Circle(28, 82, 7)),
        Edged("M37 62C28 36 48 8 72 15C96 30 86 68 37 62Z", Color.Hex(0xF08040)), Line("M50 33Q55 24 65 24", 6, Shine));

    /// <summary>
    /// The facets are translucent and tint the purple stone beneath, so it has to come first. The
    /// dark one reaches one unit past the stone, to 89 and 87, which stays within the outline.
    /// </summary>
    public static readonly Sprite Fragment = Add(
        "Fragment", Fill("M30 17H70L88 40L50 86L12 40Z", Color.Hex(0xC07CFF)),
        Fill("M30 17H70L64 40H36Z", White.WithAlpha(0.5f)), Fill("M36 40H64L50 86Z", White.WithAlpha(0.25f)),
        Fill("M64 40H89L50 87Z", Ink.WithAlpha(0.22f)));

    /// <summary>
    /// The gold band is last and runs from 35 to 85, over both the lid and the box, so it also
    /// crosses the dark edge between them.
    /// </summary>
    public static readonly Sprite Gift = Add(
        "Gift", Line("M50 32C20 30 30 0 50 30C70 0 80 30 50 32", 7, Gold), Fill(Box(20, 48, 80, 85, 5), Red),
        Edged(Box(14, 35, 86, 49, 4), Red), Fill(Box(44, 35, 56, 85), Gold));

    public static readonly Sprite Paw = Add(
        "Paw", Fill("M50 48C66 48 84 80 66 83Q50 77 34 83C16 80 34 48 50 48Z", Orange),
        Fill(Oval(18, 47, 8, 10) + Oval(37, 26, 9, 12) + Oval(63, 26, 9, 12) + Oval(82, 47, 8, 10), Orange));

    public static readonly Sprite Throw = Add(
        "Throw", Fill(WhirranShape, Wood), Line("M21 54L31 60M79 54L69 60M27 43L37 49M73 43L63 49", 6),
        Line("M38 32Q43 25 50 24", 5, Shine));

    public static readonly Sprite Recall = Add(
        "Recall", Line("M34 32H58A23 23 0 0 1 58 78H30", 15), Fill("M12 32L38 11V53Z"));

    public static readonly Sprite Dash = Add("Dash", Line("M20 23L44 49L20 75M54 23L78 49L54 75", 16));
    public static readonly Sprite Bolt = Add("Bolt", Fill(BoltShape, Gold));

    /// <summary>Points down at the player.</summary>
    public static readonly Sprite You = Add(
        "You", Edged("M34 8H66V44H86L50 90L14 44H34Z", Fighters.PlayerTag.Color), Line("M42 16V44", 6, Shine));

    /// <summary>
    /// The gold button is filled up to the middle, and the ink lines drawn afterwards cover its
    /// straight sides.
    /// </summary>
    public static readonly Sprite Mouse = Add(
        "Mouse", Fill(Box(24, 11, 76, 86, 26)), Fill("M49 11V44H24V37Q25 13 49 11Z", Gold),
        Line("M50 11V45M24 45H76", 4, Ink));

    /// <summary>The fingertip is a tenth from the top and four tenths from the left.</summary>
    public static readonly Sprite Hand = Add(
        "Hand", Line("M41 16V58M55 43V60M67 47V62M78 53V66M20 54L38 76", 13), Fill("M36 54H83V68Q82 80 74 86H44Z"),
        Line("M48 42V54M61 45V56M73 50V59", 3, Ink));

    public static readonly Sprite Shield = Add(
        "Shield", Fill(ShieldShape), Edged("M50 23Q62 29 74 30Q74 63 50 77Q26 63 26 30Q38 29 50 23Z", Sky));

    /// <summary>
    /// The discs go from large to small, each leaving a ring of the one before: radii 37, 24 and 11
    /// give two rings 13 wide around the centre.
    /// </summary>
    public static readonly Sprite Target = Add(
        "Target", Fill(Circle(50, 49, 37), Red), Fill(Circle(50, 49, 24)), Fill(Circle(50, 49, 11), Red));

    public static readonly Sprite Flame = Add(
        "Flame",
        Fill("M52 9Q56 28 70 40Q76 36 76 30C98 66 74 87 50 87C20 87 8 60 28 34Q30 44 36 46Q32 24 52 9Z", Orange),
        Fill("M50 48C74 70 62 81 50 81C38 81 28 70 50 48Z", Color.Hex(0xFFF070)));

    public static readonly Sprite Ice = Add(
        "Ice", Line("M50 12V86M18 30L82 68M18 68L82 30", 9, Sky), Line(Burst(50, 49, 6, 30, 17), 6, Sky),
        Fill(Burst(50, 49, 6, 15)));

    public static readonly Sprite Blast = Add(
        "Blast", Fill(Burst(50, 49, 5, 41, 23, 35, 23), Red), Fill(Burst(50, 49, 8, 23, 13), Gold));

    public static readonly Sprite Boot = BootIn("Boot", Red);
    public static readonly Sprite GoldenBoot = BootIn("GoldenBoot", Gold);

    public static readonly Sprite Wind = Add(
        "Wind", Line("M14 38H54A12 12 0 1 0 43 22M12 54H76A11 11 0 1 0 69 36M22 70H54A8 8 0 1 1 49 84", 9, Sky));

    /// <summary>
    /// The pupils sit 2 units right of and 1 below the middle of the eyes, which makes the bush
    /// look sideways.
    /// </summary>
    public static readonly Sprite Bush = Add(
        "Bush", Fill("M22 82L10 48L27 55L24 24L41 39L50 12L59 39L76 24L73 55L90 48L78 82Z", Green),
        Edged(Oval(39, 63, 6, 8) + Oval(61, 63, 6, 8)), Fill(Circle(41, 64, 4) + Circle(63, 64, 4), Ink));

    public static readonly Sprite Banner = Add(
        "Banner", Line("M24 14V86", 8, Wood), Edged("M30 18Q44 10 58 19T86 20V54Q72 62 58 53T30 54Z", Theme.Violet),
        Line("M45 28L54 37L45 46M62 30L71 39L62 48", 6));

    /// <summary>
    /// A layer has one colour, so the two chevrons are separate layers here, where Dash draws both
    /// in a single path.
    /// </summary>
    public static readonly Sprite QuickDash = Add(
        "QuickDash", Line("M18 23L42 49L18 75", 16, Sky), Line("M54 23L78 49L54 75", 16, Gold));

    /// <summary>The picture of a skill; a star for those that no screen names.</summary>
    public static Sprite Of(SkillBEnum skill) => skill switch
    {
        SkillBEnum.Rally => Banner,
        SkillBEnum.Warfare => Bush,
        SkillBEnum.SwiftMove => Bolt,
        SkillBEnum.Barrier or SkillBEnum.BonusShieldIntervalTime or SkillBEnum.PlayerReviveWithShield => Shield,
        SkillBEnum.AimMaster => Target,
        SkillBEnum.DashMaster or SkillBEnum.BonusTotalRushCooldown => QuickDash,
        SkillBEnum.Runner => Boot,
        SkillBEnum.TeleBackWhirran => Recall,
        SkillBEnum.TakeBonusSooner => Gift,
        SkillBEnum.BonusTotalSpeed => GoldenBoot,
        SkillBEnum.BonusSpeedAfterDash => Wind,
        SkillBEnum.BonusWhirranTrailFlame => Flame,
        SkillBEnum.BonusWhirranTrailIce => Ice,
        SkillBEnum.BonusWhirranExplose => Blast,
        _ => Star,
    };

    /// <summary>
    /// Only the metal differs between crowns; the red jewel stays. IconLayer picks the shade from
    /// the metal: bronze has more red than blue and darkens warmly, while silver has more blue and
    /// darkens coolly.
    /// </summary>
    private static Sprite CrownIn(string name, Color metal) => Add(
        name, Fill("M22 78L14 32L35 50L50 22L65 50L86 32L78 78Z", metal),
        Fill(Circle(15, 30, 5) + Circle(50, 19, 6) + Circle(85, 30, 5), metal), Edged(Circle(50, 61, 5), Red));

    /// <summary>
    /// Takes the leather colour alone; the sole and the wing fall back to white, so every boot
    /// shares them.
    /// </summary>
    private static Sprite BootIn(string name, Color leather) => Add(
        name, Fill("M36 20H60Q60 46 78 52Q90 56 88 74H34Z", leather), Edged(Box(33, 73, 89, 81, 4)),
        Edged("M46 50Q14 52 10 22Q26 34 42 32Q54 40 46 50Z"));

    /// <summary>
    /// The cell of 100 by 100 matches the square the layers are drawn on. Leave a margin in new
    /// shapes, since the outline adds 5 units around and 3.5 more below: the lower stroke of
    /// Recall, at 78 and 15 wide, ends at 78 + 7.5 + 5 + 3.5 = 94.
    /// </summary>
    private static Sprite Add(string name, params IconLayer[] layers) =>
        Sheet.Add(name, 100, 100, canvas => IconLayer.Paint(canvas, layers));

    /// <summary>
    /// The colour is nullable because a default value must be a compile-time constant, which White
    /// is not; null means white.
    /// </summary>
    private static IconLayer Fill(string shape, Color? color = null) => new(shape, color ?? White);

    /// <summary>
    /// Adds a dark rim 3 units wide under this layer. It shows only where the layer lies over
    /// earlier ones, as the common outline is already wider.
    /// </summary>
    private static IconLayer Edged(string shape, Color? color = null) => new(shape, color ?? White, IsEdged: true);

    /// <summary>
    /// The width must be above 0, because IconLayer takes 0 to mean a filled shape.
    /// </summary>
    private static IconLayer Line(string shape, float width, Color? color = null) => new(shape, color ?? White, width);
}
