using Ravelin.Content.Characters.Skins;
using Ravelin.Content.Resources;
using Ravelin.Content.Weapons;

namespace Ravelin.Content.Factions;

/// <summary>
/// The Syndicate, the organisation of the first missions: soldiers in its olive and red, a heavy at its head, and guns
/// that grow meaner as the player climbs the levels.
/// </summary>
public static class SyndicateOrganization
{
    public const string Name = "Syndicate";

    /// <summary>The looks of its soldiers on foot, under "PawnSkins/Enemy/".</summary>
    public static readonly string[] SoldierSkins = PawnSkins.Soldiers;

    public const string BossSkin = PawnSkins.Boss;

    public static void Register() =>
        ContentAssets.RegisterOnce(ResourceManager.OrganizationsFolder + Name, Build);

    private static Organization Build()
    {
        Weapon pistol = WeaponOf(WeaponRecords.Pistol);
        Organization organization = new()
        {
            Name = Name,
            defaultWeapon = pistol,
            organizationWeapons =
            [
                .. Array.ConvertAll(ArmsList, arms => Priced(arms)), Priced(ThrownTemplates.Bottle, FireBottleFrom, FireBottleCost),
                Priced(ThrowerTemplates.Grenades, GrenadesFrom, GrenadesCost), Priced(ThrowerTemplates.Gas, GasFrom, GasCost),
            ],
            basicEnemySkins = LoadSkins(SoldierSkins),
            logoUI = SyndicateLogo.Sprite,
        };
        Machines.SyndicateMachines.Equip(organization);
        BossLook(organization.miniBossSkin, "Street boss", "Rico");
        BossLook(organization.juggernautBossSkin, "Enforcer", "Bruno");
        BossLook(organization.bigBossSkin, "Head of the Syndicate", "Don Salvo");
        return organization;
    }

    /// <summary>What the Syndicate's soldiers may carry: from which level, at what price in a wave's budget.</summary>
    private static readonly (string Weapon, int UnlockLevel, int Cost)[] ArmsList =
    [
        (WeaponRecords.Pistol, 0, 0),
        (WeaponRecords.AssaultRifle, 0, 15),
        (WeaponRecords.Shotgun, 2, 25),
        (WeaponRecords.RocketLauncher, RocketsFrom, 35),
    ];

    /// <summary>From the second level on, a soldier may carry a launcher, whose rockets the player can shoot down.</summary>
    public const int RocketsFrom = 1;

    /// <summary>
    /// From the second level on, some soldiers lob fire bottles: a patch of flames where the player crouches that
    /// calls for a well-timed lean out, not a new way to lose.
    /// </summary>
    public const int FireBottleFrom = 1;

    private const int FireBottleCost = 10;

    /// <summary>
    /// From the third level on, grenadiers lob stick grenades high over the player's cover, to be shot out of the air;
    /// from the fifth, gas throwers smoke the player out of a cover held too long.
    /// </summary>
    public const int GrenadesFrom = 2, GasFrom = 4;

    private const int GrenadesCost = 20, GasCost = 15;

    private static readonly List<StageEnvType> OnFootStages =
        [StageEnvType.OnFootIndoor, StageEnvType.OnFootOutdoor, StageEnvType.OnFootOutdoorMoving, StageEnvType.CatwalkIndoor,
         StageEnvType.LargeVehicleChase];

    /// <summary>The weapon with the Syndicate's price on it; the same weapon records arm the player.</summary>
    private static Weapon Priced((string Weapon, int UnlockLevel, int Cost) arms) =>
        Priced(WeaponOf(arms.Weapon), arms.UnlockLevel, arms.Cost);

    private static Weapon Priced(Weapon weapon, int unlockLevel, int cost)
    {
        weapon.unlockLevel = unlockLevel;
        weapon.difficultyCost = cost;
        foreach (StageEnvType type in OnFootStages)
            if (!weapon.usedInStageTypes.Contains(type)) weapon.usedInStageTypes.Add(type);
        return weapon;
    }

    private static Weapon WeaponOf(string gadgetName) => WeaponRecords.Load(gadgetName).weapon!;

    private static List<PawnSkin> LoadSkins(string[] names)
    {
        List<PawnSkin> skins = [];
        foreach (string name in names)
            if (AssetTable.Load<PawnSkin>(ResourceManager.EnemySkinsFolder + name) is { } skin) skins.Add(skin);
        return skins;
    }

    private static void BossLook(Organization.BossData look, string title, string name)
    {
        look.skin = AssetTable.Load<PawnSkin>(ResourceManager.EnemySkinsFolder + BossSkin);
        look.bossIcon = Screens.ScreenArt.BossFace;
        look.bossTitle = title;
        look.bossName = name;
    }
}
