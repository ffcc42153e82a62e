namespace Ravelin.Foundation;

public static partial class CollectionExt
{
    public static T AddReturn<T>(this List<T> list, T item)
    {
        list.Add(item);
        return item;
    }

    /// <summary>Appends the item unless an equal one is already there; true when appended.</summary>
    public static bool AddIfNotContains<T>(this List<T> list, T item)
    {
        if (list.Contains(item)) return false;
        list.Add(item);
        return true;
    }

    public static bool RemoveFirst<T>(this List<T> list)
    {
        if (list.Count == 0) return false;
        list.RemoveAt(0);
        return true;
    }

    public static bool RemoveLast<T>(this List<T> list)
    {
        if (list.Count == 0) return false;
        list.RemoveAt(list.Count - 1);
        return true;
    }

    /// <summary>
    /// Removes the missing entries. A destroyed node or component that is still referenced is not missing and
    /// stays; callers that mean "gone" test <c>Exists()</c>.
    /// </summary>
    public static bool RemoveNulls<T>(this List<T?> list) where T : class
    {
        bool removed = false;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i] is not null) continue;
            list.RemoveAt(i);
            removed = true;
        }
        return removed;
    }

    /// <summary>Sorts in place by ascending key. Equal keys keep their order, which callers must not rely on.</summary>
    public static void SortBy<T, TKey>(this List<T> list, Func<T, TKey> keySelector)
    {
        T[] sorted = [.. list.OrderBy(keySelector)];
        list.Clear();
        list.AddRange(sorted);
    }

    public static void Swap<T>(this List<T> list, int indexA, int indexB)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(indexA);
        ArgumentOutOfRangeException.ThrowIfNegative(indexB);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(indexA, list.Count);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(indexB, list.Count);
        if (indexA == indexB) return;
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
    }
}
