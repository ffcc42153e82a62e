/*
 * Finds a weapon's magazine model by its type, and gives new magazine records the ammo and
 * magazine-type effects when the config lists none.
 */
namespace Ravelin.Foundation;

public sealed class MagazineUpgradeConfig : WeaponUpgradeConfig<MagazineUpgradeModel>
{
    private static readonly WeaponUpgradeEffectType[] MagazineEffects =
        [WeaponUpgradeEffectType.AddAmmo, WeaponUpgradeEffectType.SetMagazineType];

    /// <summary>Every magazine holds rounds and loads a kind of them, whatever the config lists.</summary>
    public override WeaponUpgradeEffectType[] EffectTypesInUse => EffectTypes is { Length: > 0 } ? EffectTypes : MagazineEffects;

    public MagazineUpgradeModel? GetModel(MagazineType type) => GetModel((int)type);

    /// <summary>
    /// The number is a MagazineType value here, not a tier. The first match wins; a miss is logged
    /// and gives null.
    /// </summary>
    public override MagazineUpgradeModel? GetModel(int typeOrTier)
    {
        if (!HasModels()) return null;
        foreach (MagazineUpgradeModel model in models)
            if ((int)model.magazineType == typeOrTier) return model;
        Log.Error($"{Name} doesn't have a model of type {(MagazineType)typeOrTier} assigned!");
        return null;
    }
}
