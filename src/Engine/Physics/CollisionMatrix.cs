namespace Whirran.Engine.Physics;

/// <summary>Which layers meet in contacts and triggers. All do until told otherwise.</summary>
public sealed class CollisionMatrix
{
    private readonly int[] ignored = new int[32];

    public static void Ignore(int layer, int otherLayer)
    {
        var ignored = Runtime.State<CollisionMatrix>().ignored;
        ignored[layer] |= 1 << otherLayer;
        ignored[otherLayer] |= 1 << layer;
    }

    internal bool Meet(Collider one, Collider other) => (ignored[one.Object.Layer] & (1 << other.Object.Layer)) == 0;
}
