namespace Ravelin.Machines;

public sealed partial class Turret
{
    /// <summary>Below this, a delay given to <see cref="SetNextAttackTime"/> means "use the data's range".</summary>
    private const float DataDelayBelow = 1f;

    /// <summary>A given delay is shortened by a random amount from this span, so turrets of one wave fire apart.</summary>
    private static readonly RangeF DelayShortening = new(0.5f, 1f);

    /// <summary>Sets the turret up from its data: its look, its health, its cover and its attack steps.</summary>
    public void Init(TurretData data, Stage? stage, bool isVantagePointTurret, CoverPoint? cover)
    {
        healthController.alive = true;
        TurretData = data;
        Transform = Node;
        turretRotator.SetDirection(FacingPlayer);
        Stage = stage;
        SetSkin();
        healthController.health = healthController.maxHealth = data.health;
        rendererController?.RefreshRenderers();
        OccupyCover(cover);
        attackSequence = AddAttackSequence();
        this.isVantagePointTurret = isVantagePointTurret;
    }

    /// <summary>Puts on the stage environment's skin of the turret's type; without one the current look stays.</summary>
    public void SetSkin()
    {
        if (TurretData is null || Stage?.Environment?.GetTurretSkinOfType(TurretData.turretType) is not { } template) return;
        if (turretSkin.Exists()) Objects.DestroyImmediate(turretSkin.Node);
        turretSkin = Objects.Instantiate(template, graphicsHolder.Position, graphicsHolder.Rotation, graphicsHolder);
        animator = turretSkin.Node.GetComponentInChildren<Animator>(includeInactive: true);
    }

    /// <summary>
    /// The attack steps of the turret's type. A laser has no steps of its own: it is logged and unfolds and fires like
    /// the heavy gun, since a turret without steps could never attack and would hold its wave for good.
    /// </summary>
    public TurretAttackSequence AddAttackSequence()
    {
        TurretAttackSequence sequence;
        switch (TurretData?.turretType)
        {
            case TurretType.HeavyGun:
                sequence = Node.AddComponent<TurretAttackSequence_HeavyGun>();
                break;
            case TurretType.MachineGun:
                sequence = Node.AddComponent<TurretAttackSequence_MachineGun>();
                break;
            case TurretType.Missile:
                sequence = Node.AddComponent<TurretAttackSequence_Missile>();
                break;
            default:
                Log.Error($"Trying to add an attack sequence of unhandled type: {TurretData?.turretType}");
                sequence = Node.AddComponent<TurretAttackSequence_HeavyGun>();
                break;
        }
        sequence.Init(this, animator);
        return sequence;
    }

    /// <summary>In play: a hidden health bar, a player target, a camera target, and the first attack on its way.</summary>
    public void Activate()
    {
        // A turret that went down with its vehicle on the way in stays out of every list.
        if (!Alive) return;
        IsActivated = true;
        Enabled = true;
        OccupyCover(currentCover);
        if (Live.Ui?.hud is { } hud)
        {
            healthController.healthBar = hud.CreateHealthBar(this);
            healthController.SetHealthBarActive(false, true);
        }
        Live.Logic?.AddTargetableElement(this);
        Live.Camera?.AddEnemyTarget(this, CameraWeight());
        turretState = TurretState.Idling;
        SetNextAttackTime(startAttackDelay.GetRandom());
    }

    private float CameraWeight()
    {
        bool boatChase = Live.Camera?.currentVirtualCamera?.type == GameCamera.VirtualCameraType.BoatChase;
        return isVantagePointTurret && !boatChase ? VantageCameraWeight : CameraTargetWeight;
    }

    /// <summary>Out of the player's targets and the camera's; its state stays as it was.</summary>
    public void Deactivate()
    {
        Live.Logic?.RemoveTargetableElement(this);
        Live.Camera?.RemoveEnemyTarget(this);
        IsActivated = false;
    }

    /// <summary>
    /// The next attack after <paramref name="delay"/> seconds, a little less so that turrets brought in together do
    /// not fire as one; a delay below a second takes the data's own range instead.
    /// </summary>
    public void SetNextAttackTime(float delay)
    {
        if (delay < DataDelayBelow)
        {
            RangeF range = TurretData?.attackDelayRange ?? default;
            nextAttackTime = Time.Elapsed + range.ValidateNormal().GetRandom();
            return;
        }
        float shortening = DelayShortening.GetRandom();
        nextAttackTime = Time.Elapsed + Rng.Range(delay - shortening, delay);
    }
}
