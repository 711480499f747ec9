namespace Whirran.Content.Arenas;

/// <summary>A straight wall between two points. Each end reaches half its thickness further.</summary>
internal sealed record Wall(WallStyle Style, float FromX, float FromZ, float ToX, float ToZ)
{
    public Vector2 Center => (From + To) / 2;

    public Vector2 Direction => (To - From).Normalized;

    public float Length => Vector2.Distance(From, To) + Style.Thickness;

    /// <summary>Turns +x along the wall.</summary>
    public float Yaw => Direction.OnGround().Heading - 90;

    private Vector2 From => new(FromX, FromZ);

    private Vector2 To => new(ToX, ToZ);

    public float DistanceTo(Vector2 point)
    {
        float along = Math.Clamp(Vector2.Dot(point - From, Direction), 0, Vector2.Distance(From, To));
        return Vector2.Distance(point, From + Direction * along) - Style.Thickness / 2;
    }
}
