using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.ContentRules;

/// <summary>
/// The content check. It opens the game scene as a first start does, builds every registered asset, resolves every
/// name the records use and holds the content to the rules that the code does not guard: broken, they would fail in
/// silence. Each rule is a method named for it; a broken rule is reported with the asset that breaks it, and every
/// broken rule is reported at once.
/// </summary>
public sealed partial class ContentCheck
{
    private readonly List<string> faults = [];
    private ResourceManager resources = null!;

    [Fact]
    public void Every_asset_builds_every_name_resolves_and_the_content_keeps_its_rules()
    {
        using var app = new KitApp();
        StartTheGame(app);
        A_clean_start_logs_no_error(app.Errors);
        Every_registered_asset_builds();

        CheckMissions();
        CheckOrganizations();
        CheckStages();
        CheckBackgrounds();
        CheckCharacters();
        CheckWeapons();
        CheckAttachments();
        CheckSkins();
        CheckProjectilesAndScenery();
        CheckArsenal();
        CheckScreens();
        CheckInventory();
        CheckAfterMission();
        CheckShop();
        CheckHeadquarters();
        CheckGadgetRooms();
        CheckSoundsAndEffects();
        CheckMachines();
        CheckTurrets();
        CheckModularBosses();
        CheckThrowers();

        Assert.True(faults.Count == 0, $"{faults.Count} content rule(s) broken:\n" + string.Join("\n", faults));
    }

    /// <summary>A first start of a fresh install: no saved state, the game scene opened directly.</summary>
    private void StartTheGame(KitApp app)
    {
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
        Scenes.RegisterAll();
        SceneManager.Load(Scenes.Game);
        app.Run(1f);
        resources = The.resources!;
    }

    private void A_clean_start_logs_no_error(List<string> errors)
    {
        foreach (string error in errors) Fault("the game scene", $"a clean start logs no error, but logged \"{error}\"");
    }

    private void Every_registered_asset_builds()
    {
        foreach (string path in AssetTable.Paths())
        {
            try
            {
                if (AssetTable.Load<object>(path) is null) Fault(path, "an asset builds to something, but this gives none");
            }
            catch (Exception e)
            {
                Fault(path, $"an asset builds, but this throws {e.GetType().Name}: {e.Message}");
            }
        }
    }

    /// <summary>Notes a broken rule once, however many paths lead to the same asset.</summary>
    private void Fault(string asset, string rule)
    {
        string fault = $"{asset}: {rule}";
        if (!faults.Contains(fault)) faults.Add(fault);
    }

    private void Require(bool holds, string asset, string rule)
    {
        if (!holds) Fault(asset, rule);
    }

    /// <summary>The asset at a path, or a fault that the name resolves to nothing.</summary>
    private T? Resolve<T>(string path, string user) where T : class
    {
        T? found = AssetTable.Load<T>(path);
        if (found is null) Fault(user, $"the name \"{path}\" resolves to a {typeof(T).Name}, but nothing is there");
        return found;
    }

    /// <summary>Every asset of a type at and below a folder, with its path.</summary>
    private static List<(string Path, T Asset)> AllUnder<T>(string folder) where T : class
    {
        var found = new List<(string, T)>();
        foreach (string path in AssetTable.Paths())
            if (path.StartsWith(folder, StringComparison.Ordinal) && AssetTable.Load<T>(path) is { } asset) found.Add((path, asset));
        return found;
    }
}
