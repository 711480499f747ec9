using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>The tuft that an arena's bushes are made of, standing and cut down.</summary>
public sealed class Grass(Color root, Color middle, Color tip)
{
    private const int Blades = 17;
    private const float GoldenAngle = 137.5f;

    /// <summary>The ground under a bush.</summary>
    public Color Bed => Color.Lerp(root, middle, 0.35f);

    public Mesh Standing { get; } = Model(() => Tuft(Lathe(3, (0.24f, 0), (0.42f, 1.05f), (0, 2.3f))
        .Warped(point => point with { Z = point.Z * 0.7f + point.Y * point.Y * 0.07f })
        .Painted((point, _) => point.Y < 0.5f ? root : point.Y < 2 ? middle : tip)));

    public Mesh Cut { get; } = Model(() => Tuft(Cone(0.22f, 0.5f, sides: 3).Gradient(middle, tip)));

    // Blades spiral out from the middle, the outer ones shorter.
    private static Shape Tuft(Shape blade) => Repeat(Blades, i =>
    {
        float outward = MathF.Sqrt((i + 0.3f) / Blades);
        return blade.Scaled(1, 1.08f - 0.25f * outward + i % 3 * 0.06f, 1)
            .Turned(yaw: i % 4 * 20 - 30).At(0, 0, outward * 1.12f).Turned(yaw: i * GoldenAngle);
    });
}
