namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// Where a gun takes its attachments, in the gun's own space: the top of its magazine well with the magazine's rake,
/// the top of its receiver for a sight, and its muzzle for a silencer, each with the size the parts take on it.
/// A gun without a <see cref="Muzzle"/> takes no silencer.
/// </summary>
public sealed record GunMount(
    Vector3 Well, float WellRake, float MagazineScale, Vector3 Rail, float SightScale, Vector3? Muzzle = null,
    float SilencerScale = 1f)
{
    /// <summary>Gives the gun every variant as a child of the name the configs use, with only its own parts showing.</summary>
    public void Fit(Node gun, WeaponGraphics graphics)
    {
        graphics.defaultMagazine = Part(gun, AttachmentItems.StockMagazine, Well, WellRake, MagazineScale, shown: true);
        graphics.magazines = [.. AttachmentItems.Magazines.Select(m => Part(gun, m.Name, Well, WellRake, MagazineScale, shown: false))];
        graphics.scopes =
        [
            Part(gun, AttachmentItems.IronSight, Rail, 0f, SightScale, shown: true),
            .. AttachmentItems.Scopes.Select(name => Part(gun, name, Rail, 0f, SightScale, shown: false)),
        ];
        if (Muzzle is { } muzzle)
            graphics.silencers = [.. AttachmentItems.Silencers.Select(name => Part(gun, name, muzzle, 0f, SilencerScale, shown: false))];
    }

    private static Node Part(Node gun, string name, Vector3 at, float rake, float scale, bool shown)
    {
        Node part = gun.AddChild(name);
        part.LocalPosition = at;
        part.LocalRotation = Rotations.Euler(rake, 0f, 0f);
        part.LocalScale = new Vector3(scale);
        part.AddComponent(new MeshRenderer { mesh = AttachmentItems.MeshOf(name), sharedMaterial = ContentMaterials.Painted });
        part.Active = shown;
        return part;
    }
}
