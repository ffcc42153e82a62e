/*
 * Pins down how ResourceManager turns a name into an asset: the remote list comes before the
 * registered path, only plain names become paths, and a result is cached even when it is a miss.
 * The static constructor registers the shared paths, while some tests register one halfway through
 * to show that a cached answer hides it. The remote levels are static state, so the tests that set
 * them reset the gathered records before and after.
 */
namespace Ravelin.Game.Tests.Resources;

/// <summary>
/// The loaders by name, against assets registered under names of their own (the asset table keeps every path for the
/// process, so a path is registered once).
/// </summary>
public sealed class ResourceLoadingTests
{
    /// <summary>
    /// Its id differs from the last part of its path, ResLoadShelved, so finding it shows that the
    /// folder look-up goes by path and not by id.
    /// </summary>
    private static readonly LevelData shelved = Level("Shelved");
    private static readonly LevelData folderItself = Level("FolderItself");

    static ResourceLoadingTests()
    {
        AssetTable.Register("Levels/ResLoadShelved", () => shelved);
        // These assets really exist at the paths that a careless join would produce: "Levels/"
        // plus "ResLoadDeep/Secret" is registered, and so is the bare folder "Levels". A null
        // result therefore proves that the name was refused, not merely that nothing was there.
        AssetTable.Register("Levels/ResLoadDeep/Secret", () => Level("Secret"));
        AssetTable.Register("Levels", () => folderItself);
        AssetTable.Register("Data/Gadgets/Weapons/ResLoadDeep/Secret", () => new WeaponGadget());
        AssetTable.Register("ResLoad/Fallback", () => new TextFile("Fallback", "fallback"));
    }

    [Fact]
    public void A_level_comes_from_the_remote_list_first_then_from_its_folder_and_a_miss_is_remembered()
    {
        RavelinInitializer.ResetGatheredRecords();
        LevelData remote = Level("ResLoadShelved");
        RavelinInitializer.remoteLevels = [remote];
        var resources = new ResourceManager();

        Assert.Same(remote, resources.LoadLevelDataByName("ResLoadShelved"));
        // The same manager now returns the folder's level, so the earlier remote hit was not
        // cached under that name.
        RavelinInitializer.remoteLevels = [];
        Assert.Same(shelved, resources.LoadLevelDataByName("ResLoadShelved"));

        // The miss is stored in this manager, which keeps answering null after the path is
        // registered. A new manager has its own cache and finds the level.
        Assert.Null(resources.LoadLevelDataByName("ResLoadLate"));
        AssetTable.Register("Levels/ResLoadLate", () => Level("Late"));
        Assert.Null(resources.LoadLevelDataByName("ResLoadLate"));
        Assert.NotNull(new ResourceManager().LoadLevelDataByName("ResLoadLate"));
        RavelinInitializer.ResetGatheredRecords();
    }

    /// <summary>
    /// Covers null, blank names, both kinds of slash, a leading slash and double dots, including
    /// dots in the middle of a name.
    /// </summary>
    public static TheoryData<string?> HostileNames =>
        [null, "", "  ", "ResLoadDeep/Secret", "ResLoadDeep\\Secret", "/ResLoadShelved", "..", "../Levels/ResLoadShelved", "Res..LoadShelved"];

    [Theory]
    [MemberData(nameof(HostileNames))]
    public void A_name_that_is_not_plain_gives_none_and_reaches_nothing_outside_its_folder(string? name)
    {
        RavelinInitializer.ResetGatheredRecords();
        var resources = new ResourceManager();

        Assert.Null(resources.LoadLevelDataByName(name!));
        Assert.Null(resources.LoadWeaponGadget(name!));
        Assert.Null(resources.LoadProgressionBackground(name!));
        Assert.Null(resources.LoadPlayerSkinByName(name!));
        Assert.Null(resources.LoadWeaponScopeTemplateByName(name!));
        Assert.Null(resources.LoadGadgetTemplateByName(name!));
        Assert.Null(resources.LoadMissionPartByName(name!));

        // The remote list is matched by id and never becomes a path, so its own odd ids still count.
        if (name is null) return;
        LevelData remote = Level(name);
        RavelinInitializer.remoteLevels = [remote];
        Assert.Same(remote, resources.LoadLevelDataByName(name));
        RavelinInitializer.ResetGatheredRecords();
    }

    [Fact]
    public void A_fallback_is_remembered_under_the_first_path_until_the_cache_is_emptied()
    {
        var cache = new Dictionary<string, TextFile?>();

        // ResLoad/Own is not registered yet, so the fallback is loaded and stored under the key
        // ResLoad/Own. The asset registered next stays hidden until UnloadResources empties the
        // dictionary.
        TextFile? first = ResourceManager.LoadResource("ResLoad/Own", cache, "ResLoad/Fallback");
        AssetTable.Register("ResLoad/Own", () => new TextFile("Own", "own"));

        Assert.Equal("fallback", first?.Text);
        Assert.Same(first, ResourceManager.LoadResource("ResLoad/Own", cache, "ResLoad/Fallback"));
        ResourceManager.UnloadResources(cache);
        Assert.Empty(cache);
        Assert.Equal("own", ResourceManager.LoadResource("ResLoad/Own", cache, "ResLoad/Fallback")?.Text);
        // Without a fallback the miss is stored as a null value, so only ContainsKey can tell a
        // remembered miss from a path that was never asked for.
        Assert.Null(ResourceManager.LoadResource("ResLoad/Nowhere", cache));
        Assert.True(cache.ContainsKey("ResLoad/Nowhere"));
    }

    private static LevelData Level(string id) => new()
    {
        Name = id,
        data = new LevelData.Data { id = id, stages = [new LevelData.StageInfo { name = "Street" }] },
    };
}
