/*
 * Settles what happens when a bullet's trigger meets a collider. OnTriggerEnter finds the
 * hittable, asks HasHitElement for the outcome without letting it deal damage, then passes enemies
 * to HitEnemy and the rest to HitOther. Both deal hits only while isBulletAlive, and StartDragging
 * sets the carried-body state that DisableProjectile reads.
 */
namespace Ravelin.Combat;

public partial class Bullet
{
    public override void OnTriggerEnter(Collider other)
    {
        // Must run before IsHard, which reads the remembered hitElement to let a fresh bullet
        // break glass.
        IHittable? element = GetHitElement(other);
        if (!IsHard()) return;
        (bool hit, bool hitLivingEnemy) = HasHitElement(dealDamage: false);
        if (!hit || element is null) return;
        if (element is EnemyNpc npc) npc.Die(body.Exists() ? body.Velocity * NpcDeathPush : Vector3.Zero, this, false);
        if (element is Enemy enemy) HitEnemy(enemy, hitLivingEnemy);
        else HitOther(element);
        LeaveDecal(element);
    }

    private void HitEnemy(Enemy enemy, bool hitLivingEnemy)
    {
        if (!hitEnemy || canPenetrate)
        {
            if (isBulletAlive) enemy.HitByProjectile(this);
            hitEnemy = true;
        }
        // hitLivingEnemy was read before the hit above, so alive then and dead now means the enemy
        // died in this contact.
        if (hitLivingEnemy && !isDraggingPawn && dragDuration > 0f && !enemy.Alive) StartDragging(enemy);
        else if (canPenetrate) hitEnemy = false;
        // A penetrating bullet flies on through a kill but ends at an enemy that survives.
        if (!isDraggingPawn && !canPenetrate) DisableProjectile(enemy, canStick: false);
        else if (enemy.Alive) DisableProjectile(enemy, canStick: false);
    }

    private void HitOther(IHittable element)
    {
        if (isBulletAlive) element.HitByProjectile(this);
        if (isDraggingPawn)
        {
            if (element is Surface || element is Prop { destroyed: false }) DisableProjectile(element, canStick: true);
        }
        else if (!canPenetrate) DisableProjectile(element, canStick: true);
    }

    /// <summary>One decal, in a boss module, prop or surface, parented to what it hit.</summary>
    private void LeaveDecal(IHittable element)
    {
        if (!stayInEnemies || stayInProjectileSpawned || stayInEnemiesTemplate is null) return;
        if (element is not (BossModule or Prop or Surface) || element is not Component { } target) return;
        stayInProjectileSpawned = true;
        Objects.Instantiate(stayInEnemiesTemplate, Transform.Position, Transform.Rotation, target.Node);
    }

    private void StartDragging(Pawn pawn)
    {
        isDraggingPawn = true;
        draggingPawn = pawn;
        pawnOldParent = pawn.Node.Parent;
        pawn.Node.SetParent(Node);
        pawn.skinModel?.rig?.SetParentVelocityInheritance(true);
        // Carrying replaces the flight limit: a kill at 10 s with a dragDuration of 0.5 ends the
        // flight just after 10.5 s.
        timeOfDeath = Time.Elapsed + dragDuration;
    }
}
