namespace Ravelin.Combat;

public sealed partial class Laser
{
    /// <summary>The ray looks this many times the distance to the target, and a beam that meets nothing ends at twice it.</summary>
    private const float RayReach = 3f, OpenEnd = 2f;

    /// <summary>The hit mark sits this far before the beam's end, toward its start.</summary>
    private const float HitMarkLift = 0.1f;

    /// <summary>Re-aims the beam from the gun barrel at the target and places its end and its mark.</summary>
    public void UpdateLaser(Vector3 targetPoint)
    {
        Vector3 start = BarrelPosition();
        Transform.Position = start;
        UpdateHitPoint(targetPoint, start);
        laserLineRenderer.SetPoints(start, hitPoint);
        weaponModel?.UpdatePlasmaRotation(hitPoint);
        UpdateHitMark(start);
    }

    /// <summary>
    /// The beam ends at the first collider along the line that it does not pass through: an enemy projectile that
    /// cannot be shot down lets a player's beam through, and the shooter's own body, cover, vehicle and fellows let it
    /// through as they let every shot of its side. When nothing is left to stop it, it runs on into the distance, as
    /// if the ray had met nothing.
    /// </summary>
    public void UpdateHitPoint(Vector3 target, Vector3 start)
    {
        Vector3 toTarget = target - start;
        int count = PhysicsExt.RaycastAllSortedNonAlloc(start, toTarget.Normalized(), raycastHitResults,
            toTarget.Length() * RayReach, LayerMasks.PROJECTILE_MATRIX, QueryTriggers.Include);
        for (int i = 0; i < count; i++)
        {
            Collider? collider = raycastHitResults[i].Collider;
            if (!collider.Exists() || IsNotTargetableProjectile(collider) || IsOwnSide(collider)) continue;
            hitCollider = collider;
            hitPoint = raycastHitResults[i].Point;
            GetHitElement(collider);
            return;
        }
        hitCollider = null;
        hitElement = null;
        hitPoint = start + toTarget * OpenEnd;
    }

    /// <summary>An enemy's projectile that cannot be shot down, met by a player's beam.</summary>
    public bool IsNotTargetableProjectile(Collider collider) =>
        ownerType == PawnType.Player && collider.Node.GetComponent<ITargetable>() is Projectile
        {
            ownerType: not PawnType.Player,
            canBeTargeted: false,
        };

    /// <summary>
    /// The shooter's body, cover or the vehicle it rides, the hero's own drones, or for an enemy's beam one of its wave's
    /// living enemies.
    /// </summary>
    private bool IsOwnSide(Collider collider)
    {
        if (ownerPawn is not { } owner) return false;
        if (collider == owner.collider) return true;
        if (owner.CurrentCover is { } cover && collider.Node.IsChildOf(cover.Node)) return true;
        if (owner.mountedVehicle is { } ridden && ridden.Exists() && ridden.colliders.Contains(collider)) return true;
        if (owner is Player hero && hero.playerDrones.Exists(drone => drone.Exists() && drone.hitCollider == collider)) return true;
        if (ownerType != PawnType.Enemy || Stage?.CurrentWave is not { } wave) return false;
        foreach (IEnemy enemy in wave.enemies)
            if (enemy.Alive && enemy.Collider == collider) return true;
        return false;
    }

    public void UpdateHitMark(Vector3 start)
    {
        if (hitMark is null) return;
        if (hitCollider is null)
        {
            HideHitMark();
            return;
        }
        ShowHitMark();
        RepositionHitMark(start);
    }

    public void ShowHitMark() => hitMark?.Active = true;

    public void HideHitMark() => hitMark?.Active = false;

    /// <summary>Just before the beam's end, turned to the game camera.</summary>
    public void RepositionHitMark(Vector3 start)
    {
        if (hitMark is null) return;
        Vector3 back = (start - hitPoint).Normalized();
        hitMark.Position = hitPoint + back * HitMarkLift;
        if (Live.Camera?.camera is { } eye) hitMark.Rotation = Rotations.LookRotation(eye.Node.Position - hitMark.Position);
    }

    private Vector3 BarrelPosition()
    {
        if (weaponModel.Exists() && weaponModel.gunBarrelPoint is { } barrel) return barrel.Position;
        return Transform.Position;
    }
}
