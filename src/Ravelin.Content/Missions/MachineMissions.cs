using Ravelin.Content.Bosses;
using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.Highway;
using static Ravelin.Content.Missions.MissionParts;

namespace Ravelin.Content.Missions;

/// <summary>
/// The two missions that end with one of the Syndicate's war machines: the tank that rolls into the old town's
/// square, and the gunship that comes in low over its roofs.
/// </summary>
public static class MachineMissions
{
    public const string TankId = "MissionTank", GunshipId = "MissionGunship";

    /// <summary>Down the highway into town, a breather, the square, and the tank rolling in.</summary>
    public static readonly LevelData.Data Tank = Mission(TankId, "missionOldTownTank", BossRecords.Tank, BossRecords.TankStreet,
        [Fight(HighwayEnvironment.Name, ChaseRecords.Highway, 180), GadgetRoom(Town), Fight(Town, StageRecords.Square, 220)]);

    /// <summary>Out of the hangar the gunship took off from, and through the town to where it comes down.</summary>
    public static readonly LevelData.Data Gunship = Mission(GunshipId, "missionOldTownGunship", BossRecords.Gunship, BossRecords.GunshipStreet,
        [Fight(HangarEnvironment.Name, HangarMission.Entry, 240), GadgetRoom(Town), Fight(Town, StageRecords.Street, 260),
         Fight(Town, StageRecords.Square, 280)]);

    private const string Town = MissionRecords.EnvironmentName;

    private static LevelData.Data Mission(string id, string title, string boss, string bossStage, LevelData.StageInfo[] parts) => new()
    {
        id = id,
        title = title,
        picture = "OldTown",
        stages = parts,
        bossName = boss,
        bossStageName = bossStage,
        bossStageEnvironment = Town,
    };
}
