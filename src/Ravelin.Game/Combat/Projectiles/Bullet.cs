namespace Ravelin.Combat;

/// <summary>
/// A plain round. It may go through enemies, may carry the body of an enemy it killed for a while, and may pin that
/// body to the wall it reaches. Its ending keeps it listed: bullets leave with the stage's garbage.
/// </summary>
public partial class Bullet : Projectile
{
    /// <summary>Death push of a scenery character, per metre per second of the bullet.</summary>
    private const float NpcDeathPush = 0.01f;

    /// <summary>Seconds a pinned body hangs loose before it freezes to the wall.</summary>
    private const float PinSettleSeconds = 1f;

    /// <summary>A trail carried by the bullet, let go and stopped when it ends.</summary>
    public GameEffect? effect;

    /// <summary>A body it drags is pinned to the wall it reaches.</summary>
    public bool canStickToSurfaces;

    public bool hideAfterSticking;

    /// <summary>Leaves a decal in what it hits.</summary>
    public bool stayInEnemies;

    public Node? stayInEnemiesTemplate;

    /// <summary>Seconds an enemy killed by this bullet is carried along; 0 for none.</summary>
    public float dragDuration;

    public bool isSticked { get; private set; }

    [Runtime]
    public bool isDraggingPawn;

    [Runtime]
    public Pawn? draggingPawn;

    [Runtime]
    public Node? pawnOldParent;

    [Runtime]
    public bool isProjectileDisabled;

    /// <summary>Whether it may still deal hits.</summary>
    [Runtime]
    public bool isBulletAlive = true;

    [Runtime]
    public bool stayInProjectileSpawned;
}
