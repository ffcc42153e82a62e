namespace Ravelin.Content.Missions;

/// <summary>
/// The lines of a level record: a fight in a place at a difficulty budget, or the gadget room dressed as a place. A
/// mission names the place of each part, so that one mission can lead from the streets onto the highway.
/// </summary>
public static class MissionParts
{
    public static LevelData.StageInfo Fight(string place, string stage, int difficulty) =>
        new() { name = stage, environment = place, totalDifficulty = difficulty };

    /// <summary>The breather between two fights; the place decides which of the two rooms it is.</summary>
    public static LevelData.StageInfo GadgetRoom(string place) =>
        new() { name = GadgetRooms.GadgetRoomContent.Part, environment = place, totalDifficulty = 0 };
}
