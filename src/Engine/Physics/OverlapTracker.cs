/*
 * Compares this step's sorted overlaps with the last step's: a pair only in the old list has
 * ended, one only in the new list has begun, and one in both goes on.
 */
using System.Runtime.InteropServices;

namespace Whirran.Engine.Physics;

/// <summary>Turns each step's overlaps into events: all exits first, then entries and stays, oldest first.</summary>
internal sealed class OverlapTracker
{
    private List<Overlap> before = [];
    private List<Overlap> now = [];

    public void Add(Collider one, Collider other) => now.Add(new Overlap(one, other));

    public void ReportStep()
    {
        CollectionsMarshal.AsSpan(now).Sort();
        int cursor = 0;
        foreach (var overlap in before)
        {
            if (!Seek(now, overlap, ref cursor))
                overlap.Report(TriggerEvent.Exit);
        }

        cursor = 0;
        foreach (var overlap in now)
            overlap.Report(Seek(before, overlap, ref cursor) ? TriggerEvent.Stay : TriggerEvent.Enter);

        (before, now) = (now, before);
        now.Clear();
    }

    private static bool Seek(List<Overlap> sorted, Overlap wanted, ref int cursor)
    {
        // Both lists are sorted and pairs are sought in rising order, so the cursor never has to
        // go back within a pass.
        while (cursor < sorted.Count && sorted[cursor].CompareTo(wanted) < 0)
            cursor++;
        return cursor < sorted.Count && sorted[cursor].CompareTo(wanted) == 0;
    }
}
