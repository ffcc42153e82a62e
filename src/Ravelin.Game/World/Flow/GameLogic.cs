namespace Ravelin.GameWorld;

/// <summary>
/// The game scene's centre: the game state, the flow of play from stage to stage, and the run-time lists of targets
/// and projectiles that characters and weapons share. One per scene, registered as <see cref="The.gameLogic"/>.
/// </summary>
public sealed partial class GameLogic : Component
{
    public const string MUSIC_VOLUME_PARAMETER_NAME = "MusicVolume";
    public const string GAMEPLAY_GROUP_VOLUME_PARAMETER = "GameplayVolume";
    public const float MIN_VOLUME_BOUND = -80.0f;
    public const float MAX_VOLUME_BOUND = 0.0f;

    /// <summary>The frame rate the game asks of the host.</summary>
    public const int TargetFrameRate = 120;

    public enum GameState
    {
        None = 0,
        MainMenu = 1,
        Gameplay = 2,
        GameOver = 3,
        LevelComplete = 4,
        LuckyBox = 5,
        StageComplete = 6,
        Shop = 7,
        GadgetGirl = 8,
    }

    /// <summary>A debug build's time scale, set by the F key; -1 leaves time alone.</summary>
    public static float debugTimeScale = -1f;

    public ExplosionController? explosionController;
    public MusicController? musicController;
    public AmbientController? ambientController;

    /// <summary>Holds the exposed volumes "MusicVolume" and "GameplayVolume", in decibels.</summary>
    public Mixer? audioMixer;

    /// <summary>When set, the level group played instead of the saved progress.</summary>
    public LevelGroup? debugLevel;

    /// <summary>When set, the mission played instead of the level record's.</summary>
    public Mission? debugMission;

    public Stage? currentStage;
    public Wave? currentWave;
    public LevelGroup? levelGroup;
    public Mission? mission;
    public MissionPartBase? missionPart;

    /// <summary>One boss per mission of the level group, in mission order.</summary>
    public MissionStageBoss?[] levelBosses = [];

    /// <summary>What the player can aim at; never holds an element twice.</summary>
    public readonly List<ITargetable> targetableElements = [];

    /// <summary>Live projectiles that do not explode.</summary>
    public readonly List<Projectile> projectiles = [];

    /// <summary>Live explosive projectiles; no wave or stage ends while one flies.</summary>
    public readonly List<Projectile> rockets = [];

    /// <summary>True while a stage's briefing cutscene runs.</summary>
    public bool cutscene;

    /// <summary>True while a background cutscene or animation drives the camera.</summary>
    public bool backgroundCutscene;

    /// <summary>Set when the mission's last part is finished.</summary>
    public bool nextMissionAvailable;

    /// <summary>The state of play; a revive writes it directly, without a switch, to let the stage finish at once.</summary>
    public GameState currentGameState = GameState.None;

    /// <summary>The state before the last switch.</summary>
    public GameState previousGameState = GameState.None;

    /// <summary>When the current part started, by the wall clock; the chunk events report from it.</summary>
    public DateTimeOffset chunkStartTime;

    /// <summary>Taps counted by the double-tap detector of the exit run.</summary>
    public float clicked;

    /// <summary>Game time of the first counted tap.</summary>
    public float clicktime;

    /// <summary>The double-tap window in seconds.</summary>
    public float clickdelay = 0.25f;
}
