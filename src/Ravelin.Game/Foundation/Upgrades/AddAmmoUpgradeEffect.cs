namespace Ravelin.Foundation;

/// <summary>
/// A magazine's size, which grows by a step at each level up to a cap. The step is drawn from a generator seeded by
/// the overall level, so every magazine levelled during one level grows by the same step.
/// </summary>
public sealed class AddAmmoUpgradeEffect : WeaponUpgradeEffect
{
    public int ammoCount;
    public int maxAmmo;

    public override WeaponUpgradeEffectType EffectType => WeaponUpgradeEffectType.AddAmmo;

    public override bool IsProjectileEffect => false;

    public override void LevelUp(WeaponGadget weaponGadget, IUpgradeState state)
    {
        int step = DrawStep(weaponGadget, state);
        // A cap below one (a weapon of no rounds) still leaves a round in the magazine.
        ammoCount = Math.Max(Math.Min(ammoCount + step, maxAmmo), 1);
    }

    /// <summary>The size the next level would give, before the cap; it also stores the current cap.</summary>
    public int CalculateNextLevelUpAmmoCount(WeaponGadget weaponGadget, IUpgradeState state) =>
        ammoCount + DrawStep(weaponGadget, state);

    /// <summary>The largest size a magazine of this weapon may grow to.</summary>
    public static int MaxAmmoOf(WeaponGadget weaponGadget, int baseAmmo) =>
        baseAmmo + (int)MathF.Floor(ZinKit.gameConfig.magazineUpgradePercentIncreaseCap * weaponGadget.ammoCount);

    private int DrawStep(WeaponGadget weaponGadget, IUpgradeState state)
    {
        ZinKitGameConfig config = ZinKit.gameConfig;
        RandomState previous = Rng.State;
        Rng.InitState(state.OverallLevel + 1);
        maxAmmo = MaxAmmoOf(weaponGadget, weaponGadget.GetBaseAmmoCount());
        float share = Rng.Range(config.magazineMinUpgradePercentValue, config.magazineMaxUpgradePercentValue);
        int step = Math.Max((int)MathF.Floor(share * weaponGadget.ammoCount), 1);
        Rng.State = previous;
        return step;
    }
}
