namespace Whirran.Match;

// Random points of the field. Angles are degrees from +x towards +y.
public sealed partial class EnvironmentManager
{
    private const float InCameraStep = 0.5f;
    private const float InwardSpread = 45;
    private const float FanAngle = 180, FanNear = 10, FanFar = 30;

    public Vector2 RandomPoint() =>
        new(Rng.Range((int)MinXBound, (int)MaxXBound + 1), Rng.Range((int)MinYBound, (int)MaxYBound + 1));

    /// <summary>On an axis where the camera sees the whole field, any place will do.</summary>
    public Vector2 RandomPointNotInCamera()
    {
        var view = CameraBound;
        return new Vector2(
            WholeOutside((int)MinXBound, (int)MaxXBound, view.Left, view.Right),
            WholeOutside((int)MinYBound, (int)MaxYBound, view.Bottom, view.Top));
    }

    public Vector2 RandomPointInCamera()
    {
        var view = CameraBound;
        return Clamped(new Vector2(Stepped(view.Left, view.Right), Stepped(view.Bottom, view.Top)));
    }

    /// <summary>A point that far away, roughly towards the origin.</summary>
    public Vector2 RandomPointWithDistance(Vector2 position, float length) =>
        Reach(position, Utils.ToAngle(-position) + 90 + Rng.Range(-InwardSpread, InwardSpread), length);

    /// <summary>A step of that length from the position towards a random point; the position is not added.</summary>
    public Vector2 RandomPointWithLength(Vector2 position, float length) =>
        Clamped((RandomPoint() - position).Normalized * length);

    public Vector2 RandomPointWithAngle(Vector2 origin, float angle) =>
        RandomPointWithAngleAndLength(origin, FanNear, FanFar, angle, angle + FanAngle);

    public Vector2 RandomPointWithAngleAndLength(
        Vector2 origin, float lengthMin, float lengthMax, float angleMin, float angleMax) =>
        Reach(origin, Rng.Range(angleMin, angleMax), Rng.Range(lengthMin, lengthMax));

    private static int WholeOutside(int min, int max, float seenFrom, float seenTo)
    {
        var unseen = Enumerable.Range(min, Math.Max(0, max - min + 1)).Where(n => n < seenFrom || n > seenTo).ToList();
        return unseen.Count > 0 ? Rng.Play.Pick(unseen) : Rng.Range(min, max + 1);
    }

    private static float Stepped(float from, float to) =>
        from + Rng.Range(0, (int)((to - from) / InCameraStep) + 1) * InCameraStep;

    private Vector2 Reach(Vector2 origin, float angle, float length)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
        return Clamped(origin + new Vector2(cos, sin) * length);
    }

    private Vector2 Clamped(Vector2 point) =>
        Vector2.Clamp(point, new Vector2(MinXBound, MinYBound), new Vector2(MaxXBound, MaxYBound));
}
