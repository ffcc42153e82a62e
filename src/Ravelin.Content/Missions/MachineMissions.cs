using Ravelin.Content.Bosses;
using Ravelin.Content.Places.Docks;
using Ravelin.Content.Places.Glacier;
using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.Highway;
using Ravelin.Content.Places.Lagoon;
using Ravelin.Content.Places.Reactor;
using static Ravelin.Content.Missions.MissionParts;

namespace Ravelin.Content.Missions;

/// <summary>
/// The missions that end with a war machine: the tank that rolls into the old town's square, the gunship that comes
/// in low over its roofs, the gunboat that skims in from the sea onto the docks, and the walker that strides out of
/// the snow at the outpost.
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

    /// <summary>
    /// In at the port's gate, across the harbour by boat, a breather, and the last berth, where the gunboat comes in
    /// off the open sea and rides up onto the quay.
    /// </summary>
    public static readonly LevelData.Data Gunboat = Mission(GunboatId, "missionGunboat", BossRecords.Gunboat, BossRecords.GunboatBerth,
        DocksEnvironment.Name,
        [Fight(DocksEnvironment.Name, DocksMission.Gate, 220), Fight(LagoonEnvironment.Name, DocksMission.Crossing, 200),
         GadgetRoom(DocksEnvironment.Name), Fight(DocksEnvironment.Name, DocksMission.Yard, 250)]);

    /// <summary>
    /// In at the outpost's gate, down through the reactor under the ice and back up through the camp, to the yard
    /// before the radar dome that the walker strides into.
    /// </summary>
    public static readonly LevelData.Data Walker = Mission(WalkerId, "missionWalker", BossRecords.Walker, BossRecords.WalkerYard,
        GlacierEnvironment.Name,
        [Fight(GlacierEnvironment.Name, GlacierMission.Gate, 220), Fight(ReactorEnvironment.Name, ReactorMission.Spans, 250),
         GadgetRoom(GlacierEnvironment.Name), Fight(GlacierEnvironment.Name, GlacierMission.Camp, 280)]);

    private const string Town = MissionRecords.EnvironmentName;

    private static LevelData.Data Mission(string id, string title, string boss, string bossStage, LevelData.StageInfo[] parts) =>
        Mission(id, title, boss, bossStage, Town, parts, picture: "OldTown");

    private static LevelData.Data Mission(string id, string title, string boss, string bossStage, string place, LevelData.StageInfo[] parts,
        string? picture = null) => new()
        {
            id = id,
            title = title,
            picture = picture ?? place,
            stages = parts,
            bossName = boss,
            bossStageName = bossStage,
            bossStageEnvironment = place,
        };
}
