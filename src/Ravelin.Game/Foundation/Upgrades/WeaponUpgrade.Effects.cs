namespace Ravelin.Foundation;

public abstract partial class WeaponUpgrade<T>
{
    /// <summary>Puts the effects into their stored form; a record that never had effects keeps empty arrays.</summary>
    public void SerializeEffectData()
    {
        if (effects is not { Count: > 0 }) return;
        var types = new WeaponUpgradeEffectType[effects.Count];
        var texts = new string[effects.Count];
        for (int i = 0; i < effects.Count; i++)
        {
            types[i] = effects[i].EffectType;
            texts[i] = effects[i].SerializeToJson();
        }
        upgradeEffectSaveData = new UpgradeEffectSaveData { effectTypes = types, effectJsons = texts };
    }

    /// <summary>
    /// Rebuilds the effects from their stored form. An entry whose text is missing or unreadable is logged and left
    /// out, so that one damaged entry costs that effect and not the whole item file at every launch.
    /// </summary>
    public void DeserializeEffectData()
    {
        if (upgradeEffectSaveData?.effectTypes is not { Length: > 0 } types) return;
        string[] texts = upgradeEffectSaveData.effectJsons ?? [];
        var read = new List<WeaponUpgradeEffect>(types.Length);
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is not (WeaponUpgradeEffectType.AddAmmo or WeaponUpgradeEffectType.SetMagazineType)) continue;
            try
            {
                if (i >= texts.Length || string.IsNullOrWhiteSpace(texts[i])) throw new FormatException("its text is missing");
                read.Add(WeaponUpgradeEffect.Read(types[i], texts[i]));
            }
            catch (FormatException e)
            {
                Log.Error($"Couldn't read the {types[i]} effect of the upgrade {modelName} of {weaponName}, left out: {e.Message}");
            }
        }
        effects = read;
    }
}
