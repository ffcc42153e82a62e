using System.Runtime.CompilerServices;
using Ravelin.Game.Tests.Remote;
using Ravelin.Game.Tests.Saves;
using Ravelin.Game.Tests.Upgrades;

namespace Ravelin.Game.Tests.ItemSaves;

/// <summary>
/// A fresh process's saved state with a gadget table holding the rifle (three magazines, three scopes, a silencer)
/// and a flamer of fire magazines only beside the shared test weapons, and the two shared skins as the default ones.
/// </summary>
public sealed class ItemApp : IDisposable
{
    private readonly SavesApp saves = new();

    public ItemApp()
    {
        Var.itemSaveData = new Var.ItemSaveData();
        RavelinInitializer.GatherMagazineTypeModifiers(new ZinKitGameConfig());
        Tables.Gadgets.Add(Rifle);
        Tables.Gadgets.Add(Flamer);
    }

    public TestTables Tables { get; } = new();

    public WeaponGadget Rifle { get; } = TestUpgradeState.Rifle();

    /// <summary>A weapon that loads fire only, so no regular magazine can be made for it.</summary>
    public WeaponGadget Flamer { get; } = new()
    {
        Name = "Flamer",
        weapon = new Weapon { Name = "Flamer" },
        ammoCount = 8,
        magazineUpgradeConfig = new MagazineUpgradeConfig
        {
            Name = "FlamerMagazines",
            models = [new MagazineUpgradeModel { magazineType = MagazineType.Fire, modelName = "FlamerFire" }],
        },
    };

    public List<string> Errors => saves.Errors;

    public List<string> Warnings => saves.Warnings;

    public string PathOf(string name) => saves.PathOf(name);

    public string? Read(string name) => saves.Read(name);

    public void Write(string name, string text) => saves.Write(name, text);

    public string[] Files() => saves.Files();

    /// <summary>Loads all three records as start-up does.</summary>
    public void Start() => Var.LoadSaveData(Tables, Tables.PlayerSkins);

    /// <summary>Loads only the item file, as a second launch would.</summary>
    public void Relaunch()
    {
        Var.itemSaveData = new Var.ItemSaveData();
        Var.itemSaveData.Load(Tables, Tables.PlayerSkins);
    }

    /// <summary>The text of a fixture file kept beside this source.</summary>
    public static string Fixture(string name, [CallerFilePath] string here = "") =>
        File.ReadAllText(Path.Combine(Path.GetDirectoryName(here)!, "Fixtures", name));

    public void Dispose()
    {
        Var.itemSaveData = new Var.ItemSaveData();
        RavelinInitializer.ResetGatheredRecords();
        saves.Dispose();
    }
}
