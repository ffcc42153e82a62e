using Ravelin.Content.Missions;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The war machines as boss records: a tank, a gunship, a gunboat and a walker, each assembled for its level from a
/// chassis, a cabin and guns, with its pilot in the cabin; and the stages they are fought on. Each ends one group of
/// the campaign and wears the colours of the organisation fought there: the Syndicate's tank, the Cartel's gunship,
/// the Vanguard's gunboat and the Ironclad's walker. The records keep the names they were first stored under.
/// </summary>
public static class BossRecords
{
    public const string Tank = "SyndicateTank";
    public const string Gunship = "SyndicateGunship";
    public const string Gunboat = "SyndicateGunboat";
    public const string Walker = "SyndicateWalker";

    /// <summary>The street where a machine makes its stand, with a few guards.</summary>
    public const string TankStreet = "HavanaTankStreet";

    public const string GunshipStreet = "HavanaGunshipStreet";
    /// <summary>The docks' last berth, where the gunboat comes ashore, and the outpost's yard before the dome.</summary>
    public const string GunboatBerth = "DocksGunboatBerth";

    public const string WalkerYard = "GlacierWalkerYard";

    /// <summary>Stays in his seat until the cabin opens, then fights from it, going for a player who hides.</summary>
    private static readonly EnemyBehaviourInfo Pilot = new()
    {
        Name = "Pilot",
        canCover = true,
        attackPlayerCoverAfterTime = true,
        coverAttackDelay = 3f,
    };

    public static void Register()
    {
        BossModuleTemplates.Register();
        WarMachineModules.Register();
        WarMachineGuns.Register();
        BossAccent tank = BossAccent.Syndicate, gunship = BossAccent.Cartel, gunboat = BossAccent.Vanguard, walker = BossAccent.Ironclad;
        ContentAssets.RegisterOnce(OpponentRecords.BossesFolder + Tank, () => Machine(Organization.BossSkinTypes.Jugernaut, tank,
            Module(BossModuleTemplates.TankChassis, BossModuleData.ModuleType.Vehicle), 3, FirstPace, Cannon(tank), Rockets(tank)));
        ContentAssets.RegisterOnce(OpponentRecords.BossesFolder + Gunship, () => Machine(Organization.BossSkinTypes.Mini, gunship,
            Module(BossModuleTemplates.GunshipChassis, BossModuleData.ModuleType.Vehicle), 3, FirstPace, Cannon(gunship), Rockets(gunship)));
        ContentAssets.RegisterOnce(OpponentRecords.BossesFolder + Gunboat, () => Machine(Organization.BossSkinTypes.Jugernaut, gunboat,
            Module(WarMachineModules.GunboatChassis, BossModuleData.ModuleType.Vehicle), 4, HeavyPace,
            Gun(gunboat.Module(WarMachineGuns.DeckGun), WarMachineWeapons.DeckGun, health: 170, new RangeI(2, 3)), Rockets(gunboat)));
        ContentAssets.RegisterOnce(OpponentRecords.BossesFolder + Walker, () => Machine(Organization.BossSkinTypes.Boss, walker,
            Module(WarMachineModules.WalkerChassis, BossModuleData.ModuleType.Vehicle), 3, FirstPace,
            Gun(walker.Module(WarMachineGuns.Chaingun), WarMachineWeapons.Chaingun, health: 190, new RangeI(2, 3)), Rockets(walker)));
        Stage(TankStreet);
        Stage(GunshipStreet);
        Stage(GunboatBerth);
        Stage(WalkerYard);
    }

    public static MissionStageBoss Load(string name) => AssetTable.Load<MissionStageBoss>(OpponentRecords.BossesFolder + name)!;

    /// <summary>The tank's and the gunship's cannon, a gun that every machine may carry; and the rocket pod.</summary>
    private static BossModuleData Cannon(BossAccent accent) =>
        Gun(accent.Module(BossModuleTemplates.GunTurret), BossWeapons.Cannon, health: 150, new RangeI(3, 4));

    private static BossModuleData Rockets(BossAccent accent) =>
        Gun(accent.Module(BossModuleTemplates.RocketPod), BossWeapons.Rockets, health: 110, new RangeI(3, 3));

    /// <summary>
    /// Seconds between two of a machine's attacks, and later between the pilot's own: most machines leave the player
    /// time to learn them; the gunboat, whose pilot sits low, keeps up the pressure. The walker's pilot fires down
    /// from high in his cockpit, so he must not fire faster than the others.
    /// </summary>
    private static readonly RangeF FirstPace = new(2f, 2.8f), HeavyPace = new(1.5f, 2.1f);

    /// <summary>
    /// A machine of a chassis with as many guns as <paramref name="mounts"/> allows, each one of <paramref name="guns"/>,
    /// its cabin in the <paramref name="accent"/> of the organisation it fights for.
    /// </summary>
    private static MissionStageBoss Machine(Organization.BossSkinTypes look, BossAccent accent, BossModuleData chassis, int mounts, RangeF pace,
        params BossModuleData[] guns)
    {
        var boss = new MissionStageBoss
        {
            behaviour = Pilot,
            difficulty = 150,
            health = 150f,
            healthLayers = 2,
            shotCountRange = new RangeI(3, 4),
            attackDelayRange = pace,
            armorCountRange = new RangeI(0, 1),
            traversalMode = TraversalType.Vehicle,
            bossType = MissionStageBoss.BossType.Normal,
            bossSkinTypes = look,
            skinVariants = Factions.FactionBoss.OfItsKind,
            isModular = true,
            maxWeaponModuleCount = mounts,
            weapons = [WeaponRecords.Load(WeaponRecords.AssaultRifle).weapon!],
            playerCoverWeapons = [WeaponRecords.Load(WeaponRecords.RocketLauncher).weapon!],
            availableModules =
            [
                chassis,
                Module(accent.Module(BossModuleTemplates.TurretCabin), BossModuleData.ModuleType.Cabin),
                .. guns,
            ],
        };
        boss.OnValidate();
        return boss;
    }

    private static BossModuleData Module(string template, BossModuleData.ModuleType type) => new()
    {
        Name = template,
        moduleType = type,
        moduleTemplateName = template,
        isDestroyable = false,
        health = 1000,
    };

    private static BossModuleData Gun(string template, Weapon weapon, int health, RangeI shots) => new()
    {
        Name = template,
        moduleType = BossModuleData.ModuleType.Weapon,
        moduleTemplateName = template,
        isDestroyable = true,
        health = health,
        weaponData = weapon,
        shotCountRange = shots,
    };

    private static void Stage(string name) => ContentAssets.RegisterOnce(ResourceManager.StagesFolder + name, () =>
    {
        var stage = new MissionStage
        {
            stageType = StageEnvType.OnFootOutdoor,
            waveCount = 1,
            maxOpponentsInScene = 3,
            patternOverrides = [BossArenaPattern.Arena],
            enemyList =
            [
                new MissionStageEnemyData { missionStageEnemy = OpponentRecords.Load(OpponentRecords.Gunman) },
                new MissionStageEnemyData { missionStageEnemy = OpponentRecords.Load(OpponentRecords.Rifleman) },
            ],
        };
        stage.OnValidate();
        return stage;
    });
}
