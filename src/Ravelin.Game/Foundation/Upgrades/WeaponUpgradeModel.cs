namespace Ravelin.Foundation;

/// <summary>One attachment model a config offers; its name is both the item model and the child of the weapon model.</summary>
public abstract class WeaponUpgradeModel
{
    public abstract string ModelName { get; }
}

public sealed class MagazineUpgradeModel : WeaponUpgradeModel
{
    public MagazineType magazineType;
    public string modelName = "";

    public override string ModelName => modelName;
}

/// <summary>A scope or silencer model of one tier; a higher tier is a stronger attachment.</summary>
public abstract class TieredUpgradeModel : WeaponUpgradeModel
{
    public int tier;
    public string modelName = "";

    public override string ModelName => modelName;
}

public sealed class ScopeUpgradeModel : TieredUpgradeModel;

public sealed class SilencerUpgradeModel : TieredUpgradeModel;
