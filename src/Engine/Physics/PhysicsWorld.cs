/*
 * Steps the bodies and finds what their colliders meet: it records bounds in the broad phase,
 * plans and shortens motions, gathers contacts and overlaps, and only then reports them. A
 * collider's slot is its index both in the collider list and in the broad phase, so a hit there
 * leads straight back to the collider. Ids only rise, which lets overlaps be ordered by age.
 */
using System.Runtime.InteropServices;

namespace Whirran.Engine.Physics;

/// <summary>The physics that the rules depend on: moves the free bodies, then reports contacts and triggers.</summary>
internal sealed class PhysicsWorld : IFrameSystem
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> seekers = [];
    private readonly List<(RigidBody Body, Contact Contact)> contacts = [];
    private readonly BroadPhase broadPhase = new();
    private readonly OverlapTracker overlaps = new();
    private readonly List<RigidBody> bodies = Running<RigidBody>.All;
    private int lastId;

    public FramePhase Phase => FramePhase.Physics;

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider)
    {
        (collider.Id, collider.Slot) = (++lastId, colliders.Count);
        colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        // The last collider fills the gap, so slots stay without holes and no other collider
        // moves. The id of 0 no longer matches the one kept in an overlap, so this collider hears
        // nothing more of it.
        var last = colliders[^1];
        colliders[collider.Slot] = last;
        last.Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        collider.Id = 0;
    }

    public void Tick()
    {
        ListColliders();
        MoveBodies();
        FindOverlaps();

        // Game code runs only from here on, so nothing above has to expect the lists to change.
        foreach (var (body, contact) in contacts)
            body.Report(contact);
        contacts.Clear();
        overlaps.ReportStep();
    }

    /// <summary>Scenery and pickups lie passive; only these colliders look for what they overlap.</summary>
    private static bool Seeks(Collider collider) => collider.Body != null || collider is Collider2D;

    private static Vector3 MotionOf(Collider collider) => collider.Body?.StepMotion ?? default;

    private static Bounds Stretched(Bounds bounds, Vector3 motion) =>
        new(Vector3.MinNative(bounds.Min, bounds.Min + motion), Vector3.MaxNative(bounds.Max, bounds.Max + motion));

    private static bool MetInStep(Collider one, Collider other)
    {
        if (one.Shape.Overlaps(other.Shape))
            return true;

        // Both have already moved, so this looks back along the step. If one went 3 along x and
        // the other -1, one is swept by -4 against the other standing still, which catches pairs
        // that passed each other.
        var motion = MotionOf(one) - MotionOf(other);
        return motion != default && one.Shape.Sweep(-motion, other.Shape, out _, out _, out _);
    }

    private void ListColliders()
    {
        seekers.Clear();
        broadPhase.Resize(colliders.Count);
        foreach (var collider in Colliders)
        {
            broadPhase.Set(collider.Slot, collider.Bounds);
            if (Seeks(collider))
                seekers.Add(collider);
        }
    }

    private void MoveBodies()
    {
        // Three passes, because a sweep needs the planned motion, and a step needs the cuts from
        // all colliders of its body.
        foreach (var body in bodies)
            body.PlanStep();
        foreach (var collider in seekers)
        {
            // Only a collider with a body has motion, so the body is not null here.
            if (!collider.IsTrigger && MotionOf(collider) != default)
                StopAtScenery(collider, collider.Body!);
        }

        foreach (var body in bodies)
        {
            if (body.TakeStep() is { } contact)
                contacts.Add((body, contact));
        }
    }

    private void StopAtScenery(Collider collider, RigidBody body)
    {
        foreach (int slot in broadPhase.Near(Stretched(collider.Bounds, body.StepMotion)))
        {
            var other = colliders[slot];
            if (other.IsScenery
                && collider.Shape.Sweep(body.StepMotion, other.Shape, out float fraction, out var at, out var normal))
                body.CutStepShort(fraction, new Contact(other, at, normal));
        }
    }

    private void FindOverlaps()
    {
        // The recorded bounds date from before the move. Movers get theirs stretched back over the
        // path, before any seeker looks for another.
        foreach (var seeker in seekers)
        {
            if (MotionOf(seeker) != default)
                broadPhase.Set(seeker.Slot, Stretched(seeker.Bounds, -MotionOf(seeker)));
        }

        foreach (var seeker in seekers)
        {
            foreach (int slot in broadPhase.Near(Stretched(seeker.Bounds, -MotionOf(seeker))))
            {
                var other = colliders[slot];
                // Two seekers would find each other, so the lower slot adds the pair: of 2 and 5,
                // 2 does. Passive colliders never look, so the seeker adds them whatever their
                // slot. This also skips the seeker itself.
                bool isOwnTurn = slot > seeker.Slot || !Seeks(other);
                if (isOwnTurn && CanTrigger(seeker, other) && MetInStep(seeker, other))
                    overlaps.Add(seeker, other);
            }
        }
    }

    private static bool CanTrigger(Collider one, Collider other) =>
        (one.IsTrigger || other.IsTrigger)
        && (one.Body == null || one.Body != other.Body)
        && one is Collider2D == other is Collider2D
        && (one.Listeners.Wanted | other.Listeners.Wanted) != TriggerEvent.None;
}
