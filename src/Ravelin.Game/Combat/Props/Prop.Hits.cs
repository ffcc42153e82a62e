namespace Ravelin.Combat;

public partial class Prop
{
    /// <summary>Push of a prop broken by a shot: along the shot, and up this high.</summary>
    private const float ShotPush = 4f;

    private const float ShotLift = 5f;

    /// <summary>Lift of a prop broken by a blast, per unit of the blast's force.</summary>
    private const float BlastLiftPerForce = 1.2f;

    private const float VehiclePush = 4f;
    private const float VehicleLift = 5f;

    /// <summary>True while its own blast goes out: caught in it, the prop still takes the damage but bursts no more.</summary>
    private bool bursting;

    public virtual void HitByProjectile(Projectile projectile)
    {
        if (destroyed || !destructible || !IsActivated) return;
        if (projectile is ExplosiveProjectile { radius: 0f }) return;
        Audio.PlayClipAt(hitSound, Transform.Position, spacBl: 0f);
        Flash();
        float taken = projectile.weaponOverride is { } tuning && !tuning.IsNull() ? tuning.BltDmg : projectile.GetHitDamage();
        health -= taken;
        if (hitEffect.Exists()) Objects.Instantiate(hitEffect, projectile.ImpactPoint, Quaternion.Identity);
        if (health <= 0f) Death(Pushed(projectile.velocity, ShotPush, ShotLift));
        if (explosive) Burst(projectile.ownerPawn, projectile.ownerType);
    }

    public virtual void HitByExplosion(Explosion explosion)
    {
        if (destroyed || !destructible || !IsActivated) return;
        health -= explosion.damage;
        Audio.PlayClipAt(hitSound, Transform.Position, spacBl: 0f);
        Flash();
        if (health <= 0f)
            Death(Pushed(Transform.Position - explosion.center, explosion.force, explosion.force * BlastLiftPerForce));
        if (explosive && !bursting) Burst(explosion.ownerPawn, explosion.ownerType);
    }

    /// <summary>Breaks into pieces, once; a prop of a cover tells the cover.</summary>
    public void Death(Vector3 pushVec)
    {
        if (destroyed || !destructible) return;
        destroyed = true;
        owner?.CheckPropDestruction();
        Audio.PlayClipAt(destroySound, Transform.Position, spacBl: 0f);
        if (destroyEffect.Exists())
        {
            GibEffect gibs = Objects.Instantiate(destroyEffect, Transform.Position, Transform.Rotation, Node.Parent);
            gibs.Setup(Stage, pushVec);
        }
        Node.Active = false;
        RemoveTarget();
    }

    /// <summary>A boss's vehicle drove into it: it breaks whatever its activation.</summary>
    public void HitByVehicle(Vector3 hitDirection)
    {
        if (destroyed || !destructible) return;
        health = -1f;
        Audio.PlayClipAt(hitSound, Transform.Position, spacBl: 0f);
        Death(Pushed(hitDirection, VehiclePush, VehicleLift));
    }

    /// <summary>Stands again when its cover is restored, with the health it had, so the next hit breaks it.</summary>
    public void Revive()
    {
        if (!destroyed) return;
        destroyed = false;
        rendererController?.SetOriginalMaterials();
        Node.Active = true;
        if (targetable) AddTarget();
    }

    /// <summary>
    /// Its own blast, owned by whoever set it off. A prop sets off no blast from within its own, so a barrel inside
    /// its own sphere never feeds on itself, whatever its blast damage.
    /// </summary>
    private void Burst(Pawn? ownerPawn, PawnType ownerType)
    {
        if (!The.gameLogic.Exists() || The.gameLogic.explosionController is not { } controller) return;
        var blast = new Explosion(BlastCenter, radius, damage, force, ownerPawn, ownerType, explosionEffect);
        bursting = true;
        controller.SpawnExplosion(blast, cameraShakeType, cameraShake);
        bursting = false;
    }

    private void Flash()
    {
        Material? white = The.resources?.materials.whiteFlash;
        if (rendererController.Exists() && white is not null) rendererController.FlashRenderers(white);
    }

    private static Vector3 Pushed(Vector3 direction, float strength, float lift)
    {
        Vector3 push = direction.LengthSquared() > 0f ? direction.Normalized() * strength : Vector3.Zero;
        return push with { Y = lift };
    }
}
