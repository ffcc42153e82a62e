namespace Ravelin.GameWorld;

/// <summary>One playable mission, built at run time from its level record as ordered parts.</summary>
public partial class Mission : Asset
{
    /// <summary>The parts in playing order; the boss part, when there is one, comes last.</summary>
    public List<MissionPartBase> stages = [];

    /// <summary>The level record the mission was built from; screens read its title and picture.</summary>
    public LevelData.Data levelData { get; set; } = new();
}
