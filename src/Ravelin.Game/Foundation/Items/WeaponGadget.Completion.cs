namespace Ravelin.Foundation;

public sealed partial class WeaponGadget
{
    /// <summary>Magazine cap as a multiple of the base size, for a magazine that cannot tell its own.</summary>
    private const float FallbackMaxAmmoFactor = 2.5f;

    /// <summary>
    /// How far the weapon's attachments are collected, 0 to 1: the mean over the kinds it has a config for, each
    /// counting its owned non-default records against the config's models.
    /// </summary>
    public float GetCompletionRatio(IUpgradeState state)
    {
        float sum = 0f;
        int kinds = 0;
        if (magazineUpgradeConfig is not null)
        {
            kinds++;
            sum += MagazineCompletion(state, magazineUpgradeConfig.models.Length);
        }
        if (scopeUpgradeConfig is not null)
        {
            kinds++;
            sum += Share(WeaponUpgradeController.OwnedCount(state.UnlockedScopeUpgrades, WeaponName), scopeUpgradeConfig.models.Length);
        }
        if (silencerUpgradeConfig is not null)
        {
            kinds++;
            sum += Share(WeaponUpgradeController.OwnedCount(state.UnlockedSilencerUpgrades, WeaponName), silencerUpgradeConfig.models.Length);
        }
        return kinds > 0 ? sum / kinds : 0f;
    }

    private float MagazineCompletion(IUpgradeState state, int models)
    {
        if (models <= 0) return 0f;
        int baseAmmo = GetBaseAmmoCount();
        float sum = 0f;
        foreach (MagazineUpgrade magazine in WeaponUpgradeController.GetMagazineUpgrades(state, WeaponName))
        {
            if (magazine.isDefault) continue;
            int max = magazine.MaxAmmo ?? (int)(ammoCount * FallbackMaxAmmoFactor);
            int ammo = magazine.AmmoCount ?? ammoCount;
            if (magazine.AmmoCount is null) Log.Warn("Could not load weapon data correctly!");
            // A magazine with no room to grow is as full as it gets. One that starts below the base (a fire or poison
            // magazine holds fewer rounds) has collected nothing yet, but owning it never counts against the weapon.
            sum += max > baseAmmo ? Num.Clamp01((ammo - baseAmmo) / (float)(max - baseAmmo)) : 1f;
        }
        return sum / models;
    }

    private static float Share(int owned, int models) => models > 0 ? Num.Clamp01(owned / (float)models) : 0f;
}
