using Ravelin.Content.Places.Highway;
using Ravelin.Content.Places.Lagoon;
using static Ravelin.Content.Missions.MissionParts;

namespace Ravelin.Content.Missions;

/// <summary>
/// The old town's missions: the streets where every player starts and rides out onto the highway, then the market
/// reached down the lagoon, and the harbour held against the last of the year's gangs.
/// </summary>
public static class OldTownMissions
{
    private const string Place = MissionRecords.EnvironmentName;
    private const string Picture = "OldTown";

    /// <summary>
    /// The first mission, short and gentle: two soldiers at a time teach holding to shoot and letting go to hide, the
    /// gadget room, the pickup down the highway, and a first boss who leads the chase.
    /// </summary>
    public static readonly LevelData.Data Streets = Mission("Mission01", "missionOldTown",
        [Fight(Place, StageRecords.StreetStart, 80), GadgetRoom(Place), Fight(HighwayEnvironment.Name, ChaseRecords.HighwayStart, 90)],
        ChaseRecords.HighwayMiniBoss, ChaseRecords.HighwayBossRun, HighwayEnvironment.Name);

    public static readonly LevelData.Data Market = Mission("Mission02", "missionOldTownMarket",
        [Fight(LagoonEnvironment.Name, ChaseRecords.LagoonStart, 380), Fight(Place, StageRecords.Street, 310), GadgetRoom(Place),
         Fight(Place, StageRecords.Square, 340)],
        OpponentRecords.Boss, StageRecords.BossStreet, Place);

    public static readonly LevelData.Data Harbour = Mission("Mission03", "missionOldTownHarbour",
        [Fight(LagoonEnvironment.Name, ChaseRecords.Lagoon, 280), GadgetRoom(Place), Fight(Place, StageRecords.Street, 300),
         Fight(Place, StageRecords.Square, 330)],
        OpponentRecords.Boss, StageRecords.BossStreet, Place);

    private static LevelData.Data Mission(string id, string title, LevelData.StageInfo[] parts, string boss, string bossStage,
        string bossPlace) => new()
        {
            id = id,
            title = title,
            picture = Picture,
            stages = parts,
            bossName = boss,
            bossStageName = bossStage,
            bossStageEnvironment = bossPlace,
        };
}
