namespace Whirran.Engine.Physics;

/// <summary>Two colliders that overlapped in a step, ordered by when they were enabled.</summary>
internal readonly struct Overlap : IComparable<Overlap>
{
    private readonly Collider older;
    private readonly Collider newer;
    private readonly int olderId;
    private readonly int newerId;

    public Overlap(Collider one, Collider other)
    {
        (older, newer) = one.Id < other.Id ? (one, other) : (other, one);
        (olderId, newerId) = (older.Id, newer.Id);
    }

    public int CompareTo(Overlap other) =>
        olderId != other.olderId ? olderId - other.olderId : newerId - other.newerId;

    /// <summary>Tells both sides. A collider disabled meanwhile hears nothing, and can only be left.</summary>
    public void Report(TriggerEvent what)
    {
        bool isExit = what == TriggerEvent.Exit;
        if (older.Id == olderId && (isExit || newer.Id == newerId))
            older.Listeners.Tell(what, newer);
        if (newer.Id == newerId && (isExit || older.Id == olderId))
            newer.Listeners.Tell(what, older);
    }
}
