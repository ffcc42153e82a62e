namespace Ravelin.Combat;

/// <summary>
/// A thrown weapon: a knife, a bottle, a grenade. It flies straight, launched by physics, or along an arc worked out
/// to the target, spinning on the way, and may blow up where it ends. Thrown at an incoming projectile, the arc
/// follows that projectile. It ends at its first hit, at the end of its arc or of its life, or below the ground.
/// </summary>
public sealed partial class Throwable : Projectile, IHittable
{
    public enum FlyType
    {
        /// <summary>Launched straight by physics.</summary>
        Linear = 0,

        /// <summary>An arc that bulges upwards.</summary>
        VerticalOffset = 1,

        /// <summary>An arc that bulges to the left or the right.</summary>
        HorizontalOffset = 2,
    }

    public enum ThrowableAnimAxis
    {
        None = 0,
        X = 1,
        Y = 2,
        Z = 3,
    }

    /// <summary>Blows up when it ends.</summary>
    public bool explosive;

    /// <summary>Metres.</summary>
    public float radius = 1f;

    public float force = 5f;
    public GameEffect? explosionEffect;

    /// <summary>The blast's centre; its own position when unset.</summary>
    public Node? explosionCenter;

    public bool cameraShake;
    public GameCamera.ShakeType cameraShakeType = GameCamera.ShakeType.Heavy;
    public AudioGroup? explosionSound;
    public FlyType flyType = FlyType.Linear;

    /// <summary>The arc's bulge per metre of throw.</summary>
    public float maxArcOffset = 0.05f;

    /// <summary>Speed factor while it follows a moving end point; 1 without one.</summary>
    public float dynamicEndPointSpeedMultiplier = 1f;

    /// <summary>Faces its direction of flight along the arc, and gets no spin.</summary>
    public bool rotateInArch;

    public ThrowableAnimAxis rotateAxis = ThrowableAnimAxis.None;

    /// <summary>Degrees per second of the model's spin.</summary>
    public float rotationSpeed = 600f;

    /// <summary>The model that spins.</summary>
    public Node? graphicsHolder;

    /// <summary>The unit direction of the launch.</summary>
    [Runtime]
    public Vector3 flyDirection;

    [Runtime]
    public Routine? flyRoutine;

    public Vector3 BlastCenter => explosionCenter is null ? Transform.Position : explosionCenter.Position;

    /// <summary>Blasts and shots pass it by; only its own contacts count.</summary>
    public void HitByExplosion(Explosion explosion) { }

    public void HitByProjectile(Projectile projectile) { }
}
