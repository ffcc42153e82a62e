/*
 * Holds each row of the skin table to having a loadable figure and a card picture, then tests the
 * table as a whole for repeats and for both kinds of figure.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The characters a player can pick: each its own figure, picture and signature weapon.</summary>
public sealed partial class ContentCheck
{
    private void CheckSkins()
    {
        List<PlayerSkinData> skins = resources.playerSkins;
        foreach (PlayerSkinData skin in skins)
        {
            string where = $"the skin \"{skin.title}\"";
            Require(skin.LoadPawnSkin() is not null, where, $"its figure \"{skin.pawnSkinName}\" stands under \"{ResourceManager.PlayerSkinsFolder}\"");
            Require(skin.cardImage is not null, where, "it has a card picture, which is also its silhouette when locked");
        }
        // The counts match only when nothing repeats: figures A, B, A give 2 distinct names
        // against 3 skins.
        Require(skins.Select(skin => skin.pawnSkinName).Distinct().Count() == skins.Count, "the skin table", "no two skins share a figure");
        Require(skins.Select(skin => skin.defaultWeaponGadgetName).Distinct().Count() == skins.Count, "the skin table",
            "no two skins share a signature weapon");
        // Comparing with true and false lets a figure that fails to load count for neither side.
        Require(skins.Exists(skin => skin.LoadPawnSkin()?.maleSkin == false) && skins.Exists(skin => skin.LoadPawnSkin()?.maleSkin == true),
            "the skin table", "the characters are women and men");
    }
}
