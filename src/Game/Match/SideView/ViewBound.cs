namespace Whirran.Match;

/// <summary>What a flat camera sees: its position, and how far it sees from there to a side and to the top.</summary>
public readonly record struct ViewBound(float X, float Y, float HalfWidth, float HalfHeight)
{
    public float Left => X - HalfWidth;

    public float Right => X + HalfWidth;

    public float Bottom => Y - HalfHeight;

    public float Top => Y + HalfHeight;
}
