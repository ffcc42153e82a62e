namespace Ravelin.Desktop.UiPainting;

/// <summary>Things held on the graphics card by a key, let go once no frame has used them for a while.</summary>
internal sealed class UsageCache<TKey, TValue>(int unusedFrames, Action<TValue> unload, IEqualityComparer<TKey>? keys = null)
    : IDisposable where TKey : notnull
{
    private readonly Dictionary<TKey, (TValue Value, int LastUsed)> entries = new(keys);
    private readonly List<TKey> stale = [];
    private int frame;

    /// <summary>The keys held now.</summary>
    public Dictionary<TKey, (TValue Value, int LastUsed)>.KeyCollection Keys => entries.Keys;

    public void NextFrame()
    {
        frame++;
        if (frame % unusedFrames != 0) return;
        foreach (KeyValuePair<TKey, (TValue Value, int LastUsed)> entry in entries)
            if (frame - entry.Value.LastUsed > unusedFrames) stale.Add(entry.Key);
        foreach (TKey key in stale)
        {
            unload(entries[key].Value);
            entries.Remove(key);
        }
        stale.Clear();
    }

    /// <summary>Finds a value and marks it used this frame.</summary>
    public bool TryGetValue(TKey key, out TValue value)
    {
        if (!entries.TryGetValue(key, out (TValue Value, int LastUsed) entry))
        {
            value = default!;
            return false;
        }
        value = entry.Value;
        entries[key] = (value, frame);
        return true;
    }

    public void Set(TKey key, TValue value) => entries[key] = (value, frame);

    public void Dispose()
    {
        foreach ((TValue value, _) in entries.Values) unload(value);
        entries.Clear();
    }
}
