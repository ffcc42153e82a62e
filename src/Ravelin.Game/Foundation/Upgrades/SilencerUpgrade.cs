/*
 * Ties tiered upgrade records to the silencer's stat ranges.
 */
namespace Ravelin.Foundation;

public sealed class SilencerUpgrade : TieredUpgrade<SilencerUpgradeModel>
{
    private SilencerUpgrade()
    {
    }

    /// <summary>
    /// When isDefault is true, the base takes the config's default model name and leaves the given
    /// modifiers unchanged.
    /// </summary>
    public SilencerUpgrade(string weaponName, int level, SilencerUpgradeConfig config, StatModifierData statModifiers, bool isDefault)
        : base(weaponName, level, config, statModifiers, isDefault)
    {
    }

    public override WeaponUpgradeLimitData GetWeaponUpgradeLimitData() => UpgradeLimits.Silencer;
}
