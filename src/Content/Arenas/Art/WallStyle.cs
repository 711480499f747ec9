namespace Whirran.Content.Arenas;

/// <summary>A kind of wall: sections modelled along x, which are repeated and stretched a little to fit.</summary>
internal sealed record WallStyle(float Thickness, float SectionLength, params Prop[] Sections)
{
    /// <summary>Stands on both ends, and on every joint when <see cref="HasJoints"/>.</summary>
    public Prop? Pier { get; init; }

    public bool HasJoints { get; init; }
}
