namespace Ravelin.Characters;

public abstract partial class Pawn
{
    /// <summary>
    /// The road of a projectile into the pawn: a shot of its own side passes, a critical one shows the headshot at its
    /// height, the damage goes through the pawn's guards to the health controller, and the shot's status effects
    /// follow last, on a body it has just killed too.
    /// </summary>
    public virtual void HitByProjectile(Projectile projectile)
    {
        if (projectile.ownerType == pawnType) return;
        if (projectile.isCritical) ShowHeadshot(projectile);
        TakeDamage(projectile.GetHitDamage(), projectile, false);
        if (effectModuleController is null) return;
        foreach (EffectModule effect in projectile.DamageEffects)
            if (effect is not null) effectModuleController.AddEffect(effect, projectile);
    }

    /// <summary>A blast on a rider reaches the vehicle under it first.</summary>
    public virtual void HitByExplosion(Explosion explosion)
    {
        if (mountedVehicle.Exists()) mountedVehicle.HitByExplosion(explosion);
        TakeExplosionDamage(explosion);
    }

    /// <summary>Damage that knows no projectile; status effects reach every kind of pawn through this one.</summary>
    public void TakeDamage(float damageAmount, bool dotEffect) => healthController.TakeDamage(damageAmount, dotEffect);

    public virtual void TakeDamage(float damageAmount, Projectile? projectile, bool dotEffect) =>
        healthController.TakeDamage(damageAmount, projectile, dotEffect);

    public virtual void TakeExplosionDamage(Explosion explosion) => healthController.TakeExplosionDamage(explosion);

    public float TakeArmorDamage(float amount, Vector3 hitVector) =>
        pawnArmorController.TakeDamageFromArmor(amount, hitVector);

    public virtual void HealthLost(Projectile? projectile, Vector3 hitVec) => Die(hitVec, projectile, false);

    public void SetHealthBarActive(bool newValue, bool instant) => healthController.SetHealthBarActive(newValue, instant);

    public void RefreshHealthBar(bool animate) => healthController.RefreshHealthBar(animate);

    public void AddArmor(int count) => pawnArmorController.AddArmor(count);

    public void AddArmor(ConsumableGadget armor) => pawnArmorController.AddArmor(armor);

    /// <summary>The headshot shows where the shot struck, at its height on the body's axis, and moves with the body.</summary>
    private void ShowHeadshot(Projectile projectile)
    {
        GameEffect? headshot = The.resources?.effects.headshotEffect;
        if (headshot is null) return;
        Vector3 own = Transform.Position;
        var point = new Vector3(own.X, projectile.ImpactPoint.Y, own.Z);
        Objects.Instantiate(headshot, point, Transform.Rotation, Transform);
    }
}
