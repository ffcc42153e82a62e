/*
 * Setup rolls the bulge and scatter once per launch; each physics step then places the rocket by
 * formula from those stored values and pathT, which runs from 0 to 1.
 */
namespace Ravelin.Combat;

/// <summary>A rocket on a bent path to a scattered target; it bursts where the path ends.</summary>
public sealed partial class RandomRocketFlyProjectile : ExplosiveProjectile
{
    /// <summary>The range of the path's sideways bulge.</summary>
    public Vector3 minFlyOffset;

    public Vector3 maxFlyOffset;

    /// <summary>The range of the scatter added to the target point.</summary>
    public Vector3 minTargetOffset;

    public Vector3 maxTargetOffset;

    [Runtime]
    public float pathT;

    [Runtime]
    public Vector3 startPoint;

    [Runtime]
    public Vector3 flyOffset;

    public override void Setup(Pawn? owner, Weapon? weapon, WeaponOverride? weaponOverride, Vector3 velocity,
        Vector3 targetPoint, float projectileSpeed, bool isCritical)
    {
        base.Setup(owner, weapon, weaponOverride, velocity, targetPoint, projectileSpeed, isCritical);
        flyOffset = RandomBetween(minFlyOffset, maxFlyOffset);
        startPoint = Transform.Position;
        // Scatters the inherited field, not the parameter of the same name, because the flight
        // reads the field.
        this.targetPoint += RandomBetween(minTargetOffset, maxTargetOffset);
        pathT = 0f;
    }

    public override void SetupRigidbody()
    {
        // The path sets the position directly, so leftover velocity would pull the rocket off it.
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
        // The sine is 0 at both ends and 1 at pathT 0.5, so the full flyOffset applies only
        // midway.
        Vector3 next = Vectors.Lerp(startPoint, targetPoint, pathT) + flyOffset * MathF.Sin(MathF.PI * pathT);
        Vector3 step = next - Transform.Position;
        // At pathT 0 the step is normally zero and gives no direction to face.
        if (step.LengthSquared() > 1e-6f) Transform.Rotation = Rotations.LookRotation(step);
        Transform.Position = next;
        // Speed counts paths per second, not metres: 0.5 takes about two seconds at any distance.
        pathT += Time.FixedDelta * projectileSpeed;
    }

    private static Vector3 RandomBetween(Vector3 min, Vector3 max) =>
        new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
}
