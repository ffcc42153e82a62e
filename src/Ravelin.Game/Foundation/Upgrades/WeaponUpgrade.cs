namespace Ravelin.Foundation;

/// <summary>
/// One attachment the player owns: its weapon and model, its level, what equipping it adds to the weapon's stats and
/// what else it does. Two records are the same attachment when weapon and model match. The item file keeps the
/// fields in this order; <see cref="effects"/> travels as <see cref="upgradeEffectSaveData"/>, so call
/// <see cref="SerializeEffectData"/> before a save and <see cref="DeserializeEffectData"/> after a load.
/// </summary>
public abstract partial class WeaponUpgrade<T> : IOwnedUpgrade, IEquatable<WeaponUpgrade<T>> where T : WeaponUpgradeModel
{
    /// <summary>Written as <see cref="WeaponUpgradeType.Magazine"/> for every kind; nothing reads it.</summary>
    public WeaponUpgradeType upgradeType = WeaponUpgradeType.Magazine;

    public int level = 1;
    public StatModifierData statModifiers;
    public string weaponName = "";
    public string modelName = "";

    [Runtime]
    public List<WeaponUpgradeEffect>? effects;

    /// <summary>The number of models in the config when the record was made.</summary>
    public int maxLevel;

    public UpgradeEffectSaveData upgradeEffectSaveData = new();

    /// <summary>For reading a stored record.</summary>
    protected WeaponUpgrade()
    {
    }

    protected WeaponUpgrade(string weaponName, WeaponUpgradeConfig<T> config, StatModifierData statModifiers)
    {
        this.weaponName = weaponName;
        this.statModifiers = statModifiers;
        effects = CreateEffects(config.EffectTypesInUse);
        maxLevel = config.models.Length;
    }

    public int Level => level;

    public string WeaponName => weaponName;

    public string ModelName => modelName;

    public List<WeaponUpgradeEffect>? Effects => effects;

    /// <summary>True for the weapon's built-in attachment, which generation and completion leave out.</summary>
    public abstract bool IsDefault { get; set; }

    public virtual bool AffectsProjectiles => false;

    /// <summary>True when a higher level is a weaker attachment.</summary>
    public virtual bool LevelsAreInverted => false;

    /// <summary>Levels every effect, then the record itself.</summary>
    public virtual void LevelUp(WeaponGadget weaponGadget, IUpgradeState state)
    {
        if (effects is not null)
            foreach (WeaponUpgradeEffect effect in effects) effect.LevelUp(weaponGadget, state);
        UpgradeSelf();
    }

    /// <summary>Moves the stat modifiers up to the new level, then counts the level.</summary>
    public virtual void UpgradeSelf()
    {
        UpdateStatModifiers();
        level++;
    }

    /// <summary>The ranges of this kind's stat modifiers, read from the remote configuration at every use.</summary>
    public abstract WeaponUpgradeLimitData GetWeaponUpgradeLimitData();

    /// <summary>The first effect of a kind, or none; a record without that effect is logged.</summary>
    public WeaponUpgradeEffect? GetEffectOfType(WeaponUpgradeEffectType type)
    {
        if (effects is not { Count: > 0 })
        {
            Log.Error($"{weaponName} {modelName}: Weapon Upgrade Effects Empty!");
            return null;
        }
        if (FindEffect(type) is { } effect) return effect;
        Log.Error("No Weapon Upgrade with type: " + type);
        return null;
    }

    /// <summary>The first effect of a kind, or none, without a word.</summary>
    protected WeaponUpgradeEffect? FindEffect(WeaponUpgradeEffectType type)
    {
        if (effects is null) return null;
        foreach (WeaponUpgradeEffect effect in effects)
            if (effect.EffectType == type) return effect;
        return null;
    }

    /// <summary>
    /// Each stat modifier grows by the kind's range at this level: c = level ÷ maxLevel (counted from the top when
    /// levels are inverted), held to 0..1, and a record made without models counts as complete.
    /// </summary>
    protected void UpdateStatModifiers()
    {
        WeaponUpgradeLimitData limits = GetWeaponUpgradeLimitData();
        float c = maxLevel > 0 ? (LevelsAreInverted ? maxLevel - level + 1 : level) / (float)maxLevel : 1f;
        statModifiers.FireRateModifier += Step(limits.MinFireRateModifier, limits.MaxFireRateModifier, c);
        statModifiers.DamageModifier += Step(limits.MinDamageModifier, limits.MaxDamageModifier, c);
        statModifiers.CriticalChanceModifier += Step(limits.MinCriticalChanceModifier, limits.MaxCriticalChanceModifier, c);
    }

    private static float Step(float min, float max, float c) =>
        (min >= 0f ? 1f : -1f) * Num.Lerp(MathF.Abs(min), MathF.Abs(max), c);

    private List<WeaponUpgradeEffect>? CreateEffects(WeaponUpgradeEffectType[]? types)
    {
        if (types is not { Length: > 0 }) return null;
        var created = new List<WeaponUpgradeEffect>(types.Length);
        foreach (WeaponUpgradeEffectType type in types)
        {
            if (WeaponUpgradeEffect.Create(type) is { } effect) created.Add(effect);
            else Log.Error($"received an unhandled weapon upgrade type while trying to add weapon upgrade effects: {type}");
        }
        return created;
    }
}
