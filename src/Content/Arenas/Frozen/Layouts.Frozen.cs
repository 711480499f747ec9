using static Whirran.Content.Arenas.FrozenProps;

namespace Whirran.Content.Arenas;

internal static partial class Layouts
{
    /// <summary>The tightest arena: four lanes of ice and stone wheel round a plaza.</summary>
    public static ArenaLayout Frozen { get; } = new()
    {
        Id = "world_01",
        Theme = new FrozenTheme(),
        Walls =
        [
            new(IceWall, -2, 12, 7, 12), new(IceWall, -7, -12, 2, -12),
            new(IceWall, 12, -7, 12, 2), new(IceWall, -12, -2, -12, 7),
            new(Ruin, -8, 20, -1, 20), new(Ruin, 1, -20, 8, -20),
            new(Ruin, 20, 1, 20, 8), new(Ruin, -20, -8, -20, -1),
            new(IceWall, 17, 21, 21, 17), new(IceWall, -21, -17, -17, -21),
        ],
        Posts =
        [
            new(Brazier, -6, 6, 1.05f), new(Brazier, 6, -6, 1.05f),
            new(Column, 6, 6, 1.05f), new(Column, -6, -6, 1.05f),
            new(Crystals, 9, 20.5f, 1.4f), new(Crystals, -9, -20.5f, 1.4f),
            new(Sapling, -21, 8, 1.5f), new(Sapling, 21, -8, 1.5f),
        ],
        Lakes =
        [
            new((-21, 18.5f, 2.2f), (-18.5f, 20.5f, 2.8f), (-15.5f, 20, 2.1f)),
            new((15.5f, -20.5f, 2.1f), (18.5f, -20, 2.9f), (21, -18, 2.1f)),
        ],
        Bushes =
        [
            new(13.5f, 11.5f, 2, 2), new(-13.5f, -11.5f, 2, 2), new(-12.5f, 12.5f, 2, 2), new(12.5f, -12.5f, 2, 2),
            new(0, 25.4f, 3, 2), new(0, -25.4f, 3, 2), new(25.4f, 0, 2, 3), new(-25.4f, 0, 2, 3),
        ],
        Paths =
        [
            new((-3, 6, 1.8f), (-6, 12, 1.9f), (-3, 16, 1.9f), (6, 16, 1.8f), (14, 17, 1.2f)),
            new((3, -6, 1.8f), (6, -12, 1.9f), (3, -16, 1.9f), (-6, -16, 1.8f), (-14, -17, 1.2f)),
            new((6, 3, 1.8f), (12, 6, 1.9f), (16, 3, 1.9f), (16, -4, 1.8f), (17, -11, 1.2f)),
            new((-6, -3, 1.8f), (-12, -6, 1.9f), (-16, -3, 1.9f), (-16, 4, 1.8f), (-17, 11, 1.2f)),
        ],
        SpawnPoints =
        [
            new(0, 7), new(0, -7), new(8, 0), new(-8, 0), new(2, 16), new(-2, -16), new(16, -2), new(-16, 2),
            new(24, 24), new(-24, -24), new(-25, 25), new(25, -25), new(-10, 25), new(10, -25), new(24, 12),
            new(-24, -12), new(13, 25), new(-13, -25), new(-24, 13), new(24, -13),
        ],
        SkillPoints = [new(0, 0), new(-7, 15), new(7, -15), new(15, 7), new(-15, -7)],
    };
}
