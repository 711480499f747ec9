namespace Whirran.Engine.Physics;

/// <summary>
/// A collider's volume in the world: every point within a radius of a box, its core. The core of a sphere is a point
/// and that of a capsule a line, so one distance routine serves every pair of colliders.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfCore, float Radius)
{
    private const float Touching = 1e-3f;
    private const int MostRounds = 16;

    public Bounds Bounds =>
        Bounds.Around(Center, Bounds.Around(default, HalfCore * 2)
            .Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Size + new Vector3(Radius * 2));

    public static Shape Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    public bool Overlaps(in Shape other) => GapTo(other, default, out _, out _) <= Touching;

    /// <summary>
    /// Finds the first touch as this shape moves. One that touches already is only stopped from going deeper.
    /// </summary>
    /// <param name="normal">Points out of the other shape.</param>
    public bool Sweep(Vector3 motion, in Shape other, out float fraction, out Vector3 point, out Vector3 normal)
    {
        // The gap between convex shapes never closes faster than it does now, so this cannot overshoot.
        fraction = 0;
        for (int round = 0; ; round++)
        {
            float gap = GapTo(other, motion * fraction, out point, out normal);
            float approach = -Vector3.Dot(motion, normal);
            if (approach <= Touching * Touching)
                return false;
            if (gap <= Touching || round == MostRounds)
                return true;

            fraction += (gap - Touching / 2) / approach;
            if (fraction > 1)
                return false;
        }
    }

    // Goes to and fro between the two cores; for spheres and upright shapes the first round is exact.
    private float GapTo(in Shape other, Vector3 shift, out Vector3 point, out Vector3 normal)
    {
        var own = Center + shift;
        var theirs = other.NearestInCore(own);
        for (int round = 0; round < MostRounds && HalfCore != default; round++)
        {
            var nearer = NearestInCore(theirs - shift) + shift;
            if (Vector3.DistanceSquared(nearer, own) < Touching * Touching / 100)
                break;

            own = nearer;
            theirs = other.NearestInCore(own);
        }

        float distance = Vector3.Distance(own, theirs);
        normal = distance > Touching / 10 ? (own - theirs) / distance : default;
        point = theirs + normal * other.Radius;
        return distance - Radius - other.Radius;
    }

    private Vector3 NearestInCore(Vector3 point)
    {
        if (HalfCore == default)
            return Center;

        var local = Quaternion.Conjugate(Rotation).Turn(point - Center);
        return Center + Rotation.Turn(Vector3.ClampNative(local, -HalfCore, HalfCore));
    }
}
