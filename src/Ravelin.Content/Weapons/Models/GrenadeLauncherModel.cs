using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A drum grenade launcher: a fat short barrel over a six-shot revolving drum, a folding stock and a big leaf sight,
/// in sand with a yellow band round the muzzle.
/// </summary>
public static class GrenadeLauncherModel
{
    private static readonly Paint Sand = Color.Hex("#C9A66B");

    private const float BarrelY = 0.14f;
    private const float BarrelEnd = 0.82f;
    private const float DrumZ = 0.2f;
    private const int Chambers = 6;

    public static readonly Vector2 MuzzleAt = new(BarrelEnd, BarrelY);

    /// <summary>The folding stock's side outline, in (z, y).</summary>
    private static readonly Vector2[] stock =
        [new(-0.06f, 0.12f), new(-0.42f, 0.1f), new(-0.44f, -0.1f), new(-0.38f, -0.1f), new(-0.36f, 0.05f), new(-0.06f, 0.05f)];

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.12f, 0.12f, 0.26f), WeaponParts.Steel, new Vector3(0f, 0.08f, -0.02f), bevel: 0.02f);
        GunParts.Side(m, stock, depth: 0.06f, WeaponParts.Dark, bevel: 0.012f);
        GunParts.Grip(m, WeaponParts.Dark);
        Drum(m);
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, DrumZ + 0.14f), BarrelEnd - DrumZ - 0.14f, 0.07f, Sand, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, BarrelEnd - 0.08f), 0.08f, 0.078f, GunParts.Warning, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, BarrelEnd - 0.004f), 0.008f, 0.05f, WeaponParts.Dark, sides: 10);
        using (m.Offset(0f, 0.02f, 0.6f))
        using (m.Rotate(pitch: 10f))
            m.Box(new Vector3(0.07f, 0.18f, 0.08f), WeaponParts.Dark, new Vector3(0f, -0.08f, 0f), bevel: 0.02f);
        m.Box(new Vector3(0.05f, 0.1f, 0.02f), WeaponParts.Steel, new Vector3(0f, BarrelY + 0.11f, DrumZ + 0.2f));
        return m.ToMesh("Grenade Launcher");
    }

    /// <summary>The drum and the round ends of its chambers showing at its face.</summary>
    private static void Drum(MeshBuilder m)
    {
        WeaponParts.Barrel(m, new Vector3(0f, 0.06f, DrumZ - 0.1f), 0.24f, 0.14f, Sand, sides: 12);
        for (int i = 0; i < Chambers; i++)
        {
            float angle = MathF.Tau * i / Chambers;
            var at = new Vector3(MathF.Cos(angle) * 0.085f, 0.06f + MathF.Sin(angle) * 0.085f, DrumZ + 0.14f);
            WeaponParts.Barrel(m, at, 0.012f, 0.035f, GunParts.DarkOlive, sides: 6);
        }
    }

    /// <summary>The launcher's round: a squat brass-bottomed shell with an olive nose and a yellow band.</summary>
    public static Mesh ShellMesh => field ??= BuildShell();

    private static Mesh BuildShell()
    {
        var m = new MeshBuilder();
        WeaponParts.Barrel(m, new Vector3(0f, 0f, -0.1f), 0.08f, 0.08f, Brass, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, 0f, -0.02f), 0.08f, 0.075f, GunParts.DarkOlive, sides: 10);
        WeaponParts.Barrel(m, new Vector3(0f, 0f, 0.06f), 0.025f, 0.076f, GunParts.Warning, sides: 10);
        GunParts.Cone(m, new Vector3(0f, 0f, 0.085f), 0.08f, 0.075f, 0.025f, GunParts.DarkOlive, sides: 10);
        return m.ToMesh("Launcher Shell");
    }

    private static readonly Paint Brass = Color.Hex("#D9A93F");
}
