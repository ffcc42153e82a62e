using Ravelin.Content.Bosses;

namespace Ravelin.Content.Missions;

/// <summary>
/// The missions that end with a war machine: the tank that rolls into the old town's square, the gunship that comes
/// in low over its roofs, the gunboat that skims in on its cushion, and the walker that strides in last of all.
/// </summary>
public static class MachineMissions
{
    public const string TankId = "MissionTank", GunshipId = "MissionGunship", GunboatId = "MissionGunboat", WalkerId = "MissionWalker";

    public static readonly LevelData.Data Tank = Mission(TankId, "missionOldTownTank", BossRecords.Tank, BossRecords.TankStreet, 210, 240);

    public static readonly LevelData.Data Gunship =
        Mission(GunshipId, "missionOldTownGunship", BossRecords.Gunship, BossRecords.GunshipStreet, 230, 260);

    public static readonly LevelData.Data Gunboat =
        Mission(GunboatId, "missionGunboat", BossRecords.Gunboat, BossRecords.GunboatStreet, 260, 290);

    public static readonly LevelData.Data Walker =
        Mission(WalkerId, "missionWalker", BossRecords.Walker, BossRecords.WalkerStreet, 290, 320);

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
