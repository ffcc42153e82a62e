using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// The silencers, each screwed on at the origin, at the muzzle, and running along +z: a short can, a longer one with
/// two bands, and a heavy one with vents and a cap. A gun comes without one.
/// </summary>
internal static class SilencerModels
{
    public static Mesh Short => field ??= Can("Short silencer", tier: 1, length: 0.16f, radius: 0.04f, bands: 1, vents: 0);

    public static Mesh Banded => field ??= Can("Banded silencer", tier: 2, length: 0.24f, radius: 0.045f, bands: 2, vents: 0);

    public static Mesh Heavy => field ??= Can("Heavy silencer", tier: 3, length: 0.32f, radius: 0.055f, bands: 1, vents: 3);

    private static Mesh Can(string name, int tier, float length, float radius, int bands, int vents)
    {
        var m = new MeshBuilder();
        WeaponParts.Barrel(m, Vector3.Zero, 0.03f, radius * 0.7f, WeaponParts.Edge, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, 0f, 0.02f), length, radius, WeaponParts.Dark, sides: 12);
        for (int i = 0; i < bands; i++)
        {
            float z = 0.02f + length * (i + 1f) / (bands + 1f) - 0.015f;
            WeaponParts.Barrel(m, new Vector3(0f, 0f, z), 0.03f, radius + 0.004f, AttachmentPaints.TierBand(tier), sides: 12);
        }
        for (int i = 0; i < vents; i++)
        {
            float z = 0.05f + i * 0.045f;
            WeaponParts.Barrel(m, new Vector3(0f, 0f, z), 0.012f, radius + 0.003f, WeaponParts.Steel, sides: 12);
        }
        WeaponParts.Barrel(m, new Vector3(0f, 0f, 0.02f + length), 0.015f, radius * 0.85f, WeaponParts.Steel, sides: 12);
        return m.ToMesh(name);
    }
}
