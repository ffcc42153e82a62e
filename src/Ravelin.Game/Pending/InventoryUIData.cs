/*
 * Maps magazine types and upgrade types to the sprites and colours held by the resource manager.
 * Resources are looked up again at each call, and missing ones give a null sprite or white rather
 * than an exception. Normal and big magazines of one element share their artwork.
 */
namespace Ravelin.Items;

/// <summary>Icons and card colours by magazine type and attachment kind.</summary>
public static class InventoryUIData
{
    private static ResourceManager.Sprites? Sprites => The.resources?.sprites;

    private static ResourceManager.Colors? Colors => The.resources?.colors;

    /// <summary>
    /// The weapon's own projectile icon counts just for types other than fire and poison, with the
    /// bullet icon as its fallback. FireBig therefore gives the fire icon even if the weapon has
    /// its own.
    /// </summary>
    public static Sprite? GetUiIcon(MagazineType type, WeaponGadget weaponGadget) => type switch
    {
        MagazineType.Fire or MagazineType.FireBig => Sprites?.fireMagazineIcon,
        MagazineType.Poison or MagazineType.PoisonBig => Sprites?.poisonMagazineIcon,
        _ => weaponGadget.projectileIcon ?? Sprites?.bulletIcon,
    };

    public static Color GetUICardInnerColor(MagazineType type) => type switch
    {
        MagazineType.Fire or MagazineType.FireBig => Colors?.fireCardInnerColor ?? Color.White,
        MagazineType.Poison or MagazineType.PoisonBig => Colors?.poisonCardInnerColor ?? Color.White,
        _ => GetUICardInnerColor(),
    };

    public static Color GetUICardOuterColor(MagazineType type) => type switch
    {
        MagazineType.Fire or MagazineType.FireBig => Colors?.fireCardOuterColor ?? Color.White,
        MagazineType.Poison or MagazineType.PoisonBig => Colors?.poisonCardOuterColor ?? Color.White,
        _ => GetUICardOuterColor(),
    };

    public static Color GetUICardInnerColor() => Colors?.regularCardInnerColor ?? Color.White;

    public static Color GetUICardOuterColor() => Colors?.regularCardOuterColor ?? Color.White;

    /// <summary>
    /// Upgrade types outside the three listed give null, so callers need to handle a missing icon.
    /// </summary>
    public static Sprite? GetUpgradeIcon(WeaponUpgradeType upgradeType) => upgradeType switch
    {
        WeaponUpgradeType.Magazine => Sprites?.magazineIcon,
        WeaponUpgradeType.Silencer => Sprites?.silencerIcon,
        WeaponUpgradeType.Scope => Sprites?.scopeIcon,
        _ => null,
    };
}
