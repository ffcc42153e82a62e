namespace Ravelin.Foundation;

/// <summary>One skin of the remote character line-up: the skin asset's name, and the title, flags and price it gets.</summary>
public sealed class CharacterLineupItem
{
    public string ObjName = "";
    public string Title = "";
    public int IsComingSoon;
    public int IsUnlockedFromStart;
    public Var.Currency Price;

    public CharacterLineupItem()
    {
    }

    public CharacterLineupItem(PlayerSkinData skin)
    {
        ObjName = skin.Name;
        Title = skin.title;
        IsComingSoon = skin.isComingSoon ? 1 : 0;
        IsUnlockedFromStart = skin.isUnlockedFromStart ? 1 : 0;
        Price = skin.price;
    }
}
