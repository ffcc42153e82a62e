namespace Ravelin.Foundation;

/// <summary>
/// The attachments of one kind that a weapon can carry: the models on offer, the model of its built-in attachment and
/// the effects every record made from it carries. A weapon gadget holds one config per kind it supports.
/// </summary>
public abstract class WeaponUpgradeConfig<T> : Asset where T : WeaponUpgradeModel
{
    public WeaponUpgradeEffectType[] EffectTypes = [];
    public Sprite? background;
    public T[] models = [];

    /// <summary>The model of the weapon's built-in attachment, which every weapon with this config owns from the start.</summary>
    public string defaultModelName = "";

    /// <summary>The effects a new record of this config gets, in order.</summary>
    public virtual WeaponUpgradeEffectType[] EffectTypesInUse => EffectTypes;

    public T? GetModel() => HasModels() ? models[0] : null;

    public T? GetModel(string name)
    {
        if (!HasModels()) return null;
        foreach (T model in models)
            if (model.ModelName == name) return model;
        return null;
    }

    /// <summary>The first model of a magazine type or of a tier; a config of no such kind has none.</summary>
    public virtual T? GetModel(int typeOrTier) => null;

    protected bool HasModels()
    {
        if (models.Length > 0) return true;
        Log.Error($"{Name} doesn't have any models assigned!");
        return false;
    }
}
