namespace Ravelin.Foundation;

public static partial class Var
{
    /// <summary>
    /// What the player owns, in "/ItemData.json": weapons, ability gadgets and skins, the marks of items not yet
    /// looked at, the attachments owned and equipped per weapon, the chosen skin and the upgrade rotation. Weapons
    /// are known by their weapon asset's name, ability gadgets and skins by their own.
    /// </summary>
    public sealed partial class ItemSaveData : SaveData, IUpgradeState
    {
        public string saveVersion = "";

        /// <summary>Weapons unlocked and not yet selected on the weapons screen.</summary>
        public List<string> needToClickWeapons = [];

        public List<string> needToClickAbilityGadgets = [];
        public List<MagazineUpgrade> needToClickWeaponMagazineUpgrade = [];
        public List<ScopeUpgrade> needToClickWeaponScopeUpgrade = [];
        public List<SilencerUpgrade> needToClickWeaponSilencerUpgrade = [];

        /// <summary>Skins the player has looked at on the skin selection.</summary>
        public List<string> clickedPlayerSkins = [];

        public List<string> unlockedWeaponGadgets = [];
        public List<string> unlockedAbilityGadgets = [];

        /// <summary>Unlocked since the last completed mission; the gadget offer prefers them.</summary>
        public List<string> previouslyUnlockedWeaponGadgets = [];

        public List<string> previouslyUnlockedAbilityGadgets = [];

        /// <summary>Per-weapon levels from files older than separate magazines, and a 0 for every weapon asked since.</summary>
        public List<WeaponUpgrade> weaponGadgetUpgrades = [];

        /// <summary>Every magazine owned, each weapon's built-in one included.</summary>
        public List<MagazineUpgrade> unlockedMagazineUpgrades = [];

        /// <summary>The equipped magazine, one per weapon.</summary>
        public List<MagazineUpgrade> activeMagazineUpgrades = [];

        public List<ScopeUpgrade> unlockedScopeUpgrades = [];
        public List<ScopeUpgrade> activeScopeUpgrades = [];
        public List<SilencerUpgrade> unlockedSilencerUpgrades = [];
        public List<SilencerUpgrade> activeSilencerUpgrades = [];

        public string currentPlayerSkinName = "";

        /// <summary>Skins offered for sale without being owned yet.</summary>
        public List<string> availablePlayerSkins = [];

        public List<string> unlockedPlayerSkins = [];

        /// <summary>The attachment kind the rotation last gave; -1 before the first.</summary>
        public int currentUnlockedUpgradeTypeIndex = -1;

        /// <summary>Set while an old file is converted, so that nothing half-converted reaches the disk.</summary>
        private bool holdSaves;

        protected override string FileName => "/ItemData.json";

        public List<MagazineUpgrade> UnlockedMagazineUpgrades => unlockedMagazineUpgrades;

        public List<ScopeUpgrade> UnlockedScopeUpgrades => unlockedScopeUpgrades;

        public List<SilencerUpgrade> UnlockedSilencerUpgrades => unlockedSilencerUpgrades;

        public int CurrentUnlockedUpgradeTypeIndex
        {
            get => currentUnlockedUpgradeTypeIndex;
            set => currentUnlockedUpgradeTypeIndex = value;
        }

        public int OverallLevel => gameSaveData.levelPack.overallLevel;

        public override void Save()
        {
            if (holdSaves) return;
            saveVersion = ITEM_SAVEDATA_SAVE_VERSION;
            base.Save();
        }

        public override void Reset()
        {
            itemSaveData = new ItemSaveData();
            itemSaveData.Save();
        }

        public override void ApplyDataString(string dataString) =>
            itemSaveData = Parse<ItemSaveData>(dataString, "itemSaveData");
    }
}
