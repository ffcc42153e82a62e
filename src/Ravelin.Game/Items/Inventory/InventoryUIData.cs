namespace Ravelin.Items;

/// <summary>
/// The icons, card colours and names that the inventory screens, the gadget bar and the offer cards show for a kind
/// of magazine or attachment. The pictures and colours are those of the resource tables.
/// </summary>
public static class InventoryUIData
{
    private static ResourceManager.Sprites? Sprites => The.resources?.sprites;

    private static ResourceManager.Colors Colors => The.resources?.colors ?? DefaultColors;

    private static readonly ResourceManager.Colors DefaultColors = new();

    /// <summary>The rounds of a magazine kind; a regular magazine shows the weapon's own round when it has one.</summary>
    public static Sprite? GetUiIcon(MagazineType type, WeaponGadget? weaponGadget) => KindOf(type) switch
    {
        MagazineKind.Fire => Sprites?.fireMagazineIcon,
        MagazineKind.Poison => Sprites?.poisonMagazineIcon,
        _ => weaponGadget?.projectileIcon ?? Sprites?.bulletIcon,
    };

    /// <summary>The same, drawn with a black outline for the small icon over a coloured face.</summary>
    public static Sprite? GetUiIconWithBlackOutline(MagazineType type, WeaponGadget? weaponGadget) => KindOf(type) switch
    {
        MagazineKind.Fire => Sprites?.fireMagazineOutlineBlackIcon,
        MagazineKind.Poison => Sprites?.poisonMagazineOutlineBlackIcon,
        _ => weaponGadget?.projectileBlackOutlineIcon ?? Sprites?.bulletOutlineBlackIcon,
    };

    public static string GetLocalisedMagazineTypeName(MagazineType type) => ZinKitLocalizedText.GetLocalizedValue(KindOf(type) switch
    {
        MagazineKind.Fire => "fireBullets",
        MagazineKind.Poison => "poisonBullets",
        _ => "bullets",
    });

    public static Color GetUICardInnerColor(MagazineType type) => KindOf(type) switch
    {
        MagazineKind.Fire => Colors.fireCardInnerColor,
        MagazineKind.Poison => Colors.poisonCardInnerColor,
        _ => Colors.regularCardInnerColor,
    };

    public static Color GetUICardOuterColor(MagazineType type) => KindOf(type) switch
    {
        MagazineKind.Fire => Colors.fireCardOuterColor,
        MagazineKind.Poison => Colors.poisonCardOuterColor,
        _ => Colors.regularCardOuterColor,
    };

    public static Color GetUICardInnerColor() => Colors.regularCardInnerColor;

    public static Color GetUICardOuterColor() => Colors.regularCardOuterColor;

    /// <summary>Magazines have no kind name of their own: their cards name the rounds instead.</summary>
    public static string GetLocalisedUpgradeTypeName(WeaponUpgradeType type) => type switch
    {
        WeaponUpgradeType.Silencer => ZinKitLocalizedText.GetLocalizedValue("silencer"),
        WeaponUpgradeType.Scope => ZinKitLocalizedText.GetLocalizedValue("scope"),
        _ => "",
    };

    public static Sprite? GetUpgradeIcon(WeaponUpgradeType upgradeType) => upgradeType switch
    {
        WeaponUpgradeType.Magazine => Sprites?.magazineIcon,
        WeaponUpgradeType.Silencer => Sprites?.silencerIcon,
        WeaponUpgradeType.Scope => Sprites?.scopeIcon,
        _ => null,
    };

    private enum MagazineKind
    {
        Regular,
        Fire,
        Poison,
    }

    private static MagazineKind KindOf(MagazineType type) => type switch
    {
        MagazineType.Fire or MagazineType.FireBig => MagazineKind.Fire,
        MagazineType.Poison or MagazineType.PoisonBig => MagazineKind.Poison,
        _ => MagazineKind.Regular,
    };
}
