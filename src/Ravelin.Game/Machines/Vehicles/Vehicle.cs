namespace Ravelin.Machines;

/// <summary>
/// The base of every machine that moves through a stage: enemy cars, boats and aircraft with a soldier or a turret
/// on board, the player's own vehicle on a chase, a modular boss's chassis and the airplane of an air strike. It
/// carries one rider, drives in eased straight moves, keeps a box on the path-blocker layer so that other vehicles
/// can see whether their way is free, takes shots and blasts through its <see cref="VehicleCollider"/>s, and when
/// destroyed blows up, kills its rider and switches off. The kinds decide how they move, what a rider's death does
/// to them and what follows each step of a move.
/// </summary>
/// <remarks>Riders mount through their own <see cref="IPassenger"/> operations; a vehicle never seats anybody.</remarks>
public partial class Vehicle : Component, ICacheTransform, IStageMember, IRendereable, ICameraTarget
{
    public VehicleType vehicleType;

    /// <summary>Optional; a tank's chassis plays "Move" on it.</summary>
    public Animator? animator;

    /// <summary>Riders take seat 0.</summary>
    public VehicleSeat[] seats = [];

    /// <summary>The centre of the blast when it is destroyed.</summary>
    public Node? centerPoint;

    /// <summary>Where the player aims when shooting at its rider.</summary>
    public Node? targetPoint;

    /// <summary>What the game camera frames; the vehicle itself when unset.</summary>
    public Node? cameraTargetTransform;

    /// <summary>Units a second.</summary>
    public float speed = 5f;

    /// <summary>Degrees a second, for the kinds that turn before they drive.</summary>
    public float rotationSpeed = 5f;

    public GameEffect? hitEffect;
    public GameEffect? destroyEffect;
    public GameEffect? explosionEffect;
    public AudioGroup? hitSound;
    public AudioGroup? destroySound;
    public AudioGroup? engineLoop;
    public SoundSource? engineAudioSource;

    /// <summary>Whether damage and death apply at all.</summary>
    public bool destructibe = true;

    public float health = 10f;
    public RendererController? rendererController;

    /// <summary>The running move.</summary>
    [Runtime] public Routine? gotoRoutine;

    /// <summary>Earliest game time of the next hit feedback.</summary>
    [Runtime] public float nextDamageResponseTime;

    /// <summary>The size of the vehicle, a little wider than its colliders.</summary>
    [Runtime] public Bounds vehicleBounds;

    /// <summary>Its own box on the path-blocker layer.</summary>
    [Runtime] public BoxCollider? vehiclePathBlocker;

    /// <summary>The box that reserves the path of the current move.</summary>
    [Runtime] public BoxCollider? pathBlocker;

    [Runtime] public int pathBlockerLayerMask;

    /// <summary>The enemy rider, soldier or turret; set by enemy riders only.</summary>
    public IEnemy? Passenger { get; set; }

    [Runtime] public bool alive = true;

    /// <summary>The pawn rider: an enemy soldier, a boss pilot or the player's character.</summary>
    [Runtime] public Pawn? passanger;

    /// <summary>Set by every rider as it mounts.</summary>
    [Runtime] public bool passangerAlive;

    /// <summary>Every collider under the vehicle, gathered at creation.</summary>
    [Runtime] public Collider[] colliders = [];

    public Node Transform { get; private set; } = null!;
    public Stage? Stage { get; set; }
    public Routine? CameraTargetRoutine { get; set; }
    public RendererController? RendererController => rendererController;
    public Node CameraTargetTransform => cameraTargetTransform ?? Transform;

    public PawnEntityType GetPawnEntityType() => vehicleType switch
    {
        VehicleType.Water => PawnEntityType.WaterVehicle,
        VehicleType.FlyingDynamic => PawnEntityType.FlyingDynamicVehicle,
        VehicleType.FlyingStatic => PawnEntityType.FlyingStaticVehicle,
        _ => PawnEntityType.GroundVehicle,
    };

    protected override void OnCreate()
    {
        Transform = Node;
        colliders = [.. GetComponentsInChildren<Collider>(true)];
        cameraTargetTransform ??= Transform;
        vehicleBounds = MeasureBounds();
        AddOwnPathBlocker();
    }

    /// <summary>The first-frame step: the engine's sound, the renderers, the first pose and the path-blocker mask.</summary>
    protected override void OnStart()
    {
        if (engineLoop is not null && engineAudioSource is not null)
            engineAudioSource.output = engineLoop.mixerAttach ?? engineAudioSource.output;
        rendererController?.RefreshRenderers();
        TransfromUpdate();
        PlayEngineLoop();
        pathBlockerLayerMask = PhysicsLayers.MaskOf(GameLayers.VehiclePathBlocker);
    }

    public void StopEngineLoop() => engineAudioSource?.Stop();

    public void EnableColliders() => SetCollidersEnabled(true);

    public void DisableColliders() => SetCollidersEnabled(false);

    private void SetCollidersEnabled(bool enabled)
    {
        foreach (Collider collider in colliders)
            if (collider.Exists()) collider.Enabled = enabled;
    }

    private void PlayEngineLoop()
    {
        if (engineLoop is null || engineAudioSource is null) return;
        engineAudioSource.pitch = engineLoop.pitch;
        engineAudioSource.volume = engineLoop.volume;
        engineAudioSource.clip = engineLoop.GetClip();
        engineAudioSource.loop = true;
        engineAudioSource.Play();
    }

    /// <summary>A unit box round its position, grown over every collider and widened a little, so passing looks safe.</summary>
    private Bounds MeasureBounds()
    {
        var bounds = new Bounds(Transform.Position, new Vector3(0.5f));
        foreach (Collider collider in colliders) bounds = bounds.Encapsulate(collider.WorldBounds);
        return bounds with { Extents = bounds.Extents with { X = bounds.Extents.X * BoundsWidening } };
    }

    /// <summary>Of the x size of the measured bounds.</summary>
    private const float BoundsWidening = 1.15f;

    private void AddOwnPathBlocker()
    {
        if (The.resources?.misc.vehiclePathBlocker is not { } template) return;
        vehiclePathBlocker = Objects.Instantiate(template, Transform);
        vehiclePathBlocker.Node.LocalPosition = Vectors.Up * (vehicleBounds.Size.Y * 0.5f);
        vehiclePathBlocker.Node.LocalRotation = Quaternion.Identity;
        vehiclePathBlocker.Size = vehicleBounds.Size;
    }
}
