namespace Whirran.Engine.Physics;

/// <summary>
/// Asks what is where, as of this moment and triggers included. A mask has one bit for each layer, a list is emptied
/// before it is filled, and a ray does not hit a collider that it starts in.
/// </summary>
public static class Queries
{
    public const int AllLayers = ~0;

    private static ReadOnlySpan<Collider> Colliders => Runtime.State<PhysicsWorld>().Colliders;

    /// <summary>The first thing along the ray.</summary>
    public static bool Ray(Ray ray, float length, int layerMask, out RayHit nearest)
    {
        nearest = default;
        foreach (var collider in Colliders)
        {
            if (IsIn(layerMask, collider) && Hits(ray, length, collider, out var hit))
                (nearest, length) = (hit, hit.Distance);
        }

        return nearest.Collider != null;
    }

    /// <summary>Everything along the ray, nearest first.</summary>
    public static void RayAll(Ray ray, float length, int layerMask, List<RayHit> into)
    {
        into.Clear();
        foreach (var collider in Colliders)
        {
            if (IsIn(layerMask, collider) && Hits(ray, length, collider, out var hit))
                into.Add(hit);
        }

        into.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));
    }

    /// <summary>Everything that reaches into the sphere, in no particular but a repeatable order.</summary>
    public static void Sphere(Vector3 center, float radius, int layerMask, List<Collider> into)
    {
        into.Clear();
        var ball = Shape.Ball(center, radius);
        foreach (var collider in Colliders)
        {
            if (IsIn(layerMask, collider) && ball.Overlaps(collider.Shape))
                into.Add(collider);
        }
    }

    private static bool IsIn(int layerMask, Collider collider) =>
        (layerMask & (1 << collider.Object.Layer)) != 0 && collider is not Collider2D;

    private static bool Hits(Ray ray, float length, Collider collider, out RayHit hit)
    {
        hit = default;
        var bounds = collider.Bounds;
        var toCenter = bounds.Center - ray.Origin;
        float reach = bounds.Size.Length() / 2;
        float along = Vector3.Dot(toCenter, ray.Direction);
        if (along < -reach || along - reach > length || toCenter.LengthSquared() - along * along > reach * reach)
            return false;

        // Also what makes an endless ray finite.
        length = Math.Min(length, along + reach);
        var tip = Shape.Ball(ray.Origin, 0);
        if (!tip.Sweep(ray.Direction * length, collider.Shape, out float fraction, out var point, out var normal))
            return false;

        hit = new RayHit(collider, point, normal, fraction * length);
        return fraction > 0;
    }
}
