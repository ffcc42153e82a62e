namespace Ravelin.Content.Resources;

/// <summary>
/// The character skins, by rising price, since the skin offer after a mission searches the table from its end. Each
/// is an asset under "Data/Skins/". The first is every player's from the start and carries the pistol.
/// </summary>
public static class SkinRecords
{
    public const string Folder = "Data/Skins/";

    public const string Rookie = "RookieSkin";
    public const string Scout = "ScoutSkin";
    public const string Commando = "CommandoSkin";
    public const string Veteran = "VeteranSkin";
    public const string Ghost = "GhostSkin";

    /// <summary>Every name, in display order.</summary>
    public static readonly string[] Names = [Rookie, Scout, Commando, Veteran, Ghost];

    public static void Register()
    {
        ContentAssets.RegisterOnce(Folder + Rookie, () => Skin("Rookie", 0, "Hero", "PistolGadget", unlocked: true));
        ContentAssets.RegisterOnce(Folder + Scout, () => Skin("Scout", 300, "Scout", WeaponRecords.ScoutRifle));
        ContentAssets.RegisterOnce(Folder + Commando, () => Skin("Commando", 800, "Commando", WeaponRecords.CommandoShotgun));
        ContentAssets.RegisterOnce(Folder + Veteran, () => Skin("Veteran", 1500, "Veteran", WeaponRecords.VeteranRifle));
        ContentAssets.RegisterOnce(Folder + Ghost, () => Skin("Ghost", 3000, "Ghost", WeaponRecords.GhostLauncher, comingSoon: true));
    }

    public static PlayerSkinData Load(string name) => AssetTable.Load<PlayerSkinData>(Folder + name)!;

    private static PlayerSkinData Skin(string title, double price, string pawnSkin, string weaponGadget,
        bool unlocked = false, bool comingSoon = false) => new()
        {
            title = title,
            price = new Var.Currency(Var.CurrencyType.Dollars, price),
            pawnSkinName = pawnSkin,
            defaultWeaponGadgetName = weaponGadget,
            isUnlockedFromStart = unlocked,
            isComingSoon = comingSoon,
        };
}
