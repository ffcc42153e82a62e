/*
 * Ties tiered upgrade records to the scope's stat ranges.
 */
namespace Ravelin.Foundation;

public sealed class ScopeUpgrade : TieredUpgrade<ScopeUpgradeModel>
{
    private ScopeUpgrade()
    {
    }

    public ScopeUpgrade(string weaponName, int level, ScopeUpgradeConfig config, StatModifierData statModifiers, bool isDefault)
        : base(weaponName, level, config, statModifiers, isDefault)
    {
    }

    /// <summary>
    /// The base constructor calls this for a non-default scope, before this class's constructor
    /// body runs.
    /// </summary>
    public override WeaponUpgradeLimitData GetWeaponUpgradeLimitData() => UpgradeLimits.Scope;
}
