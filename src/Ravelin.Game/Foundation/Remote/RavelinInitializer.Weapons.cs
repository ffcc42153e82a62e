namespace Ravelin.Foundation;

public partial class RavelinInitializer
{
    /// <summary>
    /// Keys the remote weapon tuning by weapon name, the first record of a name winning, and hands each weapon
    /// gadget the record of its own asset name, or none. An empty list leaves the gadgets' own records in place.
    /// </summary>
    public static void GatherWeaponOverrides(ZinKitGameConfig config, IRecordTables tables)
    {
        try
        {
            weaponOverrides = new(StringComparer.Ordinal);
            if (string.IsNullOrEmpty(config.jsonWeaponOverrides)) return;
            WeaponOverride[]? read = JsonCollectionHelper.FromJson<WeaponOverride>(config.jsonWeaponOverrides);
            if (read is not { Length: > 0 }) return;
            var byName = new Dictionary<string, WeaponOverride>(StringComparer.Ordinal);
            foreach (WeaponOverride record in read) byName.TryAdd(record.WpName, record);
            foreach (WeaponOverride record in byName.Values) record.ClampValues();
            weaponOverrides = byName;
            foreach (Gadget gadget in tables.Gadgets)
                if (gadget is WeaponGadget weaponGadget) weaponGadget.weaponOverride = byName.GetValueOrDefault(gadget.Name);
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read weaponOverrides json: " + e.Message);
        }
    }

    public static void GatherMagazineTypeModifiers(ZinKitGameConfig config)
    {
        try
        {
            magazineTypeModifiers = [];
            if (string.IsNullOrEmpty(config.jsonMagazineTypeModifiers)) return;
            magazineTypeModifiers = JsonCollectionHelper.FromJsonToList<MagazineTypeModifier>(config.jsonMagazineTypeModifiers) ?? [];
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read magazine type modifiers json: " + e.Message);
        }
    }

    /// <summary>Gives every weapon gadget the critical chance of its weapon's type, or 0 when no entry names the type.</summary>
    public static void GatherWeaponTypeModifiers(ZinKitGameConfig config, IRecordTables tables)
    {
        try
        {
            weaponTypeModifiers = [];
            if (string.IsNullOrEmpty(config.jsonWeaponTypeModifiers)) return;
            weaponTypeModifiers = JsonCollectionHelper.FromJsonToList<WeaponTypeModifier>(config.jsonWeaponTypeModifiers) ?? [];
            foreach (Gadget gadget in tables.Gadgets)
                if (gadget is WeaponGadget weaponGadget) weaponGadget.criticalChance = CritChanceOf(weaponGadget.weapon);
        }
        catch (Exception e)
        {
            Log.Error("Couldn't read weapon type modifiers json: " + e.Message);
        }
    }

    private static float CritChanceOf(Weapon? weapon)
    {
        if (weapon is null) return 0f;
        foreach (WeaponTypeModifier modifier in weaponTypeModifiers)
            if (modifier.type == weapon.weaponType) return modifier.critChance;
        return 0f;
    }
}
