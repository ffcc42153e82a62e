/*
 * Makes pawns hittable stage members; the hit and death hooks are empty and virtual, so each pawn
 * kind can supply its own reaction.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn : IHittable, IStageMember
{
    public CapsuleCollider? collider;

    public PawnSkin? skinModel => null;

    public virtual void HitByExplosion(Explosion explosion)
    {
    }

    public virtual void HitByProjectile(Projectile projectile)
    {
    }

    public virtual void Die(Vector3 deathVec, Projectile? projectile, bool force)
    {
    }
}
