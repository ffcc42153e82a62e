namespace Ravelin.Foundation;

/// <summary>A character skin: its look, its signature weapon, and what it takes to own it.</summary>
public sealed partial class PlayerSkinData : Asset
{
    public string title = "";

    /// <summary>Shown but not yet obtainable: never unlocked, never offered.</summary>
    public bool isComingSoon;

    public bool isUnlockedFromStart;
    public Var.Currency price;

    /// <summary>The character model under "PawnSkins/Player/".</summary>
    public string pawnSkinName = "";

    /// <summary>The weapon gadget the character starts every mission with, under "Data/Gadgets/Weapons/".</summary>
    public string defaultWeaponGadgetName = "";

    public Sprite? cardImage;

    /// <summary>The character model, through the resource manager's cache.</summary>
    public PawnSkin? LoadPawnSkin() => The.resources?.LoadPlayerSkinByName(pawnSkinName);

    public WeaponGadget? LoadWeaponGadget(IRecordTables tables) => tables.LoadWeaponGadget(defaultWeaponGadgetName);

    /// <summary>
    /// Takes the remote line-up's values. A negative price would make the skin affordable to everyone while buying it
    /// still took money, so it counts as free.
    /// </summary>
    public void ApplyRemotes(CharacterLineupItem item)
    {
        title = item.Title;
        isComingSoon = item.IsComingSoon != 0;
        isUnlockedFromStart = item.IsUnlockedFromStart != 0;
        price = new Var.Currency(item.Price.currencyType, item.Price.amount > 0 ? item.Price.amount : 0);
    }
}
