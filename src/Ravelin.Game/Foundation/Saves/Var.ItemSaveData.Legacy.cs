namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class ItemSaveData
    {
        /// <summary>
        /// More levels than any weapon could have earned; a damaged file with a larger one is converted up to this,
        /// instead of levelling for hours at start-up.
        /// </summary>
        private const int MostLegacyLevels = 1000;

        /// <summary>Each legacy level of a weapon becomes a level of its regular magazine, which it equips.</summary>
        private void ConvertLevelsToMagazines(List<Gadget> gadgets)
        {
            foreach (WeaponUpgrade entry in weaponGadgetUpgrades)
            {
                if (entry.level < 1 || WeaponGadgetOf(gadgets, entry.weaponName) is not { magazineUpgradeConfig: not null } weapon) continue;
                for (int i = 0; i < Math.Min(entry.level, MostLegacyLevels); i++)
                {
                    MagazineUpgrade? magazine = WeaponUpgradeController.GenerateMagazineSpecificUpgrade(
                        this, weapon, MagazineType.Regular, out bool fresh);
                    if (magazine is null) break;
                    if (!fresh) magazine.LevelUp(weapon, this);
                    magazine.SerializeEffectData();
                    StoreConverted(unlockedMagazineUpgrades, magazine);
                    EquipInPlaceOfFirst(magazine);
                }
            }
        }

        /// <summary>
        /// Every owned magazine is made again as a regular one of as many levels, the built-in ones with the rounds of
        /// the weapon's legacy levels, and the new records take the places of the old.
        /// </summary>
        private void RebuildMagazines(List<Gadget> gadgets)
        {
            var rebuilt = new List<MagazineUpgrade>();
            foreach (MagazineUpgrade entry in unlockedMagazineUpgrades)
            {
                if (WeaponGadgetOf(gadgets, entry.weaponName) is not { } weapon) continue;
                for (int i = 0; i < Math.Min(entry.level, MostLegacyLevels); i++)
                {
                    MagazineUpgrade? magazine = WeaponUpgradeController.GenerateNewMagazineSpecificUpgrade(
                        this, weapon, MagazineType.Regular, out bool fresh, rebuilt, entry.isDefault);
                    if (magazine is null) break;
                    if (magazine.isDefault) AddLegacyRounds(magazine, weapon);
                    if (!fresh) magazine.LevelUp(weapon, this);
                    magazine.SerializeEffectData();
                    StoreConverted(rebuilt, magazine);
                    EquipInPlaceOfFirst(magazine);
                }
            }
            foreach (MagazineUpgrade magazine in rebuilt)
            {
                int index = unlockedMagazineUpgrades.FindIndex(m => m.weaponName == magazine.weaponName
                    && m.magazineType == magazine.magazineType && m.isDefault == magazine.isDefault);
                if (index >= 0) unlockedMagazineUpgrades[index] = magazine;
            }
        }

        private void AddLegacyRounds(MagazineUpgrade magazine, WeaponGadget weapon)
        {
            if (magazine.GetEffectOfType(WeaponUpgradeEffectType.AddAmmo) is AddAmmoUpgradeEffect holds)
                holds.ammoCount += GetGadgetLevel(weapon) * weapon.ammoPerUpgrade;
        }

        /// <summary>A converted magazine takes the place of the weapon's owned one of its type, or joins the list.</summary>
        private static void StoreConverted(List<MagazineUpgrade> magazines, MagazineUpgrade magazine)
        {
            bool hasType = magazines.Exists(m => m.weaponName == magazine.weaponName && m.magazineType == magazine.magazineType);
            if (!hasType || magazine.isDefault)
            {
                magazines.Add(magazine);
                return;
            }
            int owned = magazines.FindIndex(m => IsOwnedOfType(m, magazine.weaponName, magazine.magazineType));
            if (owned >= 0) magazines[owned] = magazine;
        }

        private void EquipInPlaceOfFirst(MagazineUpgrade magazine)
        {
            int equipped = activeMagazineUpgrades.FindIndex(m => m.weaponName == magazine.weaponName);
            if (equipped >= 0) activeMagazineUpgrades.RemoveAt(equipped);
            activeMagazineUpgrades.Add(magazine);
        }

        private static WeaponGadget? WeaponGadgetOf(List<Gadget> gadgets, string weaponName)
        {
            foreach (Gadget gadget in gadgets)
                if (gadget is WeaponGadget { weapon: { } weapon } weaponGadget && weapon.Name == weaponName) return weaponGadget;
            return null;
        }
    }
}
