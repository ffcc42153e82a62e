namespace Ravelin.GameWorld;

/// <summary>A fighting part of a mission.</summary>
public partial class MissionStage : MissionPartBase
{
    /// <summary>The budget a copy holds until the world gives it the level record's.</summary>
    public const int DefaultInstanceDifficulty = 50;

    /// <summary>When not empty, this part's patterns instead of the pattern set's.</summary>
    public List<Pattern> patternOverrides = [];

    /// <summary>Enemies present at once; at least 1.</summary>
    public int maxOpponentsInScene = 1;

    /// <summary>Waves in the part, one pattern each; at least 1.</summary>
    public int waveCount = 1;

    public TraversalType travesalMode = TraversalType.OnFoot;

    /// <summary>The enemy kinds the waves draw from.</summary>
    public List<MissionStageEnemyData> enemyList = [];

    public GameCamera.VirtualCameraType cameraType = GameCamera.VirtualCameraType.OnFoot;

    /// <summary>The part's difficulty budget, given by the world from the level record.</summary>
    public int instanceTotalDifficulty { get; set; } = DefaultInstanceDifficulty;

    /// <summary>Raises the counts an author left below 1.</summary>
    public void OnValidate()
    {
        maxOpponentsInScene = Math.Max(1, maxOpponentsInScene);
        waveCount = Math.Max(1, waveCount);
    }
}
