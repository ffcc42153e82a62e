namespace Ravelin.Machines;

/// <summary>
/// One piece of a modular boss: the chassis, the cabin or a gun. It holds the piece's health, takes shots and blasts,
/// turns about its vertical axis toward a point, shows a health bar and tells its controller when it is destroyed.
/// </summary>
public partial class BossModule : Component, IStageMember, IHittable, ICacheTransform, IDamageable, IRendereable, ITargetable
{
    public static readonly int STOP_TRIGGER = Animator.Id("Stop");

    /// <summary>How fast a module turns toward its yaw target, per second.</summary>
    private const float TurnRate = 15f;

    public Animator? animator;

    /// <summary>Where the reticle sits on the module; its own node when empty.</summary>
    public Node? crosshairPoint;

    /// <summary>Where the player's shots aim.</summary>
    public Node? targetingPoint;

    /// <summary>Where its destruction blast goes off; its own node when empty.</summary>
    public Node? explosionPoint;

    /// <summary>Degrees added to every yaw the module turns to, for models that face another way.</summary>
    public float directionOffset;

    public GameEffect? hitEffect;
    public GameEffect? destroyExplosion;

    /// <summary>Left burning on the machine where the module was.</summary>
    public GameEffect? destroyedEffectLoop;

    /// <summary>Renderers that keep their own paint when materials are swapped; the modules swap none.</summary>
    public Renderer[] ignorePaletteRenderers = [];

    public AudioGroup? hitSound;
    public AudioGroup? destroySound;

    public HealthController healthController = null!;
    public RendererController? rendererController;
    public Body? body;

    /// <summary>Mount points for weapon modules, used on the chassis and the cabin.</summary>
    public Node[] weaponModulePoints = [];

    public GibEffect? gibEffect;

    [Runtime]
    public bool isDestroyable;

    /// <summary>Game time before which a hit of a feedback-limited weapon answers with no flash and no sound.</summary>
    [Runtime]
    public float nextDamageResponseTime;

    /// <summary>The record it was built from.</summary>
    public BossModuleData? moduleData { get; set; }

    public Node Transform { get; private set; } = null!;

    public Stage? Stage { get; set; }

    public ModularBossController? modularBossController { get; set; }

    /// <summary>Modules wear no armour; the health bar counts none.</summary>
    public List<ConsumableGadget> armors { get; } = [];

    /// <summary>The yaw it faces now, and the one it turns to, in degrees.</summary>
    public float direction { get; set; }

    public float directionTarget { get; set; }

    public bool alive
    {
        get => healthController.alive;
        set => healthController.alive = value;
    }

    public float health
    {
        get => healthController.health;
        set => healthController.health = value;
    }

    public float maxHealth
    {
        get => healthController.maxHealth;
        set => healthController.maxHealth = value;
    }

    public HealthBar? healthBar
    {
        get => healthController.healthBar;
        set => healthController.healthBar = value;
    }

    public HealthController HealthController => healthController;

    public RendererController? RendererController => rendererController;

    protected override void OnCreate()
    {
        Transform = Node;
        healthController ??= GetComponent<HealthController>()!;
        if (healthController is not null) healthController.owner = this;
    }

    /// <summary>Set up right after the controller made it: health from the record, kinematic, facing the player.</summary>
    public virtual void Initialize(ModularBossController controller, BossModuleData data, Stage? stage)
    {
        Transform = Node;
        modularBossController = controller;
        moduleData = data;
        Stage = stage;
        if (body.Exists()) body!.IsKinematic = true;
        health = maxHealth = data.health;
        isDestroyable = data.isDestroyable;
        alive = true;
        rendererController?.RefreshRenderers();
        if (The.player.Exists()) SetDirectionTarget(The.player.Node.Position);
    }

    /// <summary>The controller's per-frame call; the base and the chassis have nothing to do.</summary>
    public virtual void UpdateModule()
    {
    }

    /// <summary>Left empty: the modules keep the organisation's palette.</summary>
    public virtual void SwapMaterials()
    {
    }

    public virtual void StopMoveAnimation() => animator?.SetTrigger(STOP_TRIGGER);

    public Vector3 GetCrosshairPoint() => (crosshairPoint ?? Node).Position;

    /// <summary>Gives the module a HUD bar, hidden until the first damage.</summary>
    public void CreateHealthBar()
    {
        if (The.gameUI?.hud is not { } hud) return;
        healthBar = hud.CreateHealthBar(this);
        healthController.SetHealthBarActive(false, true);
    }
}
