namespace Ravelin.GameWorld;

/// <summary>
/// One generated stage of the mission: its background, its chain of patterns with one wave each, and the pacing of
/// its fight. The world builds one per mission part and keeps it switched off until its turn.
/// </summary>
public sealed partial class Stage : Component
{
    /// <summary>True while an enemy's air strike runs; neither a wave nor the stage can finish meanwhile.</summary>
    public bool airStrikeActive;

    public StageType type;
    public Background? background;

    /// <summary>The fight of this part; none in a gadget room. On the boss stage a copy with the boss first in its list.</summary>
    public MissionStage? missionStage;

    public MissionGadgetShop? missionGadgetShop;
    public MissionBossConfig? missionBossStage;

    /// <summary>Whether this is the mission's last gadget room.</summary>
    public bool isLastGadgetGirl;

    public int completedWaves;

    /// <summary>What <see cref="GetExitPoints"/> gave last.</summary>
    public Node[] exitPoints = [];

    /// <summary>Enemies the wave generator planned for the whole stage.</summary>
    public int stageTotalEnemies;

    /// <summary>Game time of the next delayed spawn attempt; every waiting attempt reads it, so the latest death wins.</summary>
    public float nextEnemySpawnUnblockTime;

    public bool isStageActive;
    public bool areEnemiesActivated;

    private Catwalk? endCatwalk;

    /// <summary>The walkway after the last pattern, or none; setting it makes it a member of this stage.</summary>
    public Catwalk? EndCatwalk
    {
        get => endCatwalk;
        set
        {
            endCatwalk = value;
            if (value is not null) value.Stage = this;
        }
    }

    public bool IsCatwalk => endCatwalk is not null;

    /// <summary>Enemies planned and not yet killed, as the HUD's counter shows them.</summary>
    public int EnemiesLeft { get; set; }

    public Environment? Environment { get; set; }

    public Wave? CurrentWave { get; private set; }

    /// <summary>One wave per pattern, in the order of the chain.</summary>
    public List<Wave> Waves { get; } = [];

    /// <summary>The obstacles that runs on this stage go round, gathered when it was set up.</summary>
    public PathCollider[] PathColliders { get; private set; } = [];

    /// <summary>Enemies spawned so far on this stage; the seeds of its later picks grow with it.</summary>
    public int StageTotalSpawnedEnemies { get; set; }
}
