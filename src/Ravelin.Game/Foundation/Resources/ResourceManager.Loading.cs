namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    public const string LevelsFolder = "Levels/";
    public const string WeaponGadgetsFolder = "Data/Gadgets/Weapons/";
    public const string ProgressionBackgroundsFolder = "Textures/ProgressionBackgrounds/";

    private readonly Dictionary<string, LevelData?> levelDatas = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Sprite?> progressionBackgrounds = new(StringComparer.Ordinal);

    /// <summary>
    /// The mission record of that id: the remote level list first, then "Levels/". The remote list is searched by id,
    /// so only the folder look-up needs a plain name.
    /// </summary>
    public LevelData? LoadLevelDataByName(string levelDataName)
    {
        foreach (LevelData level in RavelinInitializer.remoteLevels)
            if (level.data.id == levelDataName) return level;
        return ResourceName.IsPlain(levelDataName) ? LoadResource(LevelsFolder + levelDataName, levelDatas) : null;
    }

    /// <summary>The weapon gadget under "Data/Gadgets/Weapons/"; asked afresh each time.</summary>
    public WeaponGadget? LoadWeaponGadget(string weaponGadgetName) =>
        ResourceName.IsPlain(weaponGadgetName) ? AssetTable.Load<WeaponGadget>(WeaponGadgetsFolder + weaponGadgetName) : null;

    /// <summary>The picture of a mission card under "Textures/ProgressionBackgrounds/".</summary>
    public Sprite? LoadProgressionBackground(string bgName) =>
        ResourceName.IsPlain(bgName) ? LoadResource(ProgressionBackgroundsFolder + bgName, progressionBackgrounds) : null;

    /// <summary>
    /// The asset at <paramref name="path"/>, remembered in <paramref name="cache"/> whether found or not, so that a
    /// missing one is looked up once. When there is none at the path, the asset at <paramref name="pathIfNull"/> is
    /// taken instead and remembered under the first path.
    /// </summary>
    public static T? LoadResource<T>(string path, Dictionary<string, T?> cache, string? pathIfNull = null) where T : class
    {
        if (cache.TryGetValue(path, out T? known)) return known;
        T? found = AssetTable.Load<T>(path);
        if (found is null && pathIfNull is not null) found = AssetTable.Load<T>(pathIfNull);
        cache[path] = found;
        return found;
    }

    /// <summary>
    /// Forgets what a cache holds. The asset table keeps every asset it built for the run, so the next look-up finds
    /// the same one again.
    /// </summary>
    public static void UnloadResources<T>(Dictionary<string, T?> cache) where T : class => cache.Clear();
}
