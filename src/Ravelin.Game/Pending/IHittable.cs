/*
 * Separates explosion hits from projectile hits, so implementers answer each differently.
 */
namespace Ravelin.Characters;

public partial interface IHittable
{
    void HitByExplosion(Explosion explosion);

    void HitByProjectile(Projectile projectile);
}
