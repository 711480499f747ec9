using static Whirran.Content.Arenas.BeachProps;

namespace Whirran.Content.Arenas;

internal static partial class Layouts
{
    /// <summary>
    /// A courtyard with four gates, which is the lesson's pen while they are shut, inside a ring of slanted walls.
    /// The first three spawn points lie in the pen, for the lesson's rivals.
    /// </summary>
    public static ArenaLayout Beach { get; } = new()
    {
        Id = "world_02",
        Theme = new BeachTheme(),
        Walls =
        [
            new(Sandstone, -12, 10, -6, 10), new(Sandstone, 6, 10, 12, 10),
            new(Sandstone, -12, -10, -6, -10), new(Sandstone, 6, -10, 12, -10),
            new(Sandstone, -13, 5, -13, 9), new(Sandstone, -13, -9, -13, -5),
            new(Sandstone, 13, 5, 13, 9), new(Sandstone, 13, -9, 13, -5),
            new(Sandstone, -22, 17, -17, 22), new(Sandstone, 17, -22, 22, -17),
            new(Crates, -1.7f, 19, 1.7f, 19), new(Crates, -1.7f, -19, 1.7f, -19),
        ],
        Gates =
        [
            new(Palisade, -4.9f, 10, 4.9f, 10), new(Palisade, -4.9f, -10, 4.9f, -10),
            new(Palisade, -13, -3.9f, -13, 3.9f), new(Palisade, 13, -3.9f, 13, 3.9f),
        ],
        Posts =
        [
            new(Tower, -13.2f, 10.2f, 1.6f), new(Tower, 13.2f, 10.2f, 1.6f),
            new(Tower, -13.2f, -10.2f, 1.6f), new(Tower, 13.2f, -10.2f, 1.6f),
            new(Reef, -22, 4, 1.5f), new(Reef, 22, -4, 1.5f),
            new(Barrel, -10, 19, 1), new(Barrel, 10, -19, 1), new(Barrel, 22, 7, 1), new(Barrel, -22, -7, 1),
        ],
        Lakes =
        [
            new((14, 21, 2.2f), (18, 20.5f, 2.9f), (21, 17, 2.4f)),
            new((-21, -17.5f, 2.5f), (-18, -20.5f, 2.9f), (-13.5f, -20.5f, 2.1f)),
        ],
        Bushes =
        [
            new(-25.4f, 11, 2, 3), new(25.4f, -11, 2, 3), new(8, 15.5f, 2, 2), new(-8, -15.5f, 2, 2),
            new(-8, 25.4f, 3, 2), new(8, -25.4f, 3, 2), new(25.4f, 25.4f, 2, 2), new(-25.4f, -25.4f, 2, 2),
            new(17.5f, 6, 2, 2), new(-17.5f, -6, 2, 2),
        ],
        Paths =
        [
            new((0, 10, 1.6f), (-4, 14.5f, 1.4f), (-11, 15, 1.3f), (-17, 12, 1.3f), (-18, 5, 1.3f), (-13, 0, 1.6f)),
            new((0, -10, 1.6f), (4, -14.5f, 1.4f), (11, -15, 1.3f), (17, -12, 1.3f), (18, -5, 1.3f), (13, 0, 1.6f)),
        ],
        SpawnPoints =
        [
            new(-9, 6), new(9, 6), new(0, -7), new(-18, 0), new(18, 0), new(0, 14.5f), new(0, -14.5f), new(-24, 24),
            new(24, -24), new(0, 24), new(0, -24), new(-17, 15), new(17, -15), new(25, 12), new(-25, -12),
            new(9, 24), new(-9, -24), new(-25, -2), new(25, 2), new(-14, 25), new(14, -25),
        ],
        SkillPoints = [new(0, 0), new(-6, 16), new(6, -16), new(-19, 9), new(19, -9)],
    };
}
