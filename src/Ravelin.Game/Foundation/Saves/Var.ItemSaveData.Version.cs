namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class ItemSaveData
    {
        /// <summary>Files up to this version (read leniently: "0.3" passes too) kept per-weapon levels instead of magazines.</summary>
        private const string LevelsVersion = "0.2";

        /// <summary>Files before this version kept magazines whose levels meant something else.</summary>
        private const string MagazinesVersion = "0.3";

        private static IRecordTables? loadingTables;
        private static IReadOnlyList<PlayerSkinData> loadingDefaultSkins = [];

        /// <summary>
        /// Loads the file as <see cref="SaveData.Load"/> does; an older file is converted with the weapons of the
        /// gadget table, and the default skins count as looked at.
        /// </summary>
        public void Load(IRecordTables tables, IReadOnlyList<PlayerSkinData> defaultSkins)
        {
            loadingTables = tables;
            loadingDefaultSkins = defaultSkins;
            try
            {
                Load();
            }
            finally
            {
                loadingTables = null;
                loadingDefaultSkins = [];
            }
        }

        protected override void AfterLoad() => itemSaveData.UpdateVersion(loadingTables, loadingDefaultSkins);

        /// <summary>
        /// Brings a record read from an older file up to date and saves it once, at the end. The lists are made whole
        /// and the effects read first, so the conversion works on what the file really holds. A version that is not
        /// made of numbers is logged and the record kept as read, unconverted and unsaved, so that start-up goes on.
        /// </summary>
        private void UpdateVersion(IRecordTables? tables, IReadOnlyList<PlayerSkinData> defaultSkins)
        {
            FixNullCollections();
            ReadAllEffects();
            if (saveVersion != ITEM_SAVEDATA_SAVE_VERSION && !ConvertAndSave(tables)) return;
            MarkDefaultSkinsClicked(defaultSkins);
        }

        private bool ConvertAndSave(IRecordTables? tables)
        {
            List<int> stored;
            try
            {
                stored = SplitSaveVersion(saveVersion);
            }
            catch (FormatException e)
            {
                Log.Error(e.Message);
                return false;
            }
            if (tables is null)
            {
                Log.Error($"The item file {savePath} can't be brought up to date without the gadget table; it is left as it is");
                return false;
            }
            holdSaves = true;
            try
            {
                if (VersionSmallerEqualsThan(LevelsVersion, stored)) ConvertLevelsToMagazines(tables.Gadgets);
                if (VersionSmallerThan(MagazinesVersion, stored)) RebuildMagazines(tables.Gadgets);
            }
            finally
            {
                holdSaves = false;
            }
            Save();
            return true;
        }

        private void MarkDefaultSkinsClicked(IReadOnlyList<PlayerSkinData> defaultSkins)
        {
            if (clickedPlayerSkins.Count >= defaultSkins.Count) return;
            foreach (PlayerSkinData skin in defaultSkins) AddOnce(clickedPlayerSkins, skin.Name);
            Save();
        }

        private void FixNullCollections()
        {
            FixNullCollection(ref needToClickWeapons);
            FixNullCollection(ref needToClickAbilityGadgets);
            FixNullCollection(ref needToClickWeaponMagazineUpgrade);
            FixNullCollection(ref needToClickWeaponScopeUpgrade);
            FixNullCollection(ref needToClickWeaponSilencerUpgrade);
            FixNullCollection(ref clickedPlayerSkins);
            FixNullCollection(ref unlockedWeaponGadgets);
            FixNullCollection(ref unlockedAbilityGadgets);
            FixNullCollection(ref previouslyUnlockedWeaponGadgets);
            FixNullCollection(ref previouslyUnlockedAbilityGadgets);
            FixNullCollection(ref weaponGadgetUpgrades);
            FixNullCollection(ref unlockedMagazineUpgrades);
            FixNullCollection(ref activeMagazineUpgrades);
            FixNullCollection(ref unlockedScopeUpgrades);
            FixNullCollection(ref activeScopeUpgrades);
            FixNullCollection(ref unlockedSilencerUpgrades);
            FixNullCollection(ref activeSilencerUpgrades);
            FixNullCollection(ref availablePlayerSkins);
            FixNullCollection(ref unlockedPlayerSkins);
            currentPlayerSkinName ??= "";
        }

        private void ReadAllEffects()
        {
            ReadEffects<MagazineUpgrade, MagazineUpgradeModel>(unlockedMagazineUpgrades);
            ReadEffects<MagazineUpgrade, MagazineUpgradeModel>(activeMagazineUpgrades);
            ReadEffects<MagazineUpgrade, MagazineUpgradeModel>(needToClickWeaponMagazineUpgrade);
            ReadEffects<ScopeUpgrade, ScopeUpgradeModel>(unlockedScopeUpgrades);
            ReadEffects<ScopeUpgrade, ScopeUpgradeModel>(activeScopeUpgrades);
            ReadEffects<ScopeUpgrade, ScopeUpgradeModel>(needToClickWeaponScopeUpgrade);
            ReadEffects<SilencerUpgrade, SilencerUpgradeModel>(unlockedSilencerUpgrades);
            ReadEffects<SilencerUpgrade, SilencerUpgradeModel>(activeSilencerUpgrades);
            ReadEffects<SilencerUpgrade, SilencerUpgradeModel>(needToClickWeaponSilencerUpgrade);
        }

        private static void ReadEffects<TUpgrade, TModel>(List<TUpgrade> upgrades)
            where TUpgrade : WeaponUpgrade<TModel> where TModel : WeaponUpgradeModel
        {
            foreach (TUpgrade upgrade in upgrades) upgrade.DeserializeEffectData();
        }
    }
}
