using Ravelin.Content.Machines;
using Ravelin.Content.Places.Highway;
using Ravelin.Content.Places.Lagoon;
using Ravelin.Content.Resources;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The chases: the soldiers who ride the Syndicate's machines, the bosses who lead them, the fights on the desert
/// highway and down the lagoon, and the two missions made of them. The player rides in every part of them.
/// </summary>
public static class ChaseRecords
{
    public const string Driver = "ChaseDriver";
    public const string Boatman = "ChaseBoatman";
    public const string HelicopterGunner = "ChaseHelicopterGunner";
    public const string PlaneGunner = "ChasePlaneGunner";
    public const string HighwayBoss = "HighwayBoss";
    public const string LagoonBoss = "LagoonBoss";

    /// <summary>The first boss a player meets: lighter plating and shorter bursts than the highway's own.</summary>
    public const string HighwayMiniBoss = "HighwayMiniBoss";

    public const string HighwayStart = "HighwayChaseStart";
    public const string Highway = "HighwayChase";
    public const string HighwayBossRun = "HighwayBossRun";
    public const string LagoonStart = "LagoonChaseStart";
    public const string Lagoon = "LagoonChase";
    public const string LagoonBossRun = "LagoonBossRun";

    public const string HighwayMission = "HighwayRun";
    public const string LagoonMission = "LagoonRun";

    /// <summary>Changes covers as its vehicle weaves between the lanes, and hides behind its shield between bursts.</summary>
    private static readonly EnemyBehaviourInfo Weaving = new()
    {
        Name = "Weaving",
        canCover = true,
        canChangeCovers = true,
    };

    /// <summary>A gunner in an aircraft has nowhere to hide, and keeps its place in the sky.</summary>
    private static readonly EnemyBehaviourInfo Airborne = new() { Name = "Airborne", canCover = false };

    public static void Register()
    {
        Rider(Driver, VehicleType.Ground, difficulty: 40, health: 45f, Weaving);
        Rider(Boatman, VehicleType.Water, difficulty: 40, health: 45f, Weaving);
        Rider(HelicopterGunner, VehicleType.FlyingDynamic, difficulty: 60, health: 50f, Airborne);
        Rider(PlaneGunner, VehicleType.FlyingStatic, difficulty: 60, health: 50f, Airborne);
        Boss(HighwayBoss, VehicleType.Ground);
        Boss(LagoonBoss, VehicleType.Water);
        ContentAssets.RegisterOnce(OpponentRecords.BossesFolder + HighwayMiniBoss, () => FirstBoss(VehicleType.Ground));

        Chase(HighwayStart, StageEnvType.LandVehicleChase, VehicleTemplates.Pickup, HighwayPatterns.Ground, waves: 2, atOnce: 2, gun: null, Driver);
        Chase(Highway, StageEnvType.LandVehicleChase, VehicleTemplates.Pickup, HighwayPatterns.Air, waves: 3, atOnce: 3, gun: TurretRecords.JeepGun,
            lateRider: PlaneGunner, [Driver, HelicopterGunner]);
        Chase(HighwayBossRun, StageEnvType.LandVehicleChase, VehicleTemplates.Pickup, [HighwayPatterns.Escort], waves: 1, atOnce: 3, gun: null, Driver);
        Chase(LagoonStart, StageEnvType.SeaVehicleChase, VehicleTemplates.Raft, LagoonPatterns.Water, waves: 3, atOnce: 2, gun: null, Boatman);
        Chase(Lagoon, StageEnvType.SeaVehicleChase, VehicleTemplates.Raft, LagoonPatterns.Air, waves: 3, atOnce: 3, gun: TurretRecords.BoatCannon, Boatman, HelicopterGunner);
        Chase(LagoonBossRun, StageEnvType.SeaVehicleChase, VehicleTemplates.Raft, [LagoonPatterns.Blockade], waves: 1, atOnce: 3, gun: null, Boatman);

    }

    /// <summary>Off the train roofs onto the highway, where the boss leads the last of the jeeps.</summary>
    public static readonly LevelData.Data HighwayRecord = Mission(HighwayMission, "missionHighway", HighwayEnvironment.Name,
        HighwayBoss, HighwayBossRun,
        [MissionParts.Fight(Places.Freight.FreightEnvironment.Name, FreightMission.Roofs, 250), MissionParts.GadgetRoom(HighwayEnvironment.Name),
         MissionParts.Fight(HighwayEnvironment.Name, HighwayStart, 220), MissionParts.Fight(HighwayEnvironment.Name, Highway, 260)]);

    /// <summary>Out of the old town's back streets to the jetty, then down the lagoon after the boss's boat.</summary>
    public static readonly LevelData.Data LagoonRecord = Mission(LagoonMission, "missionLagoon", LagoonEnvironment.Name,
        LagoonBoss, LagoonBossRun,
        [MissionParts.Fight(MissionRecords.EnvironmentName, StageRecords.Street, 260), MissionParts.GadgetRoom(LagoonEnvironment.Name),
         MissionParts.Fight(LagoonEnvironment.Name, LagoonStart, 330), MissionParts.Fight(LagoonEnvironment.Name, Lagoon, 290)]);

    private static void Rider(string name, VehicleType vehicle, int difficulty, float health, EnemyBehaviourInfo behaviour)
    {
        var kind = new MissionStageEnemy
        {
            behaviour = behaviour,
            difficulty = difficulty,
            health = health,
            traversalMode = TraversalType.Vehicle,
            vehicleType = vehicle,
            shotCountRange = new RangeI(2, 4),
            attackDelayRange = new RangeF(2.3f, 3.3f),
        };
        OpponentRecords.Opponent(name, kind);
    }

    /// <summary>A boss who leads the chase in a plated machine: a rifle in the open, rockets at a player who hides.</summary>
    private static void Boss(string name, VehicleType vehicle) =>
        ContentAssets.RegisterOnce(OpponentRecords.BossesFolder + name, () => Leader(vehicle, 150, new RangeI(3, 5),
            new RangeF(2.2f, 3f), Organization.BossSkinTypes.Jugernaut, WeaponRecords.RocketLauncher, boss =>
            {
                boss.health = 140f;
                boss.healthLayers = 2;
                boss.armorCountRange = new RangeI(1, 2);
                boss.bossType = MissionStageBoss.BossType.Normal;
            }));

    /// <summary>The boss of the first mission: one bar of health, no armour, and time between bursts to learn to hide.</summary>
    private static MissionStageBoss FirstBoss(VehicleType vehicle) => Leader(vehicle, 100, new RangeI(2, 3), new RangeF(2.8f, 3.6f),
        Organization.BossSkinTypes.Mini, WeaponRecords.AssaultRifle, boss => boss.health = 110f);

    private static MissionStageBoss Leader(VehicleType vehicle, int difficulty, RangeI shots, RangeF delays,
        Organization.BossSkinTypes look, string coverWeapon, Action<MissionStageBoss> tune)
    {
        var boss = new MissionStageBoss
        {
            behaviour = Weaving,
            difficulty = difficulty,
            traversalMode = TraversalType.Vehicle,
            vehicleType = vehicle,
            shotCountRange = shots,
            attackDelayRange = delays,
            bossType = MissionStageBoss.BossType.Mini,
            bossSkinTypes = look,
            skinVariants = Factions.FactionBoss.OfItsKind,
            weapons = [WeaponRecords.Load(WeaponRecords.AssaultRifle).weapon!],
            playerCoverWeapons = [WeaponRecords.Load(coverWeapon).weapon!],
        };
        tune(boss);
        return boss;
    }

    public static void Chase(string name, StageEnvType kind, Vehicle playerVehicle, List<Pattern> patterns, int waves, int atOnce,
        string? gun, params string[] riders) => Chase(name, kind, playerVehicle, patterns, waves, atOnce, gun, lateRider: null, riders);

    /// <summary>
    /// The same, joined in its last wave by one <paramref name="lateRider"/>: the chase opens on the others, and the
    /// newcomer is sure to come rather than left to the draw.
    /// </summary>
    public static void Chase(string name, StageEnvType kind, Vehicle playerVehicle, List<Pattern> patterns, int waves, int atOnce,
        string? gun, string? lateRider, string[] riders)
    {
        for (int rank = 0; rank < OpponentRanks.Count; rank++)
        {
            int r = rank;
            ContentAssets.RegisterOnce(ResourceManager.StagesFolder + OpponentRanks.Of(name, r), () =>
            {
                var stage = new MissionStage
                {
                    stageType = kind,
                    travesalMode = TraversalType.Vehicle,
                    playerVehicle = playerVehicle,
                    cameraType = kind == StageEnvType.SeaVehicleChase ? GameCamera.VirtualCameraType.BoatChase : GameCamera.VirtualCameraType.CarChase,
                    patternOverrides = patterns,
                    waveCount = waves,
                    maxOpponentsInScene = atOnce + OpponentRanks.MoreAtOnce(r),
                    enemyList = [.. Array.ConvertAll(riders, rider => new MissionStageEnemyData { missionStageEnemy = OpponentRecords.Load(OpponentRanks.Of(rider, r)) }),
                        .. Joining(lateRider, r, lastWave: waves - 1)],
                    turrets = GunsRiding(gun),
                };
                stage.OnValidate();
                return stage;
            });
        }
    }

    /// <summary>The rider who joins the last wave, once; none without a name.</summary>
    private static List<MissionStageEnemyData> Joining(string? rider, int rank, int lastWave)
    {
        if (rider is null) return [];
        var once = new EnemySpawnLimitData
        {
            spawnLimitType = EnemySpawnLimitType.IndividualPerWave,
            individualSpawnLimitData = [new WaveSpawnLimitData { waveIndex = lastWave, spawnLimit = 1 }],
        };
        return [new MissionStageEnemyData { missionStageEnemy = OpponentRecords.Load(OpponentRanks.Of(rider, rank)), enemySpawnLimitData = once }];
    }

    /// <summary>The gun that rides the chase's vehicles, two of them a stage at most; none without a name.</summary>
    private static List<TurretSpawnData> GunsRiding(string? turret)
    {
        if (turret is null) return [];
        var limit = new EnemySpawnLimitData { spawnLimitType = EnemySpawnLimitType.ConstantForAllWaves, constantSpawnLimit = 2 };
        return [new TurretSpawnData { turretData = TurretRecords.Load(turret), enemySpawnLimitData = limit }];
    }

    private static LevelData.Data Mission(string id, string title, string environment, string boss, string bossStage,
        LevelData.StageInfo[] parts) => new()
        {
            id = id,
            title = title,
            picture = id,
            stages = parts,
            bossName = boss,
            bossStageName = bossStage,
            bossStageEnvironment = environment,
        };
}
