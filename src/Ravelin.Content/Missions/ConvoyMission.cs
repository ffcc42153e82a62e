using Ravelin.Content.Places.Convoy;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Missions;

/// <summary>
/// The hauler job: at dusk the cartel's giant hauler carries its arsenal down the desert highway; the hero runs it
/// down in the pickup, boards it at the tail and fights forward along the deck to the cab, where the big boss waits.
/// </summary>
public static class ConvoyMission
{
    public const string Id = "Convoy01";

    /// <summary>Over the tailgate: two waves, two soldiers up at once.</summary>
    public const string Boarding = "ConvoyBoarding";

    /// <summary>The long deck, with the armoured kind among them.</summary>
    public const string Deck = "ConvoyDeck";

    /// <summary>Before the cab, where the boss comes out.</summary>
    public const string Cab = "ConvoyCab";

    public static readonly LevelData.Data Record = new()
    {
        id = Id,
        title = "missionConvoy",
        picture = ConvoyEnvironment.Name,
        stages =
        [
            MissionParts.Fight(Places.Highway.HighwayEnvironment.Name, ChaseRecords.Highway, 230),
            Part(Boarding, 220),
            MissionParts.GadgetRoom(ConvoyEnvironment.Name),
            Part(Deck, 260),
        ],
        bossName = OpponentRecords.Boss,
        bossStageName = Cab,
        bossStageEnvironment = ConvoyEnvironment.Name,
    };

    public static void Register()
    {
        StageRecords.Fight(Boarding, StageEnvType.LargeVehicleChase, waves: 2, atOnce: 2, ConvoyPatterns.Start,
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
        StageRecords.Fight(Deck, StageEnvType.LargeVehicleChase, waves: 3, atOnce: 3, ConvoyPatterns.Fights,
            OpponentRecords.Gunman, OpponentRecords.Rifleman, OpponentRecords.Bruiser);
        StageRecords.Fight(Cab, StageEnvType.LargeVehicleChase, waves: 1, atOnce: 3, ConvoyPatterns.Last,
            OpponentRecords.Gunman, OpponentRecords.Rifleman);
    }

    private static LevelData.StageInfo Part(string stage, int difficulty) =>
        new() { name = stage, environment = ConvoyEnvironment.Name, totalDifficulty = difficulty };
}
