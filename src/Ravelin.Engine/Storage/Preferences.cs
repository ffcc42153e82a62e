namespace Ravelin.Engine.Storage;

/// <summary>
/// Small settings by key (whole numbers, numbers and texts), kept in the data folder. Changes live in memory until
/// <see cref="Save"/>. A key holds one kind of value: setting it as another kind replaces it.
/// </summary>
public static class Preferences
{
    public const string FileName = "Preferences.json";

    private static PreferenceFile? file;
    private static string? loadedFrom;

    public static int GetInt(string key, int fallback = 0) => Loaded().ints.TryGetValue(key, out int value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        Loaded().floats.TryGetValue(key, out float value) ? value : fallback;

    public static string GetString(string key, string fallback = "") =>
        Loaded().strings.TryGetValue(key, out string? value) ? value : fallback;

    public static bool Has(string key) => Loaded().Has(key);

    public static void SetInt(string key, int value)
    {
        Delete(key);
        file!.ints[key] = value;
    }

    public static void SetFloat(string key, float value)
    {
        Delete(key);
        file!.floats[key] = value;
    }

    public static void SetString(string key, string value)
    {
        Delete(key);
        file!.strings[key] = value;
    }

    public static void Delete(string key) => Loaded().Remove(key);

    /// <summary>Forgets every key; the file is emptied at the next <see cref="Save"/>.</summary>
    public static void DeleteAll() => Loaded().Clear();

    /// <summary>Writes every key to the data folder; false (with a warning) when the folder cannot be written.</summary>
    public static bool Save() => DataFolder.WriteText(FileName, Json.Write(Loaded().ToRecord()));

    /// <summary>The keys as the current data folder holds them; a new app's folder is read afresh.</summary>
    private static PreferenceFile Loaded()
    {
        if (file is not null && loadedFrom == DataFolder.Path) return file;
        loadedFrom = DataFolder.Path;
        file = new PreferenceFile();
        try
        {
            if (DataFolder.ReadText(FileName) is { } text && Json.Read<PreferenceRecord>(text) is { } record) file.Fill(record);
        }
        catch (Exception e) when (e is FormatException or IOException)
        {
            Log.Warn($"{DataFolder.FullPath(FileName)} could not be read ({e.Message}); starting without preferences");
            if (DataFolder.MoveAside(FileName) is { } aside) Log.Warn($"The unreadable preferences were kept as {aside}");
        }
        return file;
    }
}
