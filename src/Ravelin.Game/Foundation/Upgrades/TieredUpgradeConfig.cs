/*
 * Looks up scope and silencer models by tier, for the record constructor that takes the model's
 * name.
 */
namespace Ravelin.Foundation;

/// <summary>A config whose models are told apart by tier: scopes and silencers.</summary>
public abstract class TieredUpgradeConfig<T> : WeaponUpgradeConfig<T> where T : TieredUpgradeModel
{
    /// <summary>
    /// Matches the tier's value, not the array position: with tiers 2 and 5, asking for 1 gives
    /// null.
    /// </summary>
    public override T? GetModel(int typeOrTier)
    {
        if (!HasModels()) return null;
        foreach (T model in models)
            if (model.tier == typeOrTier) return model;
        Log.Error($"{Name} doesn't have a model of tier {typeOrTier} assigned!");
        return null;
    }
}

public sealed class ScopeUpgradeConfig : TieredUpgradeConfig<ScopeUpgradeModel>;

public sealed class SilencerUpgradeConfig : TieredUpgradeConfig<SilencerUpgradeModel>;
