using Ravelin.Content.Bosses;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Missions;

/// <summary>
/// The two missions that end with one of the Syndicate's war machines: the tank rolling into the old town's
/// square, and the gunship over the harbour road. Each is a level record under "Levels/".
/// </summary>
public static class MachineMissions
{
    public const string TankMission = "MissionTank";
    public const string GunshipMission = "MissionGunship";

    public static void Register()
    {
        Mission(TankMission, "missionOldTownTank", BossRecords.Tank, BossRecords.TankStreet, 210, 240);
        Mission(GunshipMission, "missionOldTownGunship", BossRecords.Gunship, BossRecords.GunshipStreet, 230, 260);
    }

    private static void Mission(string id, string title, string boss, string bossStage, int street, int square) =>
        ContentAssets.RegisterOnce(ResourceManager.LevelsFolder + id, () => new LevelData
        {
            Name = id,
            data = new LevelData.Data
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
            },
        });
}
