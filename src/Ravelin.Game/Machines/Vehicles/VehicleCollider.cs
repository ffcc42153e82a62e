namespace Ravelin.Machines;

/// <summary>
/// A hit collider of a vehicle: it hands shots and blasts to the vehicle. A rider's own side cannot shoot its
/// vehicle; a vehicle that carries only a turret takes every shot.
/// </summary>
public sealed class VehicleCollider : Component, IHittable, ICacheTransform
{
    public Vehicle? vehicle;

    public Node Transform => field ??= Node;

    public void HitByExplosion(Explosion explosion)
    {
        if (vehicle.Exists() && vehicle.alive) vehicle.HitByExplosion(explosion);
    }

    public void HitByProjectile(Projectile projectile)
    {
        if (!vehicle.Exists() || !vehicle.alive) return;
        if (vehicle.passanger.Exists() && vehicle.passanger.pawnType == projectile.ownerType) return;
        vehicle.HitByProjectile(projectile);
    }
}
