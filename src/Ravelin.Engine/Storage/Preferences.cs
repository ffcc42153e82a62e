namespace Ravelin.Engine.Storage;

/// <summary>
/// Small settings by key, each a whole number, kept in the data folder. Changes live in memory until
/// <see cref="Save"/>.
/// </summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static SortedDictionary<string, int>? values;
    private static string? loadedFrom;

    public static int GetInt(string key, int fallback = 0) => Loaded().TryGetValue(key, out int value) ? value : fallback;

    public static bool Has(string key) => Loaded().ContainsKey(key);

    public static void SetInt(string key, int value) => Loaded()[key] = value;

    /// <summary>Forgets every key; the file is emptied at the next <see cref="Save"/>.</summary>
    public static void DeleteAll() => Loaded().Clear();

    /// <summary>Writes every key to the data folder; false (with a warning) when the folder cannot be written.</summary>
    public static bool Save()
    {
        var record = new PreferenceRecord();
        foreach (var (key, value) in Loaded()) record.ints.Add(new Preference { key = key, value = value });
        return DataFolder.WriteText(FileName, Json.Write(record));
    }

    /// <summary>The keys as the current data folder holds them; a new app's folder is read afresh.</summary>
    private static SortedDictionary<string, int> Loaded()
    {
        if (values is not null && loadedFrom == DataFolder.Path) return values;
        loadedFrom = DataFolder.Path;
        values = new SortedDictionary<string, int>(StringComparer.Ordinal);
        try
        {
            // A file of just "null" holds no record either; kept aside like any other, or the next save writes over it.
            if (DataFolder.ReadText(FileName) is { } text)
                foreach (Preference entry in (Json.Read<PreferenceRecord>(text) ?? throw new FormatException("the text holds no record")).ints)
                    values[entry.key] = entry.value;
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            Log.Warn($"{DataFolder.FullPath(FileName)} could not be read ({e.Message}); starting without preferences");
            if (DataFolder.MoveAside(FileName) is { } aside) Log.Warn($"The unreadable preferences were kept as {aside}");
        }
        return values;
    }
}
