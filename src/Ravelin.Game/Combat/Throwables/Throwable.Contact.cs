namespace Ravelin.Combat;

public sealed partial class Throwable
{
    private const float NpcDeathPush = 0.01f;

    /// <summary>
    /// Its first hit ends it. What it hits takes the hit twice, as a beam's target does: once as the contact is settled,
    /// once more after; a scenery character dies at once.
    /// </summary>
    public override void OnTriggerEnter(Collider other)
    {
        IHittable? element = GetHitElement(other);
        if (!IsHard()) return;
        (bool hit, _) = HasHitElement(dealDamage: true);
        if (!hit || element is null) return;
        if (element is EnemyNpc npc) npc.Die(velocity * NpcDeathPush, this, false);
        if (element is Enemy)
        {
            if (!hitEnemy || canPenetrate) element.HitByProjectile(this);
            hitEnemy = true;
        }
        else element.HitByProjectile(this);
    }

    protected override void OnPhysicsStep()
    {
        if (!Node.ActiveInHierarchy) return;
        if (LifetimeOver || FellBelowGround) DisableProjectile(null);
    }

    /// <summary>Stops the arc, blows up once when explosive, then ends as every projectile does.</summary>
    public override void DisableProjectile(IHittable? hitElement)
    {
        RoutineExt.Stop(ref flyRoutine, this);
        if (explosive && !exploded)
        {
            exploded = true;
            var blast = new Explosion(BlastCenter, radius, GetHitDamage(), force, ownerPawn, ownerType, explosionEffect);
            Audio.PlayClipAt(explosionSound, BlastCenter);
            The.gameLogic?.explosionController?.SpawnExplosion(blast, cameraShakeType, cameraShake);
        }
        base.DisableProjectile(hitElement);
    }
}
