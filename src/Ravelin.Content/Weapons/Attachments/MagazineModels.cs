using Ravelin.Content.Characters.Models;
using Ravelin.Content.Weapons.Models;

namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// The magazines, each hanging from its top at the origin, where it meets the gun's magazine well, its front toward
/// +z. A small one is a curved box; a big one is a drum on a short neck. The body's colour tells the rounds: steel
/// for plain ones, fire red with a yellow band, poison green with dark bands.
/// </summary>
internal static class MagazineModels
{
    /// <summary>The box magazine's side outline, in (z, y): straight at the well, curving forward toward its foot.</summary>
    private static readonly Vector2[] curve =
        [new(-0.045f, 0f), new(0.045f, 0f), new(0.06f, -0.1f), new(0.09f, -0.2f), new(0.0f, -0.22f), new(-0.03f, -0.11f)];

    private const float BoxDepth = 0.065f;
    private const float DrumRadius = 0.1f;
    private const float DrumWidth = 0.1f;
    private const float DrumY = -0.15f;

    /// <summary>The gun's own magazine: a plain dark box, the one it comes with.</summary>
    public static Mesh Stock => field ??= Box("Stock magazine", WeaponParts.Dark, WeaponParts.Steel, bands: 0);

    public static Mesh Steel => field ??= Box("Steel magazine", AttachmentPaints.Steel, AttachmentPaints.SteelBand, bands: 1);

    public static Mesh Fire => field ??= Box("Fire magazine", AttachmentPaints.Fire, AttachmentPaints.FireBand, bands: 1);

    public static Mesh Poison => field ??= Box("Poison magazine", AttachmentPaints.Poison, AttachmentPaints.PoisonBand, bands: 2);

    public static Mesh SteelDrum => field ??= Drum("Steel drum", AttachmentPaints.Steel, AttachmentPaints.SteelBand);

    public static Mesh FireDrum => field ??= Drum("Fire drum", AttachmentPaints.Fire, AttachmentPaints.FireBand);

    public static Mesh PoisonDrum => field ??= Drum("Poison drum", AttachmentPaints.Poison, AttachmentPaints.PoisonBand);

    private static Mesh Box(string name, Paint body, Paint band, int bands)
    {
        var m = new MeshBuilder();
        GunParts.Side(m, curve, BoxDepth, body, bevel: 0.01f);
        // The foot plate sits across the curve's end, tilted as the curve leaves it.
        using (m.Offset(0f, -0.215f, 0.045f))
        using (m.Rotate(pitch: -12f))
            m.Box(new Vector3(BoxDepth + 0.012f, 0.025f, 0.1f), band, bevel: 0.006f);
        for (int i = 0; i < bands; i++)
        {
            float y = -0.06f - i * 0.06f;
            m.Box(new Vector3(BoxDepth + 0.006f, 0.022f, 0.095f), band, new Vector3(0f, y, 0.012f + i * 0.012f));
        }
        return m.ToMesh(name);
    }

    /// <summary>A round drum, its axis across the gun, fed through a neck into the well, with capped faces.</summary>
    private static Mesh Drum(string name, Paint body, Paint band)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.06f, 0.08f, 0.08f), WeaponParts.Dark, new Vector3(0f, -0.04f, 0f), bevel: 0.008f);
        using (m.Offset(0f, DrumY, 0.02f))
        using (m.Rotate(roll: 90f))
        {
            using (m.Offset(0f, -DrumWidth * 0.5f, 0f)) m.Cylinder(DrumRadius, DrumWidth, body, 14);
            using (m.Offset(0f, DrumWidth * 0.5f, 0f)) m.Cylinder(DrumRadius * 0.55f, 0.012f, band, 12);
            using (m.Offset(0f, -DrumWidth * 0.5f - 0.012f, 0f)) m.Cylinder(DrumRadius * 0.55f, 0.012f, band, 12);
        }
        m.Box(new Vector3(DrumWidth + 0.004f, 0.03f, 0.05f), band, new Vector3(0f, DrumY - DrumRadius + 0.01f, 0.02f));
        return m.ToMesh(name);
    }
}
