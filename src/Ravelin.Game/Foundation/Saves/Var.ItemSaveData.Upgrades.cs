/*
 * Reads and changes which magazines, scopes and silencers a weapon owns and has equipped, matching
 * records by weapon name. A grant takes a generated upgrade, writes its effects into the record's
 * data, updates the owned, equipped and new lists, and saves last, so one write covers every
 * change. Magazines can level up in place, while scopes and silencers are only added. The lookups
 * of equipped attachments can also change the lists and save, when a weapon has nothing equipped
 * yet.
 */
namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class ItemSaveData
    {
        /// <summary>
        /// The list is a new one, so adding or removing there leaves the save alone, but its
        /// records are the very objects the save holds.
        /// </summary>
        public List<MagazineUpgrade> GetGadgetMagazines(WeaponGadget weaponG, bool returnDefaults) =>
            OfWeapon(unlockedMagazineUpgrades, weaponG.WeaponName, returnDefaults);

        public List<ScopeUpgrade> GetGadgetScopes(WeaponGadget weaponG, bool returnDefaults) =>
            OfWeapon(unlockedScopeUpgrades, weaponG.WeaponName, returnDefaults);

        public List<SilencerUpgrade> GetGadgetSilencers(WeaponGadget weaponG, bool returnDefaults) =>
            OfWeapon(unlockedSilencerUpgrades, weaponG.WeaponName, returnDefaults);

        /// <summary>The equipped magazine; a weapon that never equipped one equips its built-in one, which is saved.</summary>
        public MagazineUpgrade? GetGadgetActiveMagazine(WeaponGadget weaponG) =>
            ActiveOf<MagazineUpgrade, MagazineUpgradeModel>(activeMagazineUpgrades, unlockedMagazineUpgrades, weaponG.WeaponName);

        /// <summary>
        /// Can write the file: the first call for a weapon with no scope equipped equips its
        /// built-in one. Null when it has neither.
        /// </summary>
        public ScopeUpgrade? GetGadgetActiveScope(WeaponGadget weaponG) =>
            ActiveOf<ScopeUpgrade, ScopeUpgradeModel>(activeScopeUpgrades, unlockedScopeUpgrades, weaponG.WeaponName);

        public SilencerUpgrade? GetGadgetActiveSilencer(WeaponGadget weaponG) =>
            ActiveOf<SilencerUpgrade, SilencerUpgradeModel>(activeSilencerUpgrades, unlockedSilencerUpgrades, weaponG.WeaponName);

        /// <summary>
        /// Gives the weapon its next magazine, equips it and saves: a kind it lacked is new and marked new; an owned
        /// one grows a level and takes its own place. None when the weapon has no magazine to give.
        /// </summary>
        public MagazineUpgrade? UpgradeGadgetMagazine(WeaponGadget weaponG)
        {
            MagazineUpgrade? magazine = WeaponUpgradeController.GenerateMagazineUpgrade(this, weaponG, out bool fresh);
            if (magazine is null) return null;
            // A fresh magazine keeps the level it was generated with; only one already owned
            // grows.
            if (!fresh) magazine.LevelUp(weaponG, this);
            // Must follow the level-up, so that the stored effect data includes it.
            magazine.SerializeEffectData();
            int owned = unlockedMagazineUpgrades.FindIndex(m => IsOwnedOfType(m, magazine.weaponName, magazine.magazineType));
            if (owned >= 0) unlockedMagazineUpgrades[owned] = magazine;
            else
            {
                // Only a new kind is marked; a levelled magazine gets no mark here.
                needToClickWeaponMagazineUpgrade.Add(magazine);
                unlockedMagazineUpgrades.Add(magazine);
            }
            Equip(activeMagazineUpgrades, magazine);
            return SaveAndRebuild<MagazineUpgrade, MagazineUpgradeModel>(magazine);
        }

        /// <summary>Gives the weapon its next scope, marks it new, equips it and saves; none when it has no scope to give.</summary>
        public ScopeUpgrade? UpgradeGadgetScope(WeaponGadget weaponG) => Grant<ScopeUpgrade, ScopeUpgradeModel>(
            WeaponUpgradeController.GenerateScopeUpgrade(this, weaponG), unlockedScopeUpgrades, needToClickWeaponScopeUpgrade, activeScopeUpgrades);

        public SilencerUpgrade? UpgradeGadgetSilencer(WeaponGadget weaponG) => Grant<SilencerUpgrade, SilencerUpgradeModel>(
            WeaponUpgradeController.GenerateSilencerUpgrade(this, weaponG), unlockedSilencerUpgrades, needToClickWeaponSilencerUpgrade, activeSilencerUpgrades);

        /// <summary>
        /// Adds without looking for an owned record of the same kind, so the generator decides what
        /// may be given. A null upgrade changes nothing and saves nothing.
        /// </summary>
        private TUpgrade? Grant<TUpgrade, TModel>(TUpgrade? upgrade, List<TUpgrade> unlocked, List<TUpgrade> needToClick, List<TUpgrade> active)
            where TUpgrade : WeaponUpgrade<TModel> where TModel : WeaponUpgradeModel
        {
            if (upgrade is null) return null;
            upgrade.SerializeEffectData();
            unlocked.Add(upgrade);
            Equip(active, upgrade);
            needToClick.Add(upgrade);
            return SaveAndRebuild<TUpgrade, TModel>(upgrade);
        }

        private TUpgrade? ActiveOf<TUpgrade, TModel>(List<TUpgrade> active, List<TUpgrade> unlocked, string weaponName)
            where TUpgrade : WeaponUpgrade<TModel> where TModel : WeaponUpgradeModel
        {
            if (active.Find(u => u.weaponName == weaponName) is { } equipped) return equipped;
            // Without a built-in record the lists stay as they are, so the next call searches
            // again.
            if (unlocked.Find(u => u.IsDefault && u.weaponName == weaponName) is not { } builtIn) return null;
            builtIn.SerializeEffectData();
            active.Add(builtIn);
            return SaveAndRebuild<TUpgrade, TModel>(builtIn);
        }

        /// <summary>Takes every equipped record of the weapon off, walking from the end, and equips this one.</summary>
        private static void Equip<TUpgrade>(List<TUpgrade> active, TUpgrade upgrade) where TUpgrade : IOwnedUpgrade
        {
            // Removal shifts later records down one place. With matches at 1 and 2, a forward walk
            // would remove 1 and step past the other.
            for (int i = active.Count - 1; i >= 0; i--)
                if (active[i].WeaponName == upgrade.WeaponName) active.RemoveAt(i);
            active.Add(upgrade);
        }

        /// <summary>
        /// Reads the effects back from the record's data after saving, so callers must have
        /// serialized them first.
        /// </summary>
        private TUpgrade SaveAndRebuild<TUpgrade, TModel>(TUpgrade upgrade)
            where TUpgrade : WeaponUpgrade<TModel> where TModel : WeaponUpgradeModel
        {
            Save();
            upgrade.DeserializeEffectData();
            return upgrade;
        }

        /// <summary>
        /// Built-in magazines don't count: a weapon with only a built-in regular one gains a
        /// second, earned regular record beside it, and later levels replace that one.
        /// </summary>
        private static bool IsOwnedOfType(MagazineUpgrade magazine, string weaponName, MagazineType magazineType) =>
            !magazine.isDefault && magazine.weaponName == weaponName && magazine.magazineType == magazineType;

        /// <summary>
        /// Leaving out defaults lets the rotation compare the count of earned magazines with the
        /// number of models.
        /// </summary>
        private static List<TUpgrade> OfWeapon<TUpgrade>(List<TUpgrade> unlocked, string weaponName, bool returnDefaults)
            where TUpgrade : IOwnedUpgrade =>
            unlocked.FindAll(u => u.WeaponName == weaponName && (returnDefaults || !u.IsDefault));
    }
}
