namespace Ravelin.Foundation;

/// <summary>
/// Collection operations that give a default instead of failing. Random picks draw from the global generator, so
/// they follow whatever seeding the caller did. Where the platform's own operation already means the same
/// (<c>DistinctBy</c>, <c>FirstOrDefault(predicate, default)</c>), that one serves.
/// </summary>
public static partial class CollectionExt
{
    public static bool IsNullOrEmpty<T>(this List<T>? list) => list is null || list.Count == 0;

    public static bool IsNullOrEmpty<T>(this T[]? array) => array is null || array.Length == 0;

    public static T First<T>(this List<T> list) => list[0];

    public static T First<T>(this T[] array) => array[0];

    public static T Last<T>(this List<T> list) => list[^1];

    public static T Last<T>(this T[] array) => array[^1];

    public static T? ElementAtOrDefault<T>(this List<T> list, int index)
    {
        ArgumentNullException.ThrowIfNull(list);
        return index >= 0 && index < list.Count ? list[index] : default;
    }

    public static T? ElementAtOrDefault<T>(this T[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        return index >= 0 && index < array.Length ? array[index] : default;
    }

    /// <summary>The element at index, wrapping past the end; a negative index is the caller's mistake.</summary>
    public static T? ElementAtOrDefaultCircular<T>(this List<T> list, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        return list.Count == 0 ? default : list[index % list.Count];
    }

    /// <summary>The element with the smallest key, the first of equals; the default for an empty sequence.</summary>
    public static T MinOrDefault<T, TKey>(this IEnumerable<T> sequence, Func<T, TKey> selector, T defVal)
    {
        Comparer<TKey> comparer = Comparer<TKey>.Default;
        T best = defVal;
        TKey? bestKey = default;
        bool any = false;
        foreach (T item in sequence)
        {
            TKey key = selector(item);
            if (any && comparer.Compare(key, bestKey) >= 0) continue;
            (best, bestKey, any) = (item, key, true);
        }
        return best;
    }

    public static void ForEach<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (T item in sequence) action(item);
    }

    /// <summary>A new list of every element; count is only the capacity it starts with.</summary>
    public static List<T> ToList<T>(this IEnumerable<T> sequence, int count)
    {
        var list = new List<T>(count);
        list.AddRange(sequence);
        return list;
    }

    /// <summary>An array of exactly count slots, filled in order; slots past the sequence's end stay default.</summary>
    public static T[] ToArray<T>(this IEnumerable<T> sequence, int count)
    {
        ArgumentNullException.ThrowIfNull(sequence);
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var array = new T[count];
        int i = 0;
        foreach (T item in sequence)
        {
            if (i >= count) throw new IndexOutOfRangeException($"The sequence holds more than {count} elements");
            array[i++] = item;
        }
        return array;
    }
}
