using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// The Syndicate's stick grenade, held by its handle with the head up: a long wooden handle with a pull cord at its
/// foot and a fat red head with a yellow band, the colours of everything that explodes, so the one in flight reads
/// at once as the thing to shoot down.
/// </summary>
public static class StickGrenadeModel
{
    private const float HandleRadius = 0.035f, HandleLength = 0.34f;
    private const float HeadRadius = 0.085f, HeadLength = 0.17f;

    /// <summary>Where the handle meets the head, above the grip.</summary>
    private const float HeadFoot = 0.16f;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Cylinder(HandleRadius, HandleLength, GunParts.Wood, segments: 8, bottom: new Vector3(0f, HeadFoot - HandleLength, 0f));
        m.Cylinder(HandleRadius * 1.25f, 0.03f, WeaponParts.Steel, segments: 8, bottom: new Vector3(0f, HeadFoot - HandleLength - 0.02f, 0f));
        m.Cylinder(0.008f, 0.07f, GunParts.Warning, segments: 4, bottom: new Vector3(0f, HeadFoot - HandleLength - 0.09f, 0f));
        m.Cylinder(HeadRadius * 0.7f, 0.03f, WeaponParts.Steel, segments: 10, topRadius: HeadRadius, bottom: new Vector3(0f, HeadFoot - 0.015f, 0f));
        m.Cylinder(HeadRadius, HeadLength, GunParts.Warhead, segments: 10, bottom: new Vector3(0f, HeadFoot + 0.015f, 0f))
            .Band(at: HeadLength * 0.5f, GunParts.Warning, width: 0.045f);
        m.Cylinder(HeadRadius, 0.03f, WeaponParts.Dark, segments: 10, topRadius: HeadRadius * 0.6f, bottom: new Vector3(0f, HeadFoot + 0.015f + HeadLength, 0f));
        return m.ToMesh("Stick grenade");
    }
}
