namespace Ravelin.Foundation;

public sealed partial class WeaponGadget
{
    private MagazineUpgrade? equippedMagazineUpgrade;
    private ScopeUpgrade? equippedScopeUpgrade;
    private SilencerUpgrade? equippedSilencerUpgrade;

    /// <summary>The sum of the equipped upgrades' stat modifiers, or 0 after <see cref="ResetStatModifier"/>.</summary>
    public StatModifierData statModifierData { get; private set; }

    /// <summary>Each write sums the three equipped upgrades afresh, so no order of writes and resets can skew it.</summary>
    public MagazineUpgrade? EquippedMagazineUpgrade
    {
        get => equippedMagazineUpgrade;
        set
        {
            equippedMagazineUpgrade = value;
            SumEquipped();
        }
    }

    public ScopeUpgrade? EquippedScopeUpgrade
    {
        get => equippedScopeUpgrade;
        set
        {
            equippedScopeUpgrade = value;
            SumEquipped();
        }
    }

    public SilencerUpgrade? EquippedSilencerUpgrade
    {
        get => equippedSilencerUpgrade;
        set
        {
            equippedSilencerUpgrade = value;
            SumEquipped();
        }
    }

    /// <summary>The model the weapon shows: the equipped one's, else the config's built-in one, else "".</summary>
    public string MagazineModelName => equippedMagazineUpgrade?.modelName ?? magazineUpgradeConfig?.defaultModelName ?? "";

    public string ScopeModelName => equippedScopeUpgrade?.modelName ?? scopeUpgradeConfig?.defaultModelName ?? "";

    public string SilencerModelName => equippedSilencerUpgrade?.modelName ?? silencerUpgradeConfig?.defaultModelName ?? "";

    /// <summary>Zeroes the summed modifiers and leaves the upgrades equipped; the next equip sums them again.</summary>
    public void ResetStatModifier() => statModifierData = default;

    private void SumEquipped()
    {
        StatModifierData sum = default;
        if (equippedMagazineUpgrade is not null) sum = sum.AddModifiers(equippedMagazineUpgrade.statModifiers);
        if (equippedScopeUpgrade is not null) sum = sum.AddModifiers(equippedScopeUpgrade.statModifiers);
        if (equippedSilencerUpgrade is not null) sum = sum.AddModifiers(equippedSilencerUpgrade.statModifiers);
        statModifierData = sum;
    }
}
