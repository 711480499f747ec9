/*
 * Reorders lists with a Fisher-Yates shuffle.
 */
namespace Zorvik;

/// <summary>Helpers for lists.</summary>
public static class IListExtensions
{
    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            // Drawing from i onwards leaves places already filled untouched; i itself may stay.
            int other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
