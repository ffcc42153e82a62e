using Ravelin.Content.Places.Freight;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Missions;

/// <summary>
/// The train job: the Syndicate moves its cargo by rail through the canyon, and the hero chases it down the highway,
/// boards the last wagon and fights along the roofs to the engine, where the boss holds the cab.
/// </summary>
public static class FreightMission
{
    public const string Id = "Freight01";

    /// <summary>The first stretch: two waves, two soldiers up at once.</summary>
    public const string Boarding = "FreightBoarding";

    /// <summary>The long middle of the train, with the armoured kind among them.</summary>
    public const string Roofs = "FreightRoofs";

    /// <summary>Where the boss holds the wagons before the engine.</summary>
    public const string Engine = "FreightEngine";

    public static readonly LevelData.Data Record = new()
    {
        id = Id,
        title = "missionFreight",
        picture = FreightEnvironment.Name,
        stages =
        [
            MissionParts.Fight(Places.Highway.HighwayEnvironment.Name, ChaseRecords.Highway, 120),
            Part(Boarding, 150),
            MissionParts.GadgetRoom(FreightEnvironment.Name),
            Part(Roofs, 180),
        ],
        bossName = OpponentRecords.Boss,
        bossStageName = Engine,
        bossStageEnvironment = FreightEnvironment.Name,
    };

    public static void Register()
    {
        StageRecords.Fight(Boarding, StageEnvType.OnFootOutdoorMoving, waves: 2, atOnce: 2, FreightPatterns.Start,
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
        StageRecords.Fight(Roofs, StageEnvType.OnFootOutdoorMoving, waves: 3, atOnce: 3, FreightPatterns.Fights,
            OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser);
        StageRecords.Fight(Engine, StageEnvType.OnFootOutdoorMoving, waves: 1, atOnce: 3, FreightPatterns.Last,
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    private static LevelData.StageInfo Part(string stage, int difficulty) =>
        new() { name = stage, environment = FreightEnvironment.Name, totalDifficulty = difficulty };
}
