using Ravelin.Content.Characters.Models;
using Ravelin.Content.Characters.Skins;

namespace Ravelin.Content.Resources;

/// <summary>
/// The six characters, by rising price, since the skin offer after a mission searches the table from its end. Each
/// is an asset under "Data/Skins/" with its figure, its card picture and its signature weapon. The rookie is every
/// player's from the start and carries the pistol.
/// </summary>
public static class SkinRecords
{
    public const string Folder = "Data/Skins/";

    public const string Rookie = "RookieSkin";
    public const string Scout = "ScoutSkin";
    public const string Commando = "CommandoSkin";
    public const string Engineer = "EngineerSkin";
    public const string Veteran = "VeteranSkin";
    public const string Ghost = "GhostSkin";

    /// <summary>Every name, in display order.</summary>
    public static readonly string[] Names = [Rookie, Scout, Commando, Engineer, Veteran, Ghost];

    public static void Register()
    {
        ContentAssets.RegisterOnce(Folder + Rookie, () => Skin("Rookie", 0, PawnSkins.Hero, HeroModel.Portrait, WeaponRecords.Pistol, unlocked: true));
        ContentAssets.RegisterOnce(Folder + Scout, () => Skin("Scout", 300, PawnSkins.Scout, ScoutModel.Portrait, SignatureWeaponRecords.ScoutCarbine));
        ContentAssets.RegisterOnce(Folder + Commando, () => Skin("Commando", 800, PawnSkins.Commando, CommandoModel.Portrait, SignatureWeaponRecords.CommandoScattergun));
        ContentAssets.RegisterOnce(Folder + Engineer, () => Skin("Engineer", 1500, PawnSkins.Engineer, EngineerModel.Portrait, SignatureWeaponRecords.EngineerFrostBeam));
        ContentAssets.RegisterOnce(Folder + Veteran, () => Skin("Veteran", 2200, PawnSkins.Veteran, VeteranModel.Portrait, SignatureWeaponRecords.VeteranMarksmanRifle));
        ContentAssets.RegisterOnce(Folder + Ghost, () => Skin("Ghost", 3000, PawnSkins.Ghost, GhostModel.Portrait, SignatureWeaponRecords.GhostCrossbow));
    }

    public static PlayerSkinData Load(string name) => AssetTable.Load<PlayerSkinData>(Folder + name)!;

    private static PlayerSkinData Skin(string title, double price, string pawnSkin, Sprite card, string weaponGadget,
        bool unlocked = false) => new()
        {
            title = title,
            price = new Var.Currency(Var.CurrencyType.Dollars, price),
            pawnSkinName = pawnSkin,
            cardImage = card,
            defaultWeaponGadgetName = weaponGadget,
            isUnlockedFromStart = unlocked,
        };
}
