namespace Ravelin.Combat;

/// <summary>
/// A stage object with health: crates, barrels and sandbags that break into pieces, that may burst at every hit and
/// so set off their neighbours in a chain, that may belong to a cover and that the player may pick as a target. It
/// takes shots and blasts only while activated.
/// </summary>
public partial class Prop : Component, IHittable, ITargetable, IRendereable, ICacheTransform, IStageMember
{
    public float health = 10f;

    /// <summary>Can be damaged and destroyed at all.</summary>
    public bool destructible = true;

    /// <summary>Pawns may vault over it.</summary>
    public bool canVaultOver = true;

    /// <summary>Bursts at every hit it takes while intact.</summary>
    public bool explosive;

    /// <summary>The player can pick it as a target.</summary>
    public bool targetable;

    public RendererController? rendererController;

    /// <summary>The burst of pieces made when it is destroyed.</summary>
    public GibEffect? destroyEffect;

    /// <summary>Shown at the point of a shot's hit.</summary>
    public GameEffect? hitEffect;

    /// <summary>Metres of its own blast.</summary>
    public float radius;

    public float force;
    public float damage;
    public GameEffect? explosionEffect;

    /// <summary>Where the reticle sits when the player aims at it.</summary>
    public Node? barrelTargetPoint;

    /// <summary>Its blast's centre; its own position when unset.</summary>
    public Node? explosionCenter;

    /// <summary>A targetable prop that is a player target from its first frame.</summary>
    public bool forceEnable;

    public bool cameraShake;
    public GameCamera.ShakeType cameraShakeType = GameCamera.ShakeType.Light;
    public AudioGroup? hitSound;
    public AudioGroup? destroySound;

    public Node Transform { get; private set; } = null!;
    public Stage? Stage { get; set; }
    public bool IsActivated { get; private set; }
    public bool destroyed { get; private set; }

    /// <summary>The cover it belongs to, set by the cover.</summary>
    public CoverPoint? owner { get; set; }

    public RendererController? RendererController => rendererController;

    public Vector3 BlastCenter => explosionCenter is null ? Transform.Position : explosionCenter.Position;

    public Vector3 GetCrosshairPoint() => barrelTargetPoint is null ? Transform.Position : barrelTargetPoint.Position;

    protected override void OnCreate() => Transform = Node;

    protected override void OnStart()
    {
        rendererController?.RefreshRenderers();
        if (!targetable) IsActivated = true;
        else if (forceEnable) The.gameLogic?.AddTargetableElement(this);
    }

    /// <summary>Takes shots and blasts from now on; a targetable prop becomes a player target.</summary>
    public void Activate()
    {
        IsActivated = true;
        if (targetable) AddTarget();
    }

    public void Deactivate()
    {
        IsActivated = false;
        if (targetable) RemoveTarget();
    }

    public void AddTarget() => The.gameLogic?.AddTargetableElement(this);

    /// <summary>Stops being a target; while a projectile is still one, the aim moves on and the reticle stays held.</summary>
    public void RemoveTarget()
    {
        if (!targetable) return;
        GameLogic? logic = The.gameLogic;
        if (!logic.Exists()) return;
        logic.RemoveTargetableElement(this);
        foreach (ITargetable element in logic.targetableElements)
        {
            if (element is not Projectile) continue;
            if (The.player.Exists())
            {
                The.player.targetElement = The.player.GetClosestTargetAuto();
                if (Projectile.Reticle() is { } crosshair && crosshair.Exists()) crosshair.isForced = The.player.Alive;
            }
            return;
        }
    }
}
