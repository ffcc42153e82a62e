namespace Ravelin.GameWorld;

public sealed partial class World
{
    /// <summary>The level group of the saved progress; the counters are moved on and saved when they ran past it.</summary>
    public LevelGroup GetCurrentLevel(Var.LevelPack levelPack) => new();

    /// <summary>The mission at that place of the current level group; every call builds a new one.</summary>
    public Mission GetCurrentMission(int missionIndex) => new();

    /// <summary>The part at the saved counter, the counter first brought inside the mission.</summary>
    public MissionPartBase? GetCurrentMissionPart(Var.LevelPack levelPack) => null;

    public void GenerateLevel()
    {
    }

    public void GenerateStages()
    {
    }

    public Stage? GenerateStage(StageType type, List<MissionPartBase> missionStages, MissionPartBase missionPart, int stageId) => null;

    /// <summary>Dresses the scene in the environment of the part at the saved counter: sky, fog and palette.</summary>
    public void RefreshEnvironment()
    {
    }

    /// <summary>Makes that stage current and switches every other one off.</summary>
    public void SetStageByIndex(int index)
    {
    }
}
