/*
 * Keeps settings in three sorted tables, one per value type, and converts them to and from the
 * list form used for writing. Fill copies a record's lists into the tables, and ToRecord builds a
 * new record from them in ordinal key order. The tables are independent, so one key may hold an
 * int, a float and a string at once.
 */
namespace Ravelin.Engine.Storage;

/// <summary>The preferences in memory, one table per kind of value.</summary>
internal sealed class PreferenceFile
{
    public readonly SortedDictionary<string, int> ints = new(StringComparer.Ordinal);
    public readonly SortedDictionary<string, float> floats = new(StringComparer.Ordinal);
    public readonly SortedDictionary<string, string> strings = new(StringComparer.Ordinal);

    public bool Has(string key) => ints.ContainsKey(key) || floats.ContainsKey(key) || strings.ContainsKey(key);

    public void Remove(string key)
    {
        ints.Remove(key);
        floats.Remove(key);
        strings.Remove(key);
    }

    public void Clear()
    {
        ints.Clear();
        floats.Clear();
        strings.Clear();
    }

    /// <summary>
    /// Merges into what the tables already hold: keys absent from the record stay unless Clear ran
    /// first. A key listed twice keeps its last value, and a null string becomes empty.
    /// </summary>
    public void Fill(PreferenceRecord record)
    {
        foreach (var entry in record.ints) ints[entry.key] = entry.value;
        foreach (var entry in record.floats) floats[entry.key] = entry.value;
        foreach (var entry in record.strings) strings[entry.key] = entry.value ?? "";
    }

    public PreferenceRecord ToRecord()
    {
        var record = new PreferenceRecord();
        foreach (var (key, value) in ints) record.ints.Add(new() { key = key, value = value });
        foreach (var (key, value) in floats) record.floats.Add(new() { key = key, value = value });
        foreach (var (key, value) in strings) record.strings.Add(new() { key = key, value = value });
        return record;
    }
}

/// <summary>The preferences as written: a list of keyed values per kind.</summary>
internal sealed class PreferenceRecord
{
    public List<Preference<int>> ints = [];
    public List<Preference<float>> floats = [];
    public List<Preference<string>> strings = [];
}

internal sealed class Preference<T>
{
    public string key = "";
    public T value = default!;
}
