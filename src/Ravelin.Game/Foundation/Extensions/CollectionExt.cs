namespace Ravelin.Foundation;

/// <summary>
/// Collection operations that give a default instead of failing. Random picks draw from the global generator, so
/// they follow whatever seeding the caller did.
/// </summary>
public static class CollectionExt
{
    /// <summary>An element at an index drawn in [0, count); an empty list gives the default without drawing.</summary>
    public static T? GetRandomOrDefault<T>(this List<T> list) => list.Count == 0 ? default : list[Rng.Range(0, list.Count)];

    public static T? GetRandomOrDefault<T>(this T[] array) => array.Length == 0 ? default : array[Rng.Range(0, array.Length)];

    public static int GetRandomIndexOrDefault<T>(this List<T> list, int defaultIndex) =>
        list.Count == 0 ? defaultIndex : Rng.Range(0, list.Count);

    public static bool RemoveLast<T>(this List<T> list)
    {
        if (list.Count == 0) return false;
        list.RemoveAt(list.Count - 1);
        return true;
    }
}
