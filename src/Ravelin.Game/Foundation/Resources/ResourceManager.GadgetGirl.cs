namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>The vendor's look; her other one when the player's character wears the same figure, so they never match.</summary>
    public PawnSkin? GetGadgetGirlSkin()
    {
        PawnSkin? skin = data.skins.gadgetGirlSkin;
        string? playerSkinName = The.player.Exists() ? The.player.playerSkinData?.pawnSkinName : null;
        return skin is not null && playerSkinName == skin.Name ? data.skins.gadgetGirlSkinAlternative : skin;
    }
}
