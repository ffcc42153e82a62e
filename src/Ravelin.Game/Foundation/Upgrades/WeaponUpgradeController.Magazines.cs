namespace Ravelin.Foundation;

public static partial class WeaponUpgradeController
{
    /// <summary>
    /// The weapon's next magazine: a new one of the first configured type it lacks, else an owned one to level up.
    /// Of the owned ones it takes the lowest level among those with room to grow, so that a reward is never spent on
    /// a full magazine while another could still grow; when all are full, the lowest level of all.
    /// </summary>
    public static MagazineUpgrade? GenerateMagazineUpgrade(IUpgradeState state, WeaponGadget weapon, out bool freshlyGenerated)
    {
        freshlyGenerated = true;
        List<MagazineUpgrade> owned = NonDefault(state.UnlockedMagazineUpgrades, weapon.WeaponName);
        if (weapon.magazineUpgradeConfig is { } config && owned.Count < config.models.Length)
        {
            foreach (MagazineUpgradeModel model in config.models)
            {
                if (owned.Exists(m => m.magazineType == model.magazineType)) continue;
                if (GenerateMagazineByType(state, weapon, model.magazineType) is not { } built) break;
                state.CurrentUnlockedUpgradeTypeIndex = (int)WeaponUpgradeType.Magazine;
                return built;
            }
        }
        freshlyGenerated = false;
        state.CurrentUnlockedUpgradeTypeIndex = (int)WeaponUpgradeType.Magazine;
        int cap = AddAmmoUpgradeEffect.MaxAmmoOf(weapon, weapon.GetBaseAmmoCount());
        return LowestLevel(owned, m => m.AmmoCount < cap) ?? LowestLevel(owned, _ => true);
    }

    /// <summary>The weapon's owned magazine of a type to level up, or a new one of that type.</summary>
    public static MagazineUpgrade? GenerateMagazineSpecificUpgrade(
        IUpgradeState state, WeaponGadget weapon, MagazineType magazineType, out bool freshlyGenerated)
    {
        state.CurrentUnlockedUpgradeTypeIndex = (int)WeaponUpgradeType.Magazine;
        MagazineUpgrade? owned = FirstOfType(state.UnlockedMagazineUpgrades, weapon.WeaponName, magazineType);
        freshlyGenerated = owned is null;
        return owned ?? GenerateMagazineByType(state, weapon, magazineType);
    }

    /// <summary>The non-default magazine of a type in <paramref name="magazineUpgrades"/>, or a new one; always new when a default is asked.</summary>
    public static MagazineUpgrade? GenerateNewMagazineSpecificUpgrade(
        IUpgradeState state, WeaponGadget weapon, MagazineType magazineType, out bool freshlyGenerated,
        List<MagazineUpgrade> magazineUpgrades, bool isDefault)
    {
        MagazineUpgrade? listed = isDefault ? null : FirstOfType(magazineUpgrades, weapon.WeaponName, magazineType);
        freshlyGenerated = listed is null;
        return listed ?? GenerateMagazineByTypeWithDefault(state, weapon, magazineType, isDefault);
    }

    public static MagazineUpgrade? GenerateMagazineByType(IUpgradeState state, WeaponGadget weapon, MagazineType magazineType) =>
        GenerateMagazineByTypeWithDefault(state, weapon, magazineType, false);

    /// <summary>
    /// A new magazine of a type: it starts with the base rounds divided by the type's remote modifier (at least one)
    /// and may grow to the cap. A regular magazine comes levelled up once. None when the config has no such model.
    /// </summary>
    public static MagazineUpgrade? GenerateMagazineByTypeWithDefault(
        IUpgradeState state, WeaponGadget weapon, MagazineType magazineType, bool isDefault)
    {
        if (weapon.magazineUpgradeConfig is not { } config || config.GetModel(magazineType) is not { } model) return null;
        int baseAmmo = weapon.GetBaseAmmoCount();
        int startAmmo = Math.Max((int)MathF.Floor(baseAmmo / ModifierOf(magazineType)), 1);
        int maxAmmo = AddAmmoUpgradeEffect.MaxAmmoOf(weapon, baseAmmo);
        var magazine = new MagazineUpgrade(weapon.WeaponName, model.magazineType, config, default, startAmmo, maxAmmo, isDefault);
        if (model.magazineType == MagazineType.Regular) magazine.LevelUp(weapon, state);
        return magazine;
    }

    /// <summary>The type's remote modifier; a missing one, or one that would empty or overflow the magazine, counts as 1.</summary>
    private static float ModifierOf(MagazineType magazineType)
    {
        foreach (MagazineTypeModifier entry in RavelinInitializer.magazineTypeModifiers)
            if (entry.type == magazineType) return entry.modifier > 0f && float.IsFinite(entry.modifier) ? entry.modifier : 1f;
        return 1f;
    }

    private static List<MagazineUpgrade> NonDefault(List<MagazineUpgrade> unlocked, string weaponName) =>
        unlocked.FindAll(m => !m.isDefault && m.weaponName == weaponName);

    private static MagazineUpgrade? FirstOfType(List<MagazineUpgrade> unlocked, string weaponName, MagazineType magazineType) =>
        unlocked.Find(m => !m.isDefault && m.weaponName == weaponName && m.magazineType == magazineType);

    private static MagazineUpgrade? LowestLevel(List<MagazineUpgrade> owned, Predicate<MagazineUpgrade> eligible)
    {
        MagazineUpgrade? lowest = null;
        foreach (MagazineUpgrade magazine in owned)
            if (eligible(magazine) && (lowest is null || magazine.level < lowest.level)) lowest = magazine;
        return lowest;
    }
}
