using static Whirran.Content.Arenas.MeadowProps;

namespace Whirran.Content.Arenas;

internal static partial class Layouts
{
    /// <summary>The most open arena: a crossroads between two corners of fence, with a pond on either side.</summary>
    public static ArenaLayout Meadow { get; } = new()
    {
        Id = "world_03",
        Theme = new MeadowTheme(),
        Walls =
        [
            new(Fence, -11, 9, -6, 9), new(Fence, -11, 9, -11, 4),
            new(Fence, 6, -9, 11, -9), new(Fence, 11, -9, 11, -4),
            new(Fence, -21, 19, -14, 19), new(Fence, 14, -19, 21, -19),
            new(Fence, 3, 17, 3, 22), new(Fence, -3, -22, -3, -17),
            new(Hay, 21, 3.5f, 21, 8), new(Hay, -21, -8, -21, -3.5f),
        ],
        Posts =
        [
            new(Boulder, 7, 6.5f, 1.7f), new(Boulder, -7, -6.5f, 1.7f),
            new(Boulder, -22, 10, 1.5f), new(Boulder, 22, -10, 1.5f),
            new(Stump, -8, 17, 1.15f), new(Stump, 8, -17, 1.15f),
        ],
        Lakes =
        [
            new((12, 19.5f, 2.5f), (16, 19, 3.1f), (19.5f, 16.5f, 2.7f)),
            new((-20, -17.5f, 2.4f), (-16.5f, -19.5f, 3), (-12.5f, -18.5f, 2.3f)),
        ],
        Bushes =
        [
            new(-15.5f, 7.5f, 2, 2), new(15.5f, -7.5f, 2, 2), new(13.5f, 9.5f, 3, 2), new(-13.5f, -10, 3, 2),
            new(-24.4f, 25.4f, 3, 2), new(24.4f, -25.4f, 3, 2), new(7, 25.4f, 2, 2), new(-7, -25.4f, 2, 2),
        ],
        Paths =
        [
            new((-25, 2, 1), (-17, 0.5f, 1.4f), (-8, -1, 1.5f), (0, 0, 2),
                (8, 1, 1.5f), (17, -0.5f, 1.4f), (25, -2, 1)),
            new((-4, 26, 1.1f), (-2, 17, 1.4f), (-1.5f, 8, 1.4f), (0, 0, 2),
                (1.5f, -8, 1.4f), (2, -17, 1.4f), (4, -26, 1)),
            new((-0.1f, 0, 4.3f), (0.1f, 0, 4.3f)),
        ],
        SpawnPoints =
        [
            new(0, 0), new(-6, 4), new(6, -4), new(1, 12), new(-1, -12), new(-16, 0), new(16, 0), new(-16, 14),
            new(16, -14), new(-12, 24), new(12, -24), new(24, 24), new(-24, -24), new(25, 11), new(-25, -12),
            new(-25, 4), new(25, -4), new(-2, 24), new(2, -24), new(-25, 17), new(25, -17),
        ],
        SkillPoints = [new(0, 3), new(-17, -4), new(17, 4), new(-4, 14), new(4, -14)],
    };
}
