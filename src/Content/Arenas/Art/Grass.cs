using Whirran.Content.Models.Kit;
using static Whirran.Content.Models.Kit.Shapes;

namespace Whirran.Content.Arenas;

/// <summary>The tuft that an arena's bushes are made of. Its blades have no backs: they all face the camera.</summary>
internal sealed class Grass(Color root, Color middle, Color tip)
{
    private const int Blades = 15;
    private const float GoldenAngle = 137.5f;
    private const float Height = 2.5f;

    private static readonly Color Shaded = new(0.8f, 0.92f, 0.97f);

    /// <summary>The ground under a bush.</summary>
    public Color Bed => Color.Lerp(root, middle, 0.5f);

    public Mesh Standing { get; } = Model(() => Tuft(Blade(0.46f, Height)
        .Painted((point, _) => point.Y < 0.1f ? root : point.Y < Height * 0.9f ? middle : tip)));

    public Mesh Cut { get; } = Model(() => Tuft(Blade(0.24f, 0.6f).Gradient(middle, tip)));

    // The normals lean towards the sky, so that a bush is lit as one soft mass.
    private static Shape Blade(float halfWidth, float height) =>
        Lathe(4, (halfWidth * 0.55f, 0), (halfWidth, height * 0.55f), (0, height))
            .Without((center, _) => center.Z > 0).Scaled(1, 1, 0.6f).FacingMore(new Vector3(-0.1f, 0.55f, 0));

    // Blades spiral out from the middle; the outer ones are shorter and lean outwards.
    private static Shape Tuft(Shape blade) => Repeat(Blades, i =>
    {
        float outward = MathF.Sqrt((i + 0.3f) / Blades);
        var at = Vector3.FromHeading(i * GoldenAngle) * outward * 1.1f;
        return blade.Scaled(1, 1 - 0.24f * outward + i % 3 * 0.06f, 1)
            .Tinted(Color.Lerp(Color.White, Shaded, i % 4 / 3f))
            .Turned(pitch: 4 + at.Z * 8, roll: at.X * -11 + i % 3 * 4 - 4).At(at);
    });
}
