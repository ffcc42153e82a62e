namespace Ravelin.Foundation;

/// <summary>A magazine: its kind of ammunition and its size, which grows with its level.</summary>
public sealed class MagazineUpgrade : WeaponUpgrade<MagazineUpgradeModel>
{
    public MagazineType magazineType;
    public bool isDefault;

    private MagazineUpgrade()
    {
    }

    public MagazineUpgrade(
        string weaponName, MagazineType magazineType, MagazineUpgradeConfig config, StatModifierData statModifiers,
        int startAmmo, int maxAmmo, bool isDefault)
        : base(weaponName, config, statModifiers)
    {
        MagazineUpgradeModel? model = config.GetModel(magazineType);
        this.isDefault = isDefault;
        modelName = isDefault ? config.defaultModelName : model?.modelName ?? "";
        this.magazineType = magazineType;
        if (effects is null) return;
        foreach (WeaponUpgradeEffect effect in effects)
        {
            if (effect is SetMagazineTypeUpgradeEffect loads) loads.magazineType = magazineType;
            else if (effect is AddAmmoUpgradeEffect holds)
            {
                holds.ammoCount = startAmmo;
                holds.maxAmmo = maxAmmo;
            }
        }
    }

    public override bool IsDefault
    {
        get => isDefault;
        set => isDefault = value;
    }

    /// <summary>The rounds it holds; none for a magazine without a size.</summary>
    public int? AmmoCount => Size?.ammoCount;

    /// <summary>The rounds it may grow to; none for a magazine without a size.</summary>
    public int? MaxAmmo => Size?.maxAmmo;

    public override bool AffectsProjectiles => true;

    private AddAmmoUpgradeEffect? Size => FindEffect(WeaponUpgradeEffectType.AddAmmo) as AddAmmoUpgradeEffect;

    /// <summary>The size the next level would give, as the reward card shows it; its own size without a size effect.</summary>
    public int GetNextLevelUpAmmoCount(WeaponGadget weaponGadget, IUpgradeState state) =>
        Size?.CalculateNextLevelUpAmmoCount(weaponGadget, state) ?? weaponGadget.ammoCount;

    public override WeaponUpgradeLimitData GetWeaponUpgradeLimitData() => UpgradeLimits.Magazine;
}
