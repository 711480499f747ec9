using System.Runtime.Intrinsics;

namespace Whirran.Engine.Physics;

/// <summary>
/// The ground rectangles of the colliders, by slot. An arena has a few hundred, and comparing them all several at a
/// time is cheaper than keeping a tree up to date.
/// </summary>
internal sealed class BroadPhase
{
    private const int Lanes = 8;

    private float[] minX = [], minZ = [], maxX = [], maxZ = [];
    private int[] found = [];
    private int count;

    public void Resize(int slots)
    {
        count = slots;
        if (found.Length >= slots + Lanes)
            return;

        int room = slots * 2 + Lanes;
        (minX, minZ, maxX, maxZ) = (new float[room], new float[room], new float[room], new float[room]);
        found = new int[room];
    }

    public void Set(int slot, Bounds bounds) =>
        (minX[slot], minZ[slot], maxX[slot], maxZ[slot]) = (bounds.Min.X, bounds.Min.Z, bounds.Max.X, bounds.Max.Z);

    /// <summary>The slots that the bounds reach into; good until the next call.</summary>
    public ReadOnlySpan<int> Near(Bounds bounds)
    {
        var (left, right) = (Vector256.Create(bounds.Min.X), Vector256.Create(bounds.Max.X));
        var (near, far) = (Vector256.Create(bounds.Min.Z), Vector256.Create(bounds.Max.Z));
        int total = 0;
        for (int first = 0; first < count; first += Lanes)
        {
            var meets = Vector256.LessThanOrEqual(Vector256.Create(minX, first), right)
                & Vector256.GreaterThanOrEqual(Vector256.Create(maxX, first), left)
                & Vector256.LessThanOrEqual(Vector256.Create(minZ, first), far)
                & Vector256.GreaterThanOrEqual(Vector256.Create(maxZ, first), near);
            for (uint lanes = meets.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                int slot = first + BitOperations.TrailingZeroCount(lanes);
                if (slot < count)
                    found[total++] = slot;
            }
        }

        return found.AsSpan(0, total);
    }
}
