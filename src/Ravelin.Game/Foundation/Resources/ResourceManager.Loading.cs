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
        return LoadCached(LevelsFolder, levelDataName, levelDatas);
    }

    /// <summary>The weapon gadget under "Data/Gadgets/Weapons/"; asked afresh each time.</summary>
    public WeaponGadget? LoadWeaponGadget(string weaponGadgetName) => LoadPlain<WeaponGadget>(WeaponGadgetsFolder, weaponGadgetName);

    /// <summary>The picture of a mission card under "Textures/ProgressionBackgrounds/".</summary>
    public Sprite? LoadProgressionBackground(string bgName) => LoadCached(ProgressionBackgroundsFolder, bgName, progressionBackgrounds);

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

    /// <summary>A cached look-up of a plain name in a folder; other names find nothing.</summary>
    private static T? LoadCached<T>(string folder, string name, Dictionary<string, T?> cache) where T : class =>
        ResourceName.IsPlain(name) ? LoadResource(folder + name, cache) : null;

    /// <summary>An uncached look-up of a plain name in a folder; other names find nothing.</summary>
    private static T? LoadPlain<T>(string folder, string name) where T : class =>
        ResourceName.IsPlain(name) ? AssetTable.Load<T>(folder + name) : null;

    /// <summary>
    /// Forgets what a cache holds. The asset table keeps every asset it built for the run, so the next look-up finds
    /// the same one again.
    /// </summary>
    public static void UnloadResources<T>(Dictionary<string, T?> cache) where T : class => cache.Clear();
}
