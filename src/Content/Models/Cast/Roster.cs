/*
 * Creates one instance of each species listed here and shares it with every caller.
 */
namespace Whirran.Content.Models;

/// <summary>Every species, by id.</summary>
internal static class Roster
{
    public static IReadOnlyList<Species> Animals { get; } =
    [
        new Tiger(), new Shark(), new Pig(), new Plonko(), new Brakkon(),
        new Panda(), new Frog(), new Penguin(), new Fox(), new Rabbit(),
    ];

    public static IReadOnlyList<Species> Bosses { get; } = [new DragonKing(), new BrakkonChief()];

    public static IEnumerable<Species> All => Animals.Concat(Bosses);

    /// <summary>
    /// Throws when no species has the id, and also when two share it.
    /// </summary>
    public static Species Find(string id) => All.Single(species => species.Id == id);
}
