using Ravelin.Content.Characters.Models;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// The sights, each standing on its foot at the origin, where it meets the top of the gun, looking along +z: the
/// iron sight every gun comes with, then a red dot, a combat scope and a long scope, each wearing its tier's band.
/// </summary>
internal static class ScopeModels
{
    private const float RingGap = 0.1f;

    /// <summary>A low rail with a notched post at the back and a blade at the front.</summary>
    public static Mesh IronSight => field ??= Build("Iron sight", m =>
    {
        m.Box(new Vector3(0.035f, 0.015f, 0.24f), WeaponParts.Dark, new Vector3(0f, 0.0075f, 0f));
        m.Box(new Vector3(0.012f, 0.04f, 0.02f), WeaponParts.Dark, new Vector3(-0.012f, 0.035f, -0.1f));
        m.Box(new Vector3(0.012f, 0.04f, 0.02f), WeaponParts.Dark, new Vector3(0.012f, 0.035f, -0.1f));
        m.Box(new Vector3(0.01f, 0.045f, 0.015f), WeaponParts.Edge, new Vector3(0f, 0.037f, 0.11f));
    });

    /// <summary>A short fat tube on a block, its lenses showing, with the red knob that lights its dot.</summary>
    public static Mesh RedDot => field ??= Build("Red dot sight", m =>
    {
        const float y = 0.08f, radius = 0.038f, length = 0.12f;
        Foot(m, 0.12f);
        m.Box(new Vector3(0.045f, 0.05f, 0.07f), WeaponParts.Dark, new Vector3(0f, 0.04f, 0f), bevel: 0.006f);
        WeaponParts.Barrel(m, new Vector3(0f, y, -length * 0.5f), length, radius, WeaponParts.Steel, sides: 10);
        Lenses(m, y, -length * 0.5f, length * 0.5f, radius * 0.8f);
        using (m.Offset(radius, y, 0f))
        using (m.Rotate(roll: -90f))
            m.Cylinder(0.014f, 0.02f, AttachmentPaints.RedDot, 8);
        WeaponParts.Barrel(m, new Vector3(0f, y, -0.02f), 0.025f, radius + 0.004f, AttachmentPaints.TierBand(1), sides: 10);
    });

    /// <summary>A slim tube on two rings, with a lens at each end.</summary>
    public static Mesh Combat => field ??= Build("Combat scope", m =>
    {
        const float y = 0.085f, radius = 0.034f, length = 0.3f;
        Foot(m, 0.2f);
        Rings(m, y, radius);
        WeaponParts.Barrel(m, new Vector3(0f, y, -length * 0.5f), length, radius, WeaponParts.Steel, sides: 10);
        Lenses(m, y, -length * 0.5f, length * 0.5f, radius * 0.85f);
        WeaponParts.Barrel(m, new Vector3(0f, y, 0.02f), 0.035f, radius + 0.004f, AttachmentPaints.TierBand(2), sides: 10);
    });

    /// <summary>A long tube with wide bells and a knob on top, the marksman's choice.</summary>
    public static Mesh Long => field ??= Build("Long scope", m =>
    {
        const float y = 0.1f, radius = 0.04f, length = 0.42f;
        Foot(m, 0.24f);
        Rings(m, y, radius);
        WeaponParts.Barrel(m, new Vector3(0f, y, -length * 0.5f), length, radius, WeaponParts.Steel, sides: 10);
        GunParts.Cone(m, new Vector3(0f, y, length * 0.5f - 0.1f), 0.1f, radius, radius * 1.5f, WeaponParts.Steel, sides: 10);
        GunParts.Cone(m, new Vector3(0f, y, -length * 0.5f), 0.07f, radius * 1.35f, radius, WeaponParts.Steel, sides: 10);
        Lenses(m, y, -length * 0.5f, length * 0.5f, radius * 1.3f);
        m.Cylinder(0.022f, 0.035f, WeaponParts.Dark, 8, bottom: new Vector3(0f, y + radius - 0.005f, 0f));
        WeaponParts.Barrel(m, new Vector3(0f, y, 0.07f), 0.035f, radius + 0.004f, AttachmentPaints.TierBand(3), sides: 10);
    });

    private static Mesh Build(string name, Action<MeshBuilder> shape)
    {
        var m = new MeshBuilder();
        shape(m);
        return m.ToMesh(name);
    }

    /// <summary>The clamp that holds a sight to the gun.</summary>
    private static void Foot(MeshBuilder m, float length) =>
        m.Box(new Vector3(0.045f, 0.02f, length), WeaponParts.Dark, new Vector3(0f, 0.01f, 0f), bevel: 0.004f);

    private static void Rings(MeshBuilder m, float y, float radius)
    {
        foreach (float z in (ReadOnlySpan<float>)[-RingGap * 0.5f, RingGap * 0.5f])
            m.Box(new Vector3(radius * 1.6f, y, 0.03f), WeaponParts.Dark, new Vector3(0f, y * 0.5f, z), bevel: 0.004f);
    }

    private static void Lenses(MeshBuilder m, float y, float back, float front, float radius)
    {
        WeaponParts.Barrel(m, new Vector3(0f, y, front), 0.008f, radius, AttachmentPaints.Lens, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, y, back - 0.008f), 0.008f, radius, AttachmentPaints.Lens, sides: 10);
    }

}
