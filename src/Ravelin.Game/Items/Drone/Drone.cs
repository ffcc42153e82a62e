namespace Ravelin.Items;

/// <summary>
/// The decoy an ability summons: a little flying machine that hovers ahead of the player's character and draws the
/// enemies' fire on itself. It carries no weapon. Once it has reached its first hover point, enemies and turrets aim
/// at it instead of the character; it lives until it is shot down or the next stage opens, and its gadget button
/// waits on cooldown all that while.
/// </summary>
public sealed partial class Drone : Component, IHittable, ICacheTransform, IRendereable, IDamageable
{
    /// <summary>World units a second along the straight distance of a flight.</summary>
    public const float FLY_SPEED = 5f;

    /// <summary>Hover points on the circle round the centre.</summary>
    public const int POSITION_POINTS = 8;

    /// <summary>The drone hovers this far ahead of the character, and this high.</summary>
    private const float AheadOfPlayer = 4f;

    private const float HoverHeight = 3.5f;

    private static readonly int TiltTrigger = Animator.Id("Tilt");
    private static readonly int TiltValueX = Animator.Id("TiltValueX");
    private static readonly int IdleTrigger = Animator.Id("Idle");

    public Animator? animator;
    public required Body body;
    public required Collider hitCollider;
    public GameEffect? explosionEffect;
    public AudioGroup? hitSound;
    public AudioGroup? destroySound;
    public AudioGroup? engineLoop;
    public SoundSource? engineAudioSource;
    public required HealthController healthController;
    public RendererController? rendererController;

    /// <summary>True once it has reached its first hover point: only then do enemies aim at it.</summary>
    [Runtime]
    public bool activated;

    [Runtime]
    public bool alive = true;

    /// <summary>Trails the character on its run between waves instead of hovering.</summary>
    [Runtime]
    public bool followPlayer;

    [Runtime]
    public PawnType ownerPawn = PawnType.Player;

    [Runtime]
    public DroneData? droneData;

    [Runtime]
    public ActiveGadgetElement? gadgetButton;

    /// <summary>Its yaw now, and the yaw it turns to.</summary>
    [Runtime]
    public float direction;

    [Runtime]
    public float directionTarget;

    [Runtime]
    public Vector3 movementCenter;

    /// <summary>The offset from the centre of the hover point it flies to or sits at.</summary>
    [Runtime]
    public Vector3 targetMovementOffset;

    [Runtime]
    public List<Vector3> positionOffsets = [];

    /// <summary>The way the stage faces for this drone.</summary>
    [Runtime]
    public Vector3 forwardDirection = Vectors.Forward;

    private Routine? movementRoutine;

    public Node Transform { get; private set; } = null!;

    public Stage? Stage { get; set; }

    public HealthController HealthController => healthController;

    public RendererController? RendererController => rendererController;

    public float health
    {
        get => healthController.health;
        set => healthController.health = value;
    }

    protected override void OnCreate() => Transform = Node;

    /// <summary>Set-up right after it is made: the way the wave faces, its health, its engine, and off to its post.</summary>
    public void Initialize(DroneData? data, ActiveGadgetElement? button, PawnType owner)
    {
        forwardDirection = ForwardOf(Live.Logic?.currentWave?.pattern);
        ownerPawn = owner;
        droneData = data;
        gadgetButton = button;
        healthController.health = healthController.maxHealth = MathF.Max(data?.health ?? 0, 1);
        body.IsKinematic = true;
        rendererController?.RefreshRenderers();
        activated = false;
        alive = true;
        direction = directionTarget = Transform.Euler.Y;
        StartEngine();
        if (Live.Player is { } player) FlyTo(HoverPointOf(player));
    }

    /// <summary>A pattern that turns right or left faces the drone that way; any other looks up the stage.</summary>
    private static Vector3 ForwardOf(Pattern? pattern) => pattern?.rotationMode switch
    {
        PatternRotationMode.Left => Vectors.Right,
        PatternRotationMode.Right => -Vectors.Right,
        _ => Vectors.Forward,
    };

    private Vector3 HoverPointOf(Player player) =>
        player.Node.Position + forwardDirection * AheadOfPlayer + new Vector3(0f, HoverHeight, 0f);

    private void StartEngine()
    {
        if (engineAudioSource is null || engineLoop is null) return;
        engineAudioSource.pitch = engineLoop.pitch;
        engineAudioSource.volume = engineLoop.volume;
        engineAudioSource.clip = engineLoop.GetClip();
        engineAudioSource.loop = true;
        engineAudioSource.Play();
    }

    public void SetDirectionTarget(Vector3 target)
    {
        Vector3 toward = target - Transform.Position;
        directionTarget = MathF.Atan2(toward.X, toward.Z) * Num.Rad2Deg;
    }

    public void SetDirectionTarget(float yaw) => directionTarget = yaw;

    private void Tilt()
    {
        if (!animator.Exists()) return;
        animator.SetInteger(TiltValueX, 1);
        animator.SetTrigger(TiltTrigger);
    }

    private void Idle()
    {
        if (animator.Exists()) animator.SetTrigger(IdleTrigger);
    }
}
