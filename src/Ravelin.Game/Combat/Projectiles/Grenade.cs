namespace Ravelin.Combat;

/// <summary>
/// A grenade lobbed on an arc from where it was thrown to the target point; <see cref="Projectile.projectileSpeed"/>
/// is the share of the path flown per second. It bursts where the arc ends.
/// </summary>
public partial class Grenade : ExplosiveProjectile
{
    /// <summary>Spin per unit of path speed, in degrees per second.</summary>
    private const float SpinPerSpeed = 300f;

    /// <summary>Metres the arc rises above the straight line at its middle.</summary>
    public float flyHeight = 1f;

    [Runtime]
    public float pathT;

    [Runtime]
    public Vector3 startPoint;

    public override void Setup(Pawn? owner, Weapon? weapon, WeaponOverride? weaponOverride, Vector3 velocity,
        Vector3 targetPoint, float projectileSpeed, bool isCritical)
    {
        base.Setup(owner, weapon, weaponOverride, velocity, targetPoint, projectileSpeed, isCritical);
        startPoint = Transform.Position;
        pathT = 0f;
        if (body.Exists()) body.AngularVelocity = Rng.InsideUnitSphere * (projectileSpeed * SpinPerSpeed * Num.Deg2Rad);
    }

    /// <summary>The path is driven, not launched.</summary>
    public override void SetupRigidbody()
    {
        if (body.Exists()) body.Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (exploded) return;
        if (pathT >= 1f || LifetimeOver)
        {
            DisableProjectile(null);
            return;
        }
        PlaceOnPath(Vectors.Lerp(startPoint, targetPoint, pathT) + Vectors.Up * (MathF.Sin(MathF.PI * pathT) * flyHeight));
        pathT += Time.FixedDelta * projectileSpeed;
    }

    /// <summary>Puts the projectile at a point of its driven path; its body follows its node.</summary>
    protected void PlaceOnPath(Vector3 point) => Transform.Position = point;
}
