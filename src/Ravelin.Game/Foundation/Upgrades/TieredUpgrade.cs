namespace Ravelin.Foundation;

/// <summary>A scope or a silencer: its level is its tier, and its stat modifiers are set once, when it is made.</summary>
public abstract class TieredUpgrade<T> : WeaponUpgrade<T> where T : TieredUpgradeModel
{
    public bool isDefault;

    protected TieredUpgrade()
    {
    }

    protected TieredUpgrade(string weaponName, int level, TieredUpgradeConfig<T> config, StatModifierData statModifiers, bool isDefault)
        : base(weaponName, config, statModifiers)
    {
        T? model = config.GetModel(level);
        this.isDefault = isDefault;
        this.level = level;
        if (isDefault)
        {
            modelName = config.defaultModelName;
            return;
        }
        modelName = model?.modelName ?? "";
        UpdateStatModifiers();
    }

    public override bool IsDefault
    {
        get => isDefault;
        set => isDefault = value;
    }

    /// <summary>A tier never changes, so levelling up moves neither the level nor the modifiers.</summary>
    public override void UpgradeSelf()
    {
    }
}
