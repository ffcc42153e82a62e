namespace Ravelin.Characters;

public abstract partial class Pawn : IHittable, IStageMember
{
    public CapsuleCollider? collider;

    public Stage? Stage { get; set; }

    public CoverPoint? CurrentCover => null;

    public virtual void HitByExplosion(Explosion explosion)
    {
    }

    public virtual void HitByProjectile(Projectile projectile)
    {
    }
}
