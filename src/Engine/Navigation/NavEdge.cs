namespace Whirran.Engine.Navigation;

/// <summary>A side of a triangle, which lies to its left. Beyond it is a neighbour, or nothing.</summary>
internal readonly record struct NavEdge(Vector2 From, Vector2 To, int Neighbour = NavEdge.Nothing)
{
    public const int Nothing = -1;

    public bool IsBorder => Neighbour == Nothing;

    /// <summary>Positive on the left, negative on the right.</summary>
    public float SideOf(Vector2 point) => (To.X - From.X) * (point.Y - From.Y) - (To.Y - From.Y) * (point.X - From.X);

    public Vector2 Nearest(Vector2 point)
    {
        var along = To - From;
        return From + along * Maths.Clamp01(Vector2.Dot(point - From, along) / along.LengthSquared());
    }

    /// <summary>Where the shortest way between two points by way of this edge meets it.</summary>
    public Vector2 Crossing(Vector2 start, Vector2 goal)
    {
        float before = Math.Abs(SideOf(start));
        float total = before + Math.Abs(SideOf(goal));
        return Nearest(total > 0 ? Vector2.Lerp(start, goal, before / total) : start);
    }
}
