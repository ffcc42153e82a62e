/*
 * Picks a random element or index from a list, array or sequence, and gives a fallback when there
 * is nothing to pick from. The overloads without a fallback pass default(T) to those that take
 * one.
 */
namespace Ravelin.Foundation;

public static partial class CollectionExt
{
    /// <summary>An element at an index drawn in [0, count); an empty list gives the default without drawing.</summary>
    public static T? GetRandomOrDefault<T>(this List<T> list) => list.GetRandomOrDefault(default(T));

    public static T? GetRandomOrDefault<T>(this List<T> list, T? defaultOverride) =>
        list.Count == 0 ? defaultOverride : list[Rng.Range(0, list.Count)];

    public static T? GetRandomOrDefault<T>(this T[] array) => array.GetRandomOrDefault(default(T));

    public static T? GetRandomOrDefault<T>(this T[] array, T? defaultOverride) =>
        array.Length == 0 ? defaultOverride : array[Rng.Range(0, array.Length)];

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> sequence) => sequence.GetRandomOrDefault(default(T));

    public static T? GetRandomOrDefault<T>(this IEnumerable<T> sequence, T? defaultOverride)
    {
        // A sequence that is already a read-only list is indexed in place; any other is copied
        // first, so that the count and the pick come from a single enumeration.
        IReadOnlyList<T> items = sequence as IReadOnlyList<T> ?? [.. sequence];
        return items.Count == 0 ? defaultOverride : items[Rng.Range(0, items.Count)];
    }

    public static int GetRandomIndexOrDefault<T>(this List<T> list, int defaultIndex) =>
        list.Count == 0 ? defaultIndex : Rng.Range(0, list.Count);

    public static int GetRandomIndexOrDefault<T>(this IEnumerable<T> sequence, int defaultIndex)
    {
        // Counting may run a lazy sequence through, so the index fits only if enumerating it again
        // gives the same items.
        int count = sequence.Count();
        return count == 0 ? defaultIndex : Rng.Range(0, count);
    }
}
