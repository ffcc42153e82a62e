using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// The frost beam: a white, rounded body with a coolant tank on top, three glowing rings round a stubby emitter and a
/// crystal at its mouth that turns toward wherever the beam lands.
/// </summary>
public static class BeamGunModel
{
    private static readonly Paint Shell = Color.Hex("#E9EEF5");
    public static readonly Paint Glow = Color.Hex("#7FE3FF");

    private const float EmitterY = 0.1f;
    private const float EmitterEnd = 0.82f;
    private const int Rings = 3;

    public static readonly Vector2 MuzzleAt = new(EmitterEnd + 0.06f, EmitterY);

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.14f, 0.17f, 0.5f), Shell, new Vector3(0f, 0.09f, 0.14f), bevel: 0.05f);
        m.Box(new Vector3(0.1f, 0.1f, 0.24f), Shell, new Vector3(0f, 0.08f, -0.22f), bevel: 0.04f);
        GunParts.Grip(m, WeaponParts.Dark);
        m.Box(new Vector3(0.06f, 0.14f, 0.08f), WeaponParts.Dark, new Vector3(0f, -0.02f, 0.3f), bevel: 0.015f);
        Tank(m);
        Emitter(m);
        return m.ToMesh("Beam Gun");
    }

    /// <summary>A glass tank of glowing coolant, strapped on top.</summary>
    private static void Tank(MeshBuilder m)
    {
        WeaponParts.Barrel(m, new Vector3(0f, 0.23f, -0.06f), 0.34f, 0.055f, Glow, sides: 10);
        m.Box(new Vector3(0.125f, 0.03f, 0.03f), WeaponParts.Dark, new Vector3(0f, 0.205f, 0.0f));
        m.Box(new Vector3(0.125f, 0.03f, 0.03f), WeaponParts.Dark, new Vector3(0f, 0.205f, 0.22f));
    }

    private static void Emitter(MeshBuilder m)
    {
        WeaponParts.Barrel(m, new Vector3(0f, EmitterY, 0.38f), EmitterEnd - 0.38f, 0.045f, WeaponParts.Steel, sides: 10);
        for (int i = 0; i < Rings; i++)
        {
            float z = 0.48f + i * 0.12f;
            WeaponParts.Barrel(m, new Vector3(0f, EmitterY, z), 0.035f, 0.075f - i * 0.008f, Glow, sides: 10);
        }
        GunParts.Cone(m, new Vector3(0f, EmitterY, EmitterEnd - 0.04f), 0.08f, 0.05f, 0.08f, WeaponParts.Steel, sides: 10);
    }

    /// <summary>The crystal at the mouth, its own node so that it can turn along the beam; it lies along its up axis.</summary>
    public static Mesh Crystal => field ??= BuildCrystal();

    private static Mesh BuildCrystal()
    {
        var m = new MeshBuilder();
        m.Cylinder(0.035f, 0.07f, Glow, segments: 6, topRadius: 0f);
        using (m.Rotate(pitch: 180f)) m.Cylinder(0.035f, 0.03f, Glow, segments: 6, topRadius: 0f);
        return m.ToMesh("Beam Crystal");
    }

    /// <summary>The frost star where the beam lands: two crossed flat diamonds, facing the camera.</summary>
    public static Mesh HitStar => field ??= BuildHitStar();

    private static Mesh BuildHitStar()
    {
        var m = new MeshBuilder();
        Vector2[] diamond = [new(0f, 0.28f), new(0.07f, 0f), new(0f, -0.28f), new(-0.07f, 0f)];
        foreach (float roll in (ReadOnlySpan<float>)[0f, 90f, 45f, -45f])
            using (m.Rotate(roll: roll))
            using (m.Scale(roll is 0f or 90f ? 1f : 0.6f))
                m.Extrude(diamond, 0.01f, Color.White);
        return m.ToMesh("Frost Star");
    }
}
