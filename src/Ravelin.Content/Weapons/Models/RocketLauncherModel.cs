using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A shoulder launcher, the biggest outline of all: a long olive tube high over the fist, flared at both ends, with a
/// fore-grip, a shoulder pad, a raised sight and the loaded rocket's red warhead poking out of its mouth.
/// </summary>
public static class RocketLauncherModel
{
    private const float TubeY = 0.2f;
    private const float TubeRadius = 0.095f;
    private const float TubeBack = -0.55f;
    private const float TubeFront = 0.8f;
    private const float BellLength = 0.1f;

    /// <summary>The bells' open ends are dark discs this thick, standing just proud of their rims.</summary>
    private const float BoreDepth = 0.012f;

    public static readonly Vector2 MuzzleAt = new(TubeFront + BellLength, TubeY);

    /// <summary>The sight's side outline, in (z, y): a tall post with a hood leaning forward.</summary>
    private static readonly Vector2[] sight =
        [new(0f, 0f), new(0.12f, 0f), new(0.1f, 0.06f), new(0.1f, 0.12f), new(0.02f, 0.12f), new(0.02f, 0.06f)];

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        Tube(m);
        GunParts.Grip(m, WeaponParts.Dark, height: 0.2f);
        m.Box(new Vector3(0.1f, 0.1f, 0.22f), WeaponParts.Steel, new Vector3(0f, 0.08f, 0.04f), bevel: 0.02f);
        m.Box(new Vector3(0.03f, 0.05f, 0.09f), WeaponParts.Dark, new Vector3(0f, -0.01f, 0.08f), bevel: 0.008f);
        using (m.Offset(0f, TubeY - TubeRadius + 0.01f, 0.4f))
        using (m.Rotate(pitch: 10f))
            m.Box(new Vector3(0.075f, 0.2f, 0.085f), WeaponParts.Dark, new Vector3(0f, -0.09f, 0f), bevel: 0.02f);
        m.Box(new Vector3(0.16f, 0.14f, 0.16f), WeaponParts.Dark, new Vector3(0f, TubeY - 0.02f, -0.3f), bevel: 0.04f);
        using (m.Offset(-TubeRadius - 0.01f, TubeY + 0.02f, 0.05f))
            GunParts.Side(m, sight, depth: 0.03f, WeaponParts.Steel, bevel: 0.006f);
        RocketModel.Warhead(m, new Vector3(0f, TubeY, TubeFront + BellLength));
        return m.ToMesh("Rocket Launcher");
    }

    private static void Tube(MeshBuilder m)
    {
        float length = TubeFront - TubeBack;
        WeaponParts.Barrel(m, new Vector3(0f, TubeY, TubeBack), length, TubeRadius, GunParts.Olive, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, TubeY, TubeBack + 0.35f), 0.05f, TubeRadius + 0.008f, GunParts.Warning, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, TubeY, TubeFront - 0.3f), 0.06f, TubeRadius + 0.008f, GunParts.DarkOlive, sides: 10);
        GunParts.Cone(m, new Vector3(0f, TubeY, TubeFront), BellLength, TubeRadius, TubeRadius * 1.25f, GunParts.DarkOlive, sides: 10);
        GunParts.Cone(m, new Vector3(0f, TubeY, TubeBack - BellLength), BellLength, TubeRadius * 1.3f, TubeRadius, GunParts.DarkOlive, sides: 10);
        Bore(m, TubeFront + BellLength - BoreDepth * 0.5f, TubeRadius * 1.05f);
        Bore(m, TubeBack - BellLength - BoreDepth * 0.5f, TubeRadius * 1.1f);
    }

    /// <summary>The dark inside of a bell, so that either end reads as an open tube.</summary>
    private static void Bore(MeshBuilder m, float z, float radius) =>
        WeaponParts.Barrel(m, new Vector3(0f, TubeY, z), BoreDepth, radius, WeaponParts.Dark, sides: 10);
}
