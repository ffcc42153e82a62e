namespace Ravelin.Items;

/// <summary>The words and icons the offer cards show for attachments and magazines.</summary>
public static class OfferTexts
{
    public static string UpgradeTypeName(WeaponUpgradeType type) => Text(type switch
    {
        WeaponUpgradeType.Scope => "scope",
        WeaponUpgradeType.Silencer => "silencer",
        _ => "bullets",
    });

    public static string MagazineTypeName(MagazineType type) => Text(type switch
    {
        MagazineType.Fire or MagazineType.FireBig => "fireBullets",
        MagazineType.Poison or MagazineType.PoisonBig => "poisonBullets",
        _ => "bullets",
    });

    /// <summary>The rounds of a magazine kind; with the black outline for the small icon over a coloured face.</summary>
    public static Sprite? MagazineIcon(MagazineType type, bool blackOutline)
    {
        ResourceManager.Sprites? sprites = The.resources?.sprites;
        return type switch
        {
            MagazineType.Fire or MagazineType.FireBig => blackOutline ? sprites?.fireMagazineOutlineBlackIcon : sprites?.fireMagazineIcon,
            MagazineType.Poison or MagazineType.PoisonBig =>
                blackOutline ? sprites?.poisonMagazineOutlineBlackIcon : sprites?.poisonMagazineIcon,
            _ => blackOutline ? sprites?.bulletOutlineBlackIcon : sprites?.bulletIcon,
        };
    }

    private static string Text(string key) => Localization.Transform(ZinKitLocalizedText.GetLocalizedValue(key),
        Localization.TextTransformation.ToUpper);
}
