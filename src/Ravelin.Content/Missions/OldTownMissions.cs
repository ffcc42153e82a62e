namespace Ravelin.Content.Missions;

/// <summary>The old town's missions: the streets where every player starts, then the market and the harbour.</summary>
public static class OldTownMissions
{
    private const string Place = "HavanaFoot";
    private const string Picture = "OldTown";

    public static readonly LevelData.Data Streets = Mission("Mission01", "missionOldTown", (StageRecords.StreetStart, 100),
        (StageRecords.Street, 140), (StageRecords.Square, 170));

    public static readonly LevelData.Data Market = Mission("Mission02", "missionOldTownMarket", (StageRecords.StreetStart, 150),
        (StageRecords.Street, 190), (GadgetRooms.GadgetRoomContent.Part, 0), (StageRecords.Square, 220));

    public static readonly LevelData.Data Harbour = Mission("Mission03", "missionOldTownHarbour", (StageRecords.Street, 200),
        (GadgetRooms.GadgetRoomContent.Part, 0), (StageRecords.Square, 240), (GadgetRooms.GadgetRoomContent.Part, 0),
        (StageRecords.Square, 270));

    private static LevelData.Data Mission(string id, string title, params (string Stage, int Difficulty)[] parts) => new()
    {
        id = id,
        title = title,
        picture = Picture,
        stages = Array.ConvertAll(parts, part => new LevelData.StageInfo { name = part.Stage, environment = Place, totalDifficulty = part.Difficulty }),
        bossName = OpponentRecords.Boss,
        bossStageName = StageRecords.BossStreet,
        bossStageEnvironment = Place,
    };
}
