using Ravelin.Content.Missions;
using Ravelin.Content.Startup;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Waves;

/// <summary>
/// A spawn limit is used up by the stage that plans with it, never by the shipped record, so a stage played again
/// (a retry, or the same fight on a later tour) fields its limited entries as it did the first time.
/// </summary>
public sealed class SpawnLimitReplayTests
{
    /// <summary>The highway chase's riding guns, limited for all its waves; the haul road's plane, once in its last wave.</summary>
    public static TheoryData<int, int, string, string> Limited => new()
    {
        { 1, 1, ChaseRecords.Highway, Content.Turrets.TurretRecords.JeepGun },
        { 13, 1, FoundryMission.HaulRoad + "Elite", ChaseRecords.PlaneGunner + "Elite" },
    };

    [Theory]
    [MemberData(nameof(Limited))]
    public void A_stage_played_twice_fields_its_limited_entries_both_times(int overallLevel, int missionInGroup, string stage,
        string limited)
    {
        int first = Fielded(overallLevel, missionInGroup, stage, limited);
        int second = Fielded(overallLevel, missionInGroup, stage, limited);

        Assert.True(first > 0, $"no {limited} on the first play");
        Assert.Equal(first, second);
        MissionStage shipped = StageRecords.Load(stage);
        Assert.All(shipped.enemyList.Select(e => e.enemySpawnLimitData).Concat(shipped.turrets.Select(t => t.enemySpawnLimitData)),
            limit => Assert.True(limit is null || Untouched(limit), "the shipped record's limit was counted down"));
    }

    private static bool Untouched(EnemySpawnLimitData limit) => limit.spawnLimitType switch
    {
        EnemySpawnLimitType.ConstantForAllWaves => limit.constantSpawnLimit > 0,
        _ => limit.individualSpawnLimitData?.All(record => record.spawnLimit > 0) ?? true,
    };

    /// <summary>Opens the game scene at a mission and counts the planned entries of one name on the named stage.</summary>
    private static int Fielded(int overallLevel, int missionInGroup, string stageName, string limited)
    {
        using var app = new KitApp("""{"consent": true}""");
        app.StartKit();
        GameScene.Build(SceneManager.Active);
        Var.gameSaveData = new Var.GameSaveData();
        Var.LevelPack pack = Var.gameSaveData.levelPack;
        (pack.overallLevel, pack.currentGameLevel, pack.currentMission) = (overallLevel, overallLevel / 4, missionInGroup);
        app.Frame();

        Stage stage = The.world!.stages.Single(s => s.missionStage?.Name == stageName);
        return stage.Waves.Sum(wave => wave.enemiesToSpawn.Count(entry => NameOf(entry) == limited));
    }

    private static string? NameOf(IMissionEnemy entry) => entry switch
    {
        MissionStageEnemyData pawn => pawn.missionStageEnemy?.Name,
        TurretSpawnData turret => turret.turretData?.Name,
        _ => null,
    };
}
