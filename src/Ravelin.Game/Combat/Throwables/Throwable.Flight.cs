namespace Ravelin.Combat;

public sealed partial class Throwable
{
    /// <summary>A thrown body never spins faster than this, in radians per second.</summary>
    private const float MaxSpin = 30f;

    /// <summary>Tumble of an upward arc per unit of throw speed; a sideways arc turns at the throw speed itself.</summary>
    private const float VerticalTumble = 5f;

    /// <summary>
    /// Binds the throw in place of the base set-up: the thrower and its side, the shot's settings, the player's aim on a
    /// targetable enemy throw, a capped spin, the thrower's side let through, and the flight, straight or arcing. The
    /// template's status effects stay on the template.
    /// </summary>
    public override void Setup(Pawn? owner, Weapon? weapon, WeaponOverride? weaponOverride, Vector3 velocity,
        Vector3 targetPoint, float projectileSpeed, bool isCritical)
    {
        ownerPawn = owner;
        ownerType = owner is Player ? PawnType.Player : PawnType.Enemy;
        this.weapon = weapon;
        Stage = owner.Exists() ? owner.Stage : null;
        this.weaponOverride = weaponOverride;
        flyDirection = velocity.Normalized();
        this.targetPoint = targetPoint;
        this.velocity = velocity;
        this.projectileSpeed = projectileSpeed;
        this.isCritical = isCritical;
        if (canBeTargeted && ownerType == PawnType.Enemy) BecomeTarget();
        Spin();
        ArmCollider(owner);
        if (!Node.Active) Node.Active = true;
        Launch(owner);
        if (rotateAxis != ThrowableAnimAxis.None) Run(RotationSequence());
    }

    private void Spin()
    {
        if (!body.Exists()) return;
        body.MaxAngularVelocity = MaxSpin;
        if (rotateInArch) return;
        body.AngularVelocity = flyType switch
        {
            FlyType.VerticalOffset => Transform.Right * (projectileSpeed * VerticalTumble),
            FlyType.HorizontalOffset => Transform.Up * projectileSpeed,
            _ => body.AngularVelocity,
        };
    }

    private void Launch(Pawn? owner)
    {
        if (flyType == FlyType.Linear)
        {
            SetupRigidbody();
            return;
        }
        Node? followed = owner is Player { targetElement: Projectile incoming } ? incoming.Node : null;
        flyRoutine = Run(ArcFlySequence(followed));
    }

    /// <summary>
    /// Flies the arc from where it was thrown to the target's distance along the throw, at the target's height; it
    /// bulges most at the middle. A followed end point pulls the end along, but the time and the bulge stay those of
    /// the first distance. At the arc's end it is let go at its last speed and ends, unless it already blew up.
    /// </summary>
    public IEnumerator<Wait> ArcFlySequence(Node? dynamicEndPoint)
    {
        Vector3 start = Transform.Position;
        float distance = Vector3.Distance(start, targetPoint);
        Vector3 end = start + flyDirection * distance;
        end.Y = targetPoint.Y;
        Vector3 direction = flyDirection;
        if (dynamicEndPoint is null) dynamicEndPointSpeedMultiplier = 1f;
        Vector3 axis = BulgeAxis();
        float speed = projectileSpeed * dynamicEndPointSpeedMultiplier;
        float duration = speed > 0f ? distance / speed : 0f;
        float bulge = distance * maxArcOffset;
        for (float t = 0f; t < 1f;)
        {
            yield return Wait.Frame;
            t = duration > 0f ? t + Time.Delta / duration : 1f;
            if (dynamicEndPoint.Exists() && dynamicEndPoint.ActiveInHierarchy) end = dynamicEndPoint.Position;
            Vector3 toward = end - Transform.Position;
            if (toward != Vector3.Zero) direction = toward.Normalized();
            Vector3 point = Vectors.Lerp(start, end, t) + axis * (bulge * MathF.Sin(MathF.PI * Num.Clamp01(t)));
            if (rotateInArch) Transform.Rotation = Rotations.LookRotation(direction);
            Transform.Position = point;
        }
        yield return Wait.Frame;
        velocity = direction * speed;
        if (body.Exists()) body.Velocity = velocity;
        flyRoutine = null;
        if (!exploded) DisableProjectile(null);
    }

    /// <summary>Up for an upward arc; left or right with even odds for a sideways one; none for a straight throw.</summary>
    private Vector3 BulgeAxis() => flyType switch
    {
        FlyType.VerticalOffset => Vectors.Up,
        FlyType.HorizontalOffset => Rng.Value < 0.5f ? -Transform.Right : Transform.Right,
        _ => Vector3.Zero,
    };

    /// <summary>The model turns steadily about its own axis, the other two angles held at 0.</summary>
    public IEnumerator<Wait> RotationSequence()
    {
        for (float angle = 0f; ;)
        {
            angle += rotationSpeed * Time.Delta;
            if (graphicsHolder is not null)
            {
                graphicsHolder.LocalRotation = rotateAxis switch
                {
                    ThrowableAnimAxis.X => Rotations.Euler(angle, 0f, 0f),
                    ThrowableAnimAxis.Y => Rotations.Euler(0f, angle, 0f),
                    _ => Rotations.Euler(0f, 0f, angle),
                };
            }
            yield return Wait.Frame;
        }
    }
}
