namespace Ravelin.Characters;

/// <summary>What projectiles and blasts hit; each receiver decides what the hit does to it.</summary>
public partial interface IHittable
{
    void HitByExplosion(Explosion explosion);

    void HitByProjectile(Projectile projectile);
}
