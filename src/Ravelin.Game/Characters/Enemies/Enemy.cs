namespace Ravelin.Characters;

/// <summary>
/// An enemy soldier. The wave spawner makes it, sets its record (<see cref="StageEnemy"/>), calls <see cref="Init"/>
/// and later <see cref="Activate"/>; from then on it attacks on its timer, changes covers and, with a signal weapon,
/// calls air strikes, until it dies.
/// </summary>
public partial class Enemy : Pawn, IEnemy, IShooter, ICameraTarget
{
    /// <summary>The point the game camera follows and the on-screen test looks at.</summary>
    public Node? cameraTargetTransform;

    public ShotController? shotController;

    public EnemyBehaviourInfo? behaviour;

    public float minChangeCoverCooldown = 4f;
    public float maxChangeCoverCooldown = 8f;

    /// <summary>The scene's main camera, cached by the first <see cref="Init"/>.</summary>
    public static Camera? mainCamera;

    [Runtime]
    public int healthLayers = 1;

    [Runtime]
    public int maxHealthLayers = 1;

    /// <summary>Game time after which the next attack may start.</summary>
    [Runtime]
    public float timeToAttack;

    [Runtime]
    public bool attacking;

    /// <summary>Decided at each run to a cover.</summary>
    [Runtime]
    public bool canShootWhileRunning;

    [Runtime]
    public float nextChangeCoverTime;

    [Runtime]
    public bool isInitialized;

    /// <summary>The enemy has finished one attack.</summary>
    [Runtime]
    public bool firstShotDone;

    /// <summary>Added to the target's position when aiming.</summary>
    [Runtime]
    public Vector3 attackTargetOffset = new(0f, 1.5f, 0f);

    /// <summary>The alarm sound playing now, or none.</summary>
    [Runtime]
    public GameSound? alarmSound;

    /// <summary>Placed on a vantage point: targetable at once, and weighs more for the camera.</summary>
    [Runtime]
    public bool isVantagePointEnemy;

    /// <summary>The enemy neither aims nor attacks (a modular boss's pilot before his cabin opens).</summary>
    [Runtime]
    public bool passiveBehaviour;

    [Runtime]
    public Routine? coverChangeRoutine;

    [Runtime]
    public Routine? attackRoutine;

    [Runtime]
    public Routine? airStrikeRoutine;

    /// <summary>Camera weight of an ordinary enemy, and of one on a vantage point that the camera must keep in view.</summary>
    public const float CameraTargetWeight = 5f;

    public const float VantageCameraWeight = 50f;

    private MissionStageEnemy? stageEnemy;
    private Weapon? currentWeapon;

    /// <summary>The stage record of this enemy; setting it also takes its behaviour.</summary>
    public MissionStageEnemy? StageEnemy
    {
        get => stageEnemy;
        set
        {
            stageEnemy = value;
            behaviour = value?.behaviour;
        }
    }

    public bool IsActivated { get; private set; }

    public bool ComingInFromSpawner { get; set; }

    public Node CameraTargetTransform => cameraTargetTransform ?? Node;

    public Routine? CameraTargetRoutine { get; set; }

    public ShotController? ShotController => shotController;

    public MissionEnemyType EnemyType => MissionEnemyType.Pawn;

    public Collider? Collider => collider;
}
