using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Resources;
using Ravelin.Content.Turrets;

namespace Ravelin.Content.Missions;

/// <summary>
/// The mission in the Syndicate's hangar, "MissionHangar": in through the rear door past the first guns, down the bays
/// where heavy guns and machine guns cover the lanes, and a stand at the front door against the boss.
/// </summary>
public static class HangarMission
{
    public const string Id = "MissionHangar";

    public const string Entry = "HangarEntry";
    public const string Bays = "HangarBays";
    public const string BossBay = "HangarBossBay";

    public static void Register()
    {
        Fight(Entry, StageEnvType.OnFootIndoor, waves: 2, atOnce: 3, HangarPatterns.Start, [TurretRecords.HeavyGun, TurretRecords.MachineGun],
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
        Fight(Bays, StageEnvType.OnFootIndoor, waves: 3, atOnce: 4, HangarPatterns.Middle, [TurretRecords.HeavyGun, TurretRecords.MachineGun, TurretRecords.Missile],
            OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser);
        Fight(BossBay, StageEnvType.OnFootIndoor, waves: 1, atOnce: 3, HangarPatterns.End, [], OpponentRecords.Gunman, OpponentRecords.Rifleman);
        ContentAssets.RegisterOnce(ResourceManager.LevelsFolder + Id, () => new LevelData
        {
            Name = Id,
            data = new LevelData.Data
            {
                id = Id,
                title = "missionHangar",
                picture = HangarEnvironment.Name,
                stages = [Stage(Entry, 150), Stage(Bays, 210)],
                bossName = OpponentRecords.Boss,
                bossStageName = BossBay,
                bossStageEnvironment = HangarEnvironment.Name,
            },
        });
    }

    private static LevelData.StageInfo Stage(string name, int difficulty) =>
        new() { name = name, environment = HangarEnvironment.Name, totalDifficulty = difficulty };

    /// <summary>A fight on foot among the given patterns, with its soldiers' kinds and the turrets it may field.</summary>
    internal static void Fight(string name, StageEnvType type, int waves, int atOnce, Pattern[] patterns, string[] turrets, params string[] kinds)
    {
        ContentAssets.RegisterOnce(ResourceManager.StagesFolder + name, () =>
        {
            var stage = new MissionStage
            {
                stageType = type,
                waveCount = waves,
                maxOpponentsInScene = atOnce,
                patternOverrides = [.. patterns],
                enemyList = [.. Array.ConvertAll(kinds, kind => new MissionStageEnemyData { missionStageEnemy = OpponentRecords.Load(kind) })],
                turrets = [.. Array.ConvertAll(turrets, TurretRecords.Entry)],
            };
            stage.OnValidate();
            return stage;
        });
    }
}
