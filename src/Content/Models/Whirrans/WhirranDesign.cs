using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Models;

/// <summary>One kind of whirran: its mesh at each level and the colour of its trail.</summary>
internal sealed class WhirranDesign(string id, Color streak, Func<int, Shape> shapeAtLevel)
{
    private const int LevelCount = 3;
    private const int SwirlSteps = 9;
    private const float SwirlStep = 17;

    public static IReadOnlyList<WhirranDesign> All { get; } =
    [
        new("whirran", Color.Hex(0xFFE9B8), WhirranShapes.Carved) { Handle = new(-0.66f, 0, -0.3f) },
        new("zelquin", Color.Hex(0x7DF0FF), WhirranShapes.Zelquin) { Handle = new(0.1f, 0, 0.75f) },
        new("controller", Color.Hex(0xB5A8FF), WhirranShapes.Controller) { Handle = new(-0.68f, 0, -0.4f) },
        new("axe", Color.Hex(0xE3F0FF), WhirranShapes.Axe),
        new("poop", Color.Hex(0xD9A066), WhirranShapes.Poop) { DisplayPitch = 16 },
        new("pizza", Color.Hex(0xFFD84A), WhirranShapes.Pizza) { Handle = new(0, 0, 0.7f) },
        new("fishbone", Color.Hex(0xBDE8FF), WhirranShapes.Fishbone),
        new("leaf", Color.Hex(0xD2FF8A), WhirranShapes.Leaf),
    ];

    public string Id => id;

    public Color Streak => streak;

    /// <summary>Where the paw goes, measured at the scale that the first level is shown at.</summary>
    public Vector3 Handle { get; private init; } = new(0, 0, -0.7f);

    /// <summary>Two curved streaks that spin with a loose whirran and set it off from any ground.</summary>
    public Mesh Swirl { get; } = Model(() => Repeat(SwirlSteps, i => Flat(
            Curves.Polar(1.08f, SwirlStep * (i + 1)), Curves.Polar(1.08f, SwirlStep * i),
            Curves.Polar(0.84f + 0.025f * i, SwirlStep * i), Curves.Polar(0.865f + 0.025f * i, SwirlStep * (i + 1))))
        .Gradient(streak.WithAlpha(0.25f), Color.White, Vector3.Right).Around(2));

    public IReadOnlyList<Mesh> Levels { get; } =
        [.. Enumerable.Range(0, LevelCount).Select(level => Model(() => shapeAtLevel(level)))];

    /// <summary>The first level, which is the one that goes on show.</summary>
    public Mesh FineMesh { get; } = Model(() => shapeAtLevel(0).Smoothed());

    private float DisplayPitch { get; init; } = 68;

    public static WhirranDesign Find(string id) => All.Single(design => design.Id == id);

    /// <summary>The first level, tipped towards someone who looks along +z.</summary>
    public Shape OnDisplay() => shapeAtLevel(0).Smoothed().Turned(yaw: 28).Turned(-DisplayPitch);
}
