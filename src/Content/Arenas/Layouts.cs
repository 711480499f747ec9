namespace Whirran.Content.Arenas;

/// <summary>
/// The arenas' plans. A throw reaches 6 to 14 units and comes back in a straight line, so keep the floor open, and
/// leave every gap at least 3 units wide.
/// </summary>
internal static partial class Layouts
{
    public static IReadOnlyList<ArenaLayout> All => [Frozen, Beach, Meadow];
}
