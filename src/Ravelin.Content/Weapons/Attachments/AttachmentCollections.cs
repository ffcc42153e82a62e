namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// The sections of the upgrades grids: plain, fire and poison rounds on the magazines tab, then one section each for the
/// scopes and the silencers. As on the weapons grid, a section's key is also the message key of its title.
/// </summary>
public static class AttachmentCollections
{
    public const string Bullets = "collectionBullets";
    public const string FireBullets = "collectionFireBullets";
    public const string PoisonBullets = "collectionPoisonBullets";
    public const string Scopes = "collectionScopes";
    public const string Silencers = "collectionSilencers";

    /// <summary>Each tab shows one kind only, so the weights order the magazines' sections and nothing else.</summary>
    public static readonly (string Key, string Subtitle, int Weight)[] Sections =
    [
        (Bullets, "collectionBulletsLine", 30),
        (FireBullets, "collectionFireBulletsLine", 20),
        (PoisonBullets, "collectionPoisonBulletsLine", 10),
        (Scopes, "collectionScopesLine", 30),
        (Silencers, "collectionSilencersLine", 30),
    ];

    /// <summary>The section of an attachment's model, by what it loads or what it is.</summary>
    public static string Of(string name) => name switch
    {
        AttachmentItems.FireMagazine or AttachmentItems.FireDrum => FireBullets,
        AttachmentItems.PoisonMagazine or AttachmentItems.PoisonDrum => PoisonBullets,
        AttachmentItems.StockMagazine or AttachmentItems.SteelMagazine or AttachmentItems.SteelDrum => Bullets,
        AttachmentItems.IronSight or AttachmentItems.RedDotSight or AttachmentItems.CombatScope or AttachmentItems.LongScope => Scopes,
        _ => Silencers,
    };
}
