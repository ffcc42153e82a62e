namespace Ravelin.Foundation;

/// <summary>Loads the weapon with a kind of ammunition: each projectile fired takes the magazine's type.</summary>
public sealed class SetMagazineTypeUpgradeEffect : WeaponUpgradeEffect
{
    public MagazineType magazineType;

    public override WeaponUpgradeEffectType EffectType => WeaponUpgradeEffectType.SetMagazineType;

    public override bool IsProjectileEffect => true;

    public override void ApplyEffectToProjectile(Projectile projectile) => projectile.SetMagazine(magazineType);
}
