namespace Ravelin.Combat;

public abstract partial class Projectile
{
    private const float FireBlastRadius = 1f;
    private const float FireBlastForce = 4f;

    /// <summary>
    /// Ends the projectile: fire ammunition bursts, it leaves its list and the camera, switches off, its stage looks
    /// again whether the wave is over, and a rocket the player could shoot down lets the reticle go.
    /// </summary>
    public virtual void DisableProjectile(IHittable? hitElement)
    {
        if (HasFireMagazine) FireBulletExplosionEffect();
        Unlist();
        Node.Active = false;
        Stage?.RefreshProgress(false);
        RemoveTarget();
    }

    /// <summary>An ended projectile leaves its list and the camera, and its stage looks again whether the wave is over.</summary>
    protected void LeaveFlight()
    {
        Unlist();
        Stage?.RefreshProgress(false);
    }

    /// <summary>Removes it without effect, as a revive clears the air.</summary>
    public void Erase()
    {
        Unlist();
        if (IsExplosive) Stage?.RefreshProgress(false);
        Node.Active = false;
        RemoveTarget();
    }

    /// <summary>The small blast of fire ammunition, once per projectile.</summary>
    public virtual void FireBulletExplosionEffect()
    {
        if (exploded) return;
        exploded = true;
        var blast = new Explosion(Transform.Position, FireBlastRadius, GetHitDamage(), FireBlastForce, ownerPawn, ownerType,
            The.resources?.effects.explosionEffect);
        Audio.PlayClipAt(The.resources?.sounds.fireBulletsExplosionSound, Transform.Position);
        The.gameLogic?.explosionController?.SpawnExplosion(blast, GameCamera.ShakeType.Normal, cameraShake: true);
    }

    /// <summary>Out of the live list and the camera's targets.</summary>
    private void Unlist()
    {
        OwnList()?.Remove(this);
        if (The.camera.Exists()) The.camera.RemoveProjectileTarget(this);
    }

    /// <summary>
    /// A projectile destroyed with the stage's garbage leaves every list it was in, so no stale rocket can hold a
    /// later wave open.
    /// </summary>
    protected override void OnDestroyed()
    {
        GameLogic? logic = The.gameLogic;
        if (!logic.Exists()) return;
        logic.rockets.Remove(this);
        logic.projectiles.Remove(this);
        if (logic.targetableElements.Contains(this)) logic.RemoveTargetableElement(this);
    }
}
