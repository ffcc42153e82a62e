using Ravelin.Content.Bosses;
using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.Highway;
using Ravelin.Content.Places.Lagoon;
using static Ravelin.Content.Missions.MissionParts;

namespace Ravelin.Content.Missions;

/// <summary>
/// The missions that end with a war machine: the tank that rolls into the old town's square, the gunship that comes
/// in low over its roofs, the gunboat that skims in on its cushion, and the walker that strides in last of all.
/// </summary>
public static class MachineMissions
{
    public const string TankId = "MissionTank", GunshipId = "MissionGunship", GunboatId = "MissionGunboat", WalkerId = "MissionWalker";

    /// <summary>Down the highway into town, up its street, a breather, the square, and the tank rolling in.</summary>
    public static readonly LevelData.Data Tank = Mission(TankId, "missionOldTownTank", BossRecords.Tank, BossRecords.TankStreet,
        [Fight(HighwayEnvironment.Name, ChaseRecords.Highway, 180), Fight(Town, StageRecords.Street, 190), GadgetRoom(Town),
         Fight(Town, StageRecords.Square, 220)]);

    /// <summary>Out of the hangar the gunship took off from, and through the town to where it comes down.</summary>
    public static readonly LevelData.Data Gunship = Mission(GunshipId, "missionOldTownGunship", BossRecords.Gunship, BossRecords.GunshipStreet,
        [Fight(HangarEnvironment.Name, HangarMission.Entry, 240), GadgetRoom(Town), Fight(Town, StageRecords.Street, 260),
         Fight(Town, StageRecords.Square, 280)]);

    /// <summary>Through the town's streets to the square where the gunboat's hovercraft runs aground.</summary>
    public static readonly LevelData.Data Gunboat = Mission(GunboatId, "missionGunboat", BossRecords.Gunboat, BossRecords.GunboatStreet,
        [Fight(LagoonEnvironment.Name, ChaseRecords.Lagoon, 240), GadgetRoom(Town), Fight(Town, StageRecords.Square, 290)]);

    /// <summary>Through the town's streets to the square the walker strides into.</summary>
    public static readonly LevelData.Data Walker = Mission(WalkerId, "missionWalker", BossRecords.Walker, BossRecords.WalkerStreet,
        [Fight(HighwayEnvironment.Name, ChaseRecords.Highway, 260), GadgetRoom(Town), Fight(Town, StageRecords.Street, 290),
         Fight(Town, StageRecords.Square, 320)]);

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
