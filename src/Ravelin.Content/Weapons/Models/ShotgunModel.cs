using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A pump shotgun, told from the rifle by its fat barrel over a magazine tube, a ribbed wooden pump and a deep wooden
/// stock, with no scope and no magazine below.
/// </summary>
public static class ShotgunModel
{
    private const float BarrelY = 0.13f;
    private const float BarrelEnd = 1f;

    public static readonly Vector2 MuzzleAt = new(BarrelEnd, BarrelY);

    /// <summary>The stock's side outline, in (z, y): from the back of the receiver down to a broad butt.</summary>
    private static readonly Vector2[] stock =
        [new(-0.08f, 0.15f), new(-0.48f, 0.12f), new(-0.52f, 0.1f), new(-0.52f, -0.14f), new(-0.45f, -0.14f), new(-0.18f, -0.01f), new(-0.08f, 0.01f)];

    private const int PumpRibs = 4;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.12f, 0.15f, 0.42f), WeaponParts.Steel, new Vector3(0f, 0.085f, 0.1f), bevel: 0.02f);
        m.Box(new Vector3(0.03f, 0.05f, 0.1f), WeaponParts.Dark, new Vector3(0f, -0.02f, 0.08f), bevel: 0.008f);
        GunParts.Side(m, stock, depth: 0.1f, GunParts.Wood, bevel: 0.018f);
        GunParts.Grip(m, GunParts.DarkWood);
        Barrels(m);
        Pump(m);
        return m.ToMesh("Shotgun");
    }

    private static void Barrels(MeshBuilder m)
    {
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, 0.3f), BarrelEnd - 0.3f, 0.05f, WeaponParts.Dark);
        WeaponParts.Barrel(m, new Vector3(0f, 0.045f, 0.3f), 0.56f, 0.038f, WeaponParts.Steel);
        WeaponParts.Barrel(m, new Vector3(0f, BarrelY, BarrelEnd - 0.06f), 0.06f, 0.06f, WeaponParts.Edge);
        m.Box(new Vector3(0.06f, 0.05f, 0.05f), WeaponParts.Steel, new Vector3(0f, 0.09f, BarrelEnd - 0.16f));
        m.Box(new Vector3(0.025f, 0.03f, 0.025f), WeaponParts.Edge, new Vector3(0f, BarrelY + 0.062f, BarrelEnd - 0.03f));
    }

    /// <summary>The fore-end the other hand racks: a wooden sleeve round the tube, ribbed for the grip.</summary>
    private static void Pump(MeshBuilder m)
    {
        const float from = 0.5f, length = 0.3f;
        m.Box(new Vector3(0.13f, 0.11f, length), GunParts.Wood, new Vector3(0f, 0.05f, from + length * 0.5f), bevel: 0.03f);
        for (int i = 0; i < PumpRibs; i++)
        {
            float z = from + length * (i + 1f) / (PumpRibs + 1f);
            m.Box(new Vector3(0.14f, 0.1f, 0.022f), GunParts.DarkWood, new Vector3(0f, 0.045f, z), bevel: 0.006f);
        }
    }
}
