namespace Ravelin.Machines;

public sealed partial class Turret
{
    /// <summary>
    /// A turret takes every hit, whoever fired it. A critical one shows the headshot sparks at the height it struck;
    /// a weapon override's own damage replaces the projectile's.
    /// </summary>
    public void HitByProjectile(Projectile projectile)
    {
        Vector3 at = projectile.Transform.Position;
        if (projectile.isCritical && The.resources?.effects.headshotEffect is { } sparks)
            Objects.Instantiate(sparks, new Vector3(Transform.Position.X, at.Y, Transform.Position.Z), Transform.Rotation, Node);
        if (hitEffect.Exists()) Objects.Instantiate(hitEffect, projectile.ImpactPoint, Quaternion.Identity, Live.World?.effectsHolder);
        float damage = projectile.weaponOverride is { } tuning && !tuning.IsNull() ? tuning.BltDmg : projectile.GetHitDamage();
        TakeDamage(damage, projectile, false);
    }

    /// <summary>A blast hurts by its damage alone: its owner and force do not matter to a gun on a mount.</summary>
    public void HitByExplosion(Explosion explosion) => TakeDamage(explosion.damage, null, false);

    public void TakeDamage(float damageAmount, bool dotEffect) => TakeDamage(damageAmount, null, false);

    /// <summary>Nothing before activation; folded away, the housing takes most of the hit.</summary>
    public void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect)
    {
        if (!IsActivated) return;
        if (!isExposed) damageAmount *= shieldedTurretDamageModifier;
        ShowHealthBarOnFirstHit();
        healthController.TakeDamage(damageAmount, projectile, dotEffect);
    }

    public void TakeExplosionDamage(Explosion explosion)
    {
        if (!IsActivated) return;
        ShowHealthBarOnFirstHit();
        healthController.TakeExplosionDamage(explosion);
    }

    private void ShowHealthBarOnFirstHit()
    {
        if (Alive && healthController.health <= healthController.maxHealth && healthController.healthBar.Exists()
            && !healthController.healthBar.Node.Active)
            healthController.SetHealthBarActive(true, true);
    }

    public void DamageResponse(bool playAudio)
    {
        Material? white = The.resources?.materials.whiteFlash;
        if (rendererController.Exists() && white is not null) rendererController.FlashRenderers(white);
        if (playAudio) Audio.PlayClipAt(hitSound, Transform.Position, spacBl: 0f);
    }

    public void HealthLost(Projectile? projectile, Vector3 hitVec) => Die(hitVec, projectile, false);
}
