namespace Ravelin.GameWorld;

/// <summary>
/// The scenery of one stage and the points the rest of the game reads from it: where the next stage joins, the
/// ground, the way out, where enemies come in from the back and where the camera ends. It also holds the stage's
/// cutscene actors (the boss's figure, unarmed extras and the plan board) and plays the briefing on a mission's first
/// stage and the boss's escape on its last.
/// </summary>
public partial class Background : Component
{
    public enum GroundType
    {
        None = 0,
        Solid = 1,
        Liquid = 2,
    }

    public enum BackgroundAnimationType
    {
        None = 0,
        Scrolling = 1,
    }

    public enum BossEntranceType
    {
        None = 0,
        WallExplosion = 1,
    }

    public static readonly int TALK_TRIGGER = Animator.Id("Talk");
    public static readonly int ALERT_TRIGGER = Animator.Id("Alert");
    public static readonly int LOOK_AT_TRIGGER = Animator.Id("LookAt");

    /// <summary>Set by the stage generator from the stage's role; picks the cutscene.</summary>
    public StageType stageType;

    /// <summary>World height of the ground: the sky's height, where falling shots end and bodies splash.</summary>
    public float groundHeight;

    /// <summary>The stage's end, where the next stage joins; also what extras face and the fallback spawn point.</summary>
    public required Node endPoint;

    /// <summary>Where the last wave's enemies may come in from the back.</summary>
    public Node? enemySpawnPoint;

    /// <summary>The walk of enemies coming in from the back; when empty they walk the exit path backwards.</summary>
    public Node[] enemyEntrancePoints = [];

    /// <summary>The longest run to the exit, in seconds, before the stage's end goes on.</summary>
    public float maxExitRunningTime = 6f;

    /// <summary>The way out: the player's exit run and the boss's and extras' walk-off.</summary>
    public Node[] exitPathPoints = [];

    /// <summary>When set, the stage's end is the level-complete flight.</summary>
    public LevelCompleteCameraSettings? levelCompleteCameraSettings;

    /// <summary>What the level-complete camera looks at: the way out.</summary>
    public Node? cameraEndLookAtPoint;

    /// <summary>Where the view point goes without a wave, and where the level-complete view drifts to.</summary>
    public Node? cameraEndPoint;

    public GroundType groundType = GroundType.Solid;

    public BackgroundAnimationType animationType = BackgroundAnimationType.None;

    /// <summary>Units a second that a scrolling ground slides back by; what drifts with it reads this.</summary>
    public float scrollingSpeed;

    public BossPlanBoard? evilPlanBoard;

    /// <summary>The boss's figure in the cutscenes.</summary>
    public BossNpc? bossNpc;

    /// <summary>Unarmed extras who listen to the briefing.</summary>
    public EnemyNpc[] enemyNpcs = [];

    public GameEffect? liquidSplashEffect;

    public GameEffect? heliGroundRingEffect;

    public bool allowToDriveOffLeft = true;
    public bool allowToDriveOffRight = true;

    public bool hasDelayBeforeBossIntro;
    public float bossIntroDelayAmount = 1f;

    public BossEntranceType bossEntranceType = BossEntranceType.None;
    public GameEffect? explosion;
    public Node? explosionPoint;
    public AudioGroup? explosionAudio;

    /// <summary>Switched off by the wall explosion.</summary>
    public Node[] hideObjects = [];

    /// <summary>Switched off at the first frame and on by the wall explosion.</summary>
    public Node[] showObjects = [];

    public GameEffect? gibEffect;

    /// <summary>The owning stage, set by the stage generator.</summary>
    public Stage? stage { get; set; }

    /// <summary>True while the boss's escape runs; the stage's activation waits on it.</summary>
    public bool bossEscapeCutscene { get; private set; }

    public Node[] GetExitPathPoints() =>
        lineObjectPathPoints.Exists() ? PathElement()?.exitPathPoints ?? [] : exitPathPoints;

    public Node GetEnemySpawnPoint()
    {
        if (!lineObjectPathPoints.Exists()) return enemySpawnPoint ?? endPoint;
        Node[] path = GetExitPathPoints();
        return path.Length > 0 ? path[^1] : endPoint;
    }

    public Node GetCameraEndPoint() =>
        (lineObjectPathPoints.Exists() ? LastLineElement()?.cameraEndPoint : cameraEndPoint) ?? endPoint;

    /// <summary>Cutscenes play from the second mission on, and never on a stage that ends on a walkway.</summary>
    public bool CutsceneAllowed() =>
        !(The.gameLogic?.currentStage?.IsCatwalk ?? false) && Var.gameSaveData.levelPack.overallLevel > 0;

    /// <summary>The stage's activation: the plan board shows the level, and a single-wave stage plays its cutscene.</summary>
    public void Activate()
    {
        if (evilPlanBoard.Exists()) evilPlanBoard.Refresh();
        if (stage.Exists() && stage.Waves.Count == 1 && CutsceneAllowed()) PlayCutscene();
        if (animationType == BackgroundAnimationType.Scrolling) Run(ScrollingLoop());
    }

    /// <summary>The briefing on a start stage, the boss's escape on an end stage; nothing where cutscenes are not allowed.</summary>
    public void PlayCutscene()
    {
        if (!CutsceneAllowed()) return;
        if (stageType == StageType.End) Run(BossEscapesCutscene());
        else if (stageType == StageType.Start) Run(IntroCutscene());
    }

    protected override void OnStart()
    {
        SetActive(showObjects, false);
        if (CutsceneAllowed()) SetUpActors();
        else HideActors();
        GenerateLines();
    }

    private void SetUpActors()
    {
        if (!stage.Exists()) return;
        if (bossNpc.Exists()) bossNpc.Setup(stage);
        foreach (EnemyNpc extra in enemyNpcs)
            if (extra.Exists()) extra.Setup(stage);
    }

    /// <summary>Without a cutscene the actors are gone and the board stands where the briefing would have raised it.</summary>
    private void HideActors()
    {
        if (bossNpc.Exists()) bossNpc.Node.Active = false;
        foreach (EnemyNpc extra in enemyNpcs)
            if (extra.Exists()) extra.Node.Active = false;
        if (evilPlanBoard.Exists()) evilPlanBoard.Node.Position += new Vector3(0f, BoardRise, 0f);
    }

    private static void SetActive(Node[] nodes, bool active)
    {
        foreach (Node node in nodes)
            if (node.Exists()) node.Active = active;
    }
}
