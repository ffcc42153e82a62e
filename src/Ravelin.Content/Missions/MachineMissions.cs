using Ravelin.Content.Bosses;

namespace Ravelin.Content.Missions;

/// <summary>
/// The two missions that end with one of the Syndicate's war machines: the tank that rolls into the old town's
/// square, and the gunship that comes in low over its roofs.
/// </summary>
public static class MachineMissions
{
    public const string TankId = "MissionTank", GunshipId = "MissionGunship";

    public static readonly LevelData.Data Tank = Mission(TankId, "missionOldTownTank", BossRecords.Tank, BossRecords.TankStreet, 210, 240);

    public static readonly LevelData.Data Gunship =
        Mission(GunshipId, "missionOldTownGunship", BossRecords.Gunship, BossRecords.GunshipStreet, 230, 260);

    private static LevelData.Data Mission(string id, string title, string boss, string bossStage, int street, int square) => new()
    {
        id = id,
        title = title,
        picture = "OldTown",
        stages =
        [
            new LevelData.StageInfo { name = StageRecords.Street, environment = MissionRecords.EnvironmentName, totalDifficulty = street },
            new LevelData.StageInfo { name = StageRecords.Square, environment = MissionRecords.EnvironmentName, totalDifficulty = square },
        ],
        bossName = boss,
        bossStageName = bossStage,
        bossStageEnvironment = MissionRecords.EnvironmentName,
    };
}
