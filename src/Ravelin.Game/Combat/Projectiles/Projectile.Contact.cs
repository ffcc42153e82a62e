namespace Ravelin.Combat;

public abstract partial class Projectile
{
    /// <summary>What the kinds do when their trigger first touches a collider; nothing in the base.</summary>
    public virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Finds and remembers the hittable of what was touched.</summary>
    public IHittable? GetHitElement(Collider collider)
    {
        hitElement = Hittables.Of(collider);
        return hitElement;
    }

    /// <summary>Past its arming time; at once against glass and such, which break at the first touch.</summary>
    public bool IsHard() => Time.Elapsed > timeOfGettingHard || hitElement is DestructibleObject;

    /// <summary>
    /// Settles a contact with <see cref="hitElement"/>. Projectiles pass through each other, except that a player's
    /// shot meeting a targetable enemy one ends both. Anything else counts as hit, and with
    /// <paramref name="dealDamage"/> takes the hit and ends this projectile.
    /// </summary>
    public (bool hit, bool hitLivingEnemy) HasHitElement(bool dealDamage)
    {
        if (hitElement is null) return (false, false);
        if (hitElement is Projectile other) return MeetProjectile(other);
        IHittable element = hitElement;
        bool hitLivingEnemy = element is Enemy enemy && enemy.Alive;
        if (dealDamage)
        {
            element.HitByProjectile(this);
            DisableProjectile(element);
        }
        return (true, hitLivingEnemy);
    }

    private (bool, bool) MeetProjectile(Projectile other)
    {
        bool shotDown = ownerType == PawnType.Player && other.ownerType != PawnType.Player && other.canBeTargeted;
        if (!shotDown) return (false, false);
        other.DisableProjectile(this as IHittable);
        DisableProjectile(other as IHittable);
        return (true, false);
    }

    /// <summary>Game time is past the end of its flight.</summary>
    protected bool LifetimeOver => Time.Elapsed > timeOfDeath;

    /// <summary>More than 2 m below the ground of its stage: it fell through the world.</summary>
    protected bool FellBelowGround
    {
        get
        {
            Background? background = Stage.Exists() ? Stage.background : null;
            return background.Exists() && Transform.Position.Y < background.groundHeight - FallLimit;
        }
    }

    private const float FallLimit = 2f;
}
