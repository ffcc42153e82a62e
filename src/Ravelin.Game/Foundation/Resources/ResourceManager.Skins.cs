namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>The gadgets of the table, in order, that the item record owns (or does not own).</summary>
    public List<Gadget> GetFilteredGadgets(bool unlocked) =>
        gadgets.FindAll(gadget => Var.itemSaveData.IsGadgetUnlocked(gadget) == unlocked);

    /// <summary>
    /// The skin the player plays with: the saved one while it is owned, else the first owned skin, else the first
    /// skin; none only while the table is empty.
    /// </summary>
    public PlayerSkinData? GetCurrentPlayerSkinData()
    {
        Var.ItemSaveData items = Var.itemSaveData;
        PlayerSkinData? saved = playerSkins.Find(skin => skin.Name == items.currentPlayerSkinName);
        if (saved is not null && items.IsPlayerSkinUnlocked(saved)) return saved;
        return playerSkins.Find(items.IsPlayerSkinUnlocked) ?? (playerSkins.Count > 0 ? playerSkins[0] : null);
    }

    /// <summary>
    /// After a completed mission on an offer level, the last skin of the table that is obtainable, not owned and
    /// affordable: the table runs by rising price, so the dearest the wallet allows. Otherwise none.
    /// </summary>
    public PlayerSkinData? GetPlayerSkinOffer(bool isLevelComplete)
    {
        if (!isLevelComplete || !Var.gameSaveData.CanShowQuorinOffer()) return null;
        for (int i = playerSkins.Count - 1; i >= 0; i--)
        {
            PlayerSkinData skin = playerSkins[i];
            if (!skin.isComingSoon && !Var.itemSaveData.IsPlayerSkinUnlocked(skin) && Var.gameSaveData.CanBuyPlayerSkin(skin))
                return skin;
        }
        return null;
    }

    /// <summary>Whether some obtainable skin has not been looked at yet: the main menu's new-skin mark.</summary>
    public bool CheckIfNewClickableSkin() =>
        playerSkins.Exists(skin => !skin.isComingSoon && !Var.itemSaveData.clickedPlayerSkins.Contains(skin.Name));
}
