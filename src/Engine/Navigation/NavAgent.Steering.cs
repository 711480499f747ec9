namespace Whirran.Engine.Navigation;

public sealed partial class NavAgent
{
    private const float ArrivalTolerance = 0.05f;
    private const float CornerTolerance = 0.1f;

    // Planning to brake with less than the full acceleration leaves some over for steering.
    private const float BrakingShare = 0.7f;
    private const float LookAhead = 3;
    private const float Elbowroom = 0.3f;
    private const float SharpestSwerve = 1.5f;
    private const int HinderedStepsBeforeReplan = 10;

    private int hinderedSteps;

    internal void Walk(ReadOnlySpan<Bystander> crowd)
    {
        if (IsStopped)
            velocity = default;
        if (IsStopped || (!HasPath && velocity == default))
            return;

        var wanted = HasPath ? Steer(crowd) : default;
        velocity = Velocity.MovedTowards(wanted.OnGround(), Acceleration * Time.FixedDelta).XZ;
        var step = velocity * Time.FixedDelta;
        var from = place.Position;
        StandAt(world.Mesh.Slide(place, step));
        if (place.Position == from + step)
            return;

        // Rubbing along a wall for long means having been pushed off the way, with the next corner out of sight.
        velocity = (place.Position - from) / Time.FixedDelta;
        if (HasPath && ++hinderedSteps >= HinderedStepsBeforeReplan)
        {
            hinderedSteps = 0;
            Plan(ReachableGoal());
        }
    }

    private Vector2 Steer(ReadOnlySpan<Bystander> crowd)
    {
        while (nextCorner < corners.Count - 1 && HasRounded(nextCorner))
            nextCorner++;

        float remaining = RemainingDistance - StoppingDistance;
        if (remaining <= ArrivalTolerance + velocity.Length() * Time.FixedDelta)
        {
            ClearPath();
            return default;
        }

        var heading = (corners[nextCorner] - place.Position).Normalized;
        float speed = Math.Clamp(Speed, 0, MathF.Sqrt(2 * Acceleration * BrakingShare * remaining));

        // Swerving round someone who stands on the goal would circle it for ever.
        float range = Math.Min(remaining - 2 * Radius - Elbowroom, LookAhead);
        return (Avoids && range > 0 ? Swerved(heading, range, crowd) : heading) * speed;
    }

    /// <summary>Near the corner, or beyond it on the open side of the next leg.</summary>
    private bool HasRounded(int index)
    {
        var (before, corner, after) = (corners[index - 1], corners[index], corners[index + 1]);
        var offset = place.Position - corner;
        var leg = new NavEdge(corner, after);
        return offset.Length() < Math.Max(CornerTolerance, velocity.Length() * Time.FixedDelta)
            || (Vector2.Dot(offset, corner - before) > 0 && leg.SideOf(place.Position) * leg.SideOf(before) <= 0);
    }

    // Only ever adds a sideways part: a crowd can slow an agent but never hold it, so none gets stuck.
    private Vector2 Swerved(Vector2 heading, float range, ReadOnlySpan<Bystander> crowd)
    {
        var right = new Vector2(heading.Y, -heading.X);
        float swerve = 0;
        foreach (ref readonly var other in crowd)
        {
            var offset = other.Position - place.Position;
            float ahead = Vector2.Dot(offset, heading);
            if (ahead < -Radius || ahead >= range || other.Agent == this)
                continue;

            // Head on, both keep to their right.
            float aside = Vector2.Dot(offset, right);
            float intrusion = Radius + other.Radius + Elbowroom - Math.Abs(aside);
            float urgency = Maths.Clamp01(intrusion / Elbowroom) * Maths.Clamp01(1 - ahead / range);
            swerve += aside > ArrivalTolerance ? -urgency : urgency;
        }

        if (swerve == 0)
            return heading;

        // With a wall on that side there is no way round, and pressing against it would stop the walk.
        var swerved = (heading + right * Math.Clamp(swerve, -1, 1) * SharpestSwerve).Normalized;
        var probe = swerved * CornerTolerance;
        return world.Mesh.Slide(place, probe).Position == place.Position + probe ? swerved : heading;
    }
}
