namespace Ravelin.Foundation;

public static partial class Var
{
    public sealed partial class ItemSaveData
    {
        /// <summary>A skin that is coming soon is never owned, unless every player owns it from the start.</summary>
        public bool IsPlayerSkinUnlocked(PlayerSkinData playerSkinData)
        {
            if (playerSkinData.isUnlockedFromStart) return true;
            return !playerSkinData.isComingSoon && unlockedPlayerSkins.Contains(playerSkinData.Name);
        }

        /// <summary>Owned, or offered for sale.</summary>
        public bool IsPlayerSkinAvailable(PlayerSkinData playerSkinData) =>
            IsPlayerSkinUnlocked(playerSkinData) || availablePlayerSkins.Contains(playerSkinData.Name);

        /// <summary>No save: the caller saves.</summary>
        public void UnlockPlayerSkin(PlayerSkinData playerSkinData) => AddOnce(unlockedPlayerSkins, playerSkinData.Name);

        /// <summary>No save: the caller saves.</summary>
        public void MarkPlayerSkinAsAvailable(PlayerSkinData playerSkinData) => AddOnce(availablePlayerSkins, playerSkinData.Name);

        private static void AddOnce(List<string> names, string name)
        {
            if (!names.Contains(name)) names.Add(name);
        }
    }
}
