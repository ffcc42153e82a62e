namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// Which guns take attachments, where they sit on each, and the three configs that the weapon records carry. Every
/// gun here offers the same parts: six magazines, three scopes and, with a muzzle for it, three silencers.
/// </summary>
public static class GunAttachments
{
    public static readonly GunMount Rifle = new(new Vector3(0f, -0.0f, 0.27f), 14f, 1f, new Vector3(0f, 0.15f, 0.14f), 1f,
        new Vector3(0f, 0.09f, 0.96f), 0.9f);

    public static readonly GunMount BurstRifle = new(new Vector3(0f, 0.03f, 0.24f), 0f, 1f, new Vector3(0f, 0.27f, 0.12f), 0.9f,
        new Vector3(0f, 0.1f, 0.84f), 0.9f);

    public static readonly GunMount MarksmanRifle = new(new Vector3(0f, 0.03f, 0.26f), 0f, 0.9f, new Vector3(0f, 0.15f, 0.16f), 1.1f,
        new Vector3(0f, 0.1f, 1.27f), 1.1f);

    /// <summary>A shotgun takes a box under its receiver and a sight, but no silencer over its wide bore.</summary>
    public static readonly GunMount Shotgun = new(new Vector3(0f, 0.01f, 0.22f), 0f, 1.05f, new Vector3(0f, 0.16f, 0.08f), 1f);

    public static MagazineUpgradeConfig Magazines => field ??= new MagazineUpgradeConfig
    {
        Name = "GunMagazines",
        defaultModelName = AttachmentItems.StockMagazine,
        models = [.. AttachmentItems.Magazines.Select(m => new MagazineUpgradeModel { magazineType = m.Type, modelName = m.Name })],
    };

    public static ScopeUpgradeConfig Scopes => field ??= new ScopeUpgradeConfig
    {
        Name = "GunScopes",
        defaultModelName = AttachmentItems.IronSight,
        models = [.. AttachmentItems.Scopes.Select((name, i) => new ScopeUpgradeModel { tier = i + 1, modelName = name })],
    };

    /// <summary>A gun comes without a silencer, so its built-in one has no model.</summary>
    public static SilencerUpgradeConfig Silencers => field ??= new SilencerUpgradeConfig
    {
        Name = "GunSilencers",
        defaultModelName = "",
        models = [.. AttachmentItems.Silencers.Select((name, i) => new SilencerUpgradeModel { tier = i + 1, modelName = name })],
    };

    /// <summary>Gives a weapon record the configs of the parts its gun takes.</summary>
    public static WeaponGadget Equip(WeaponGadget gadget, GunMount mount)
    {
        gadget.magazineUpgradeConfig = Magazines;
        gadget.scopeUpgradeConfig = Scopes;
        if (mount.Muzzle is not null) gadget.silencerUpgradeConfig = Silencers;
        return gadget;
    }
}
