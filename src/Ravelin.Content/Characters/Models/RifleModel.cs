namespace Ravelin.Content.Characters.Models;

/// <summary>
/// A long gun, told from the pistol at a glance: a stock behind the fist, a curved magazine, a sand-coloured fore-end,
/// a long barrel and a scope on top.
/// </summary>
public static class RifleModel
{
    private static readonly Paint Sand = Color.Hex("#C9A66B");
    private static readonly Paint Lens = Color.Hex("#7FD4FF");

    public static readonly Vector2 MuzzleAt = new(0.98f, 0.09f);

    /// <summary>The stock's side outline, in (z, y): from the back of the receiver down to the butt.</summary>
    private static readonly Vector2[] stock =
        [new(-0.08f, 0.13f), new(-0.46f, 0.1f), new(-0.5f, 0.08f), new(-0.5f, -0.1f), new(-0.44f, -0.1f), new(-0.2f, 0.0f), new(-0.08f, 0.02f)];

    public static Mesh Mesh => field ??= Build(bare: false);

    /// <summary>The rifle without its magazine and scope, for the model that wears the player's attachments.</summary>
    public static Mesh Bare => field ??= Build(bare: true);

    private static Mesh Build(bool bare)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.11f, 0.13f, 0.5f), WeaponParts.Steel, new Vector3(0f, 0.085f, 0.13f), bevel: 0.02f);
        m.Box(new Vector3(0.12f, 0.11f, 0.3f), Sand, new Vector3(0f, 0.08f, 0.52f), bevel: 0.025f);
        WeaponParts.Barrel(m, new Vector3(0f, 0.09f, 0.66f), 0.3f, 0.026f, WeaponParts.Dark);
        WeaponParts.Barrel(m, new Vector3(0f, 0.09f, 0.9f), 0.08f, 0.038f, WeaponParts.Steel);
        Stock(m);
        using (m.Offset(0f, -0.045f, -0.03f))
        using (m.Rotate(pitch: -14f))
            m.Box(new Vector3(0.08f, 0.17f, 0.09f), WeaponParts.Dark, bevel: 0.02f);
        if (bare) return m.ToMesh("Bare rifle");
        using (m.Offset(0f, -0.06f, 0.27f))
        using (m.Rotate(pitch: 14f))
            m.Box(new Vector3(0.07f, 0.22f, 0.1f), WeaponParts.Dark, bevel: 0.015f);
        Scope(m);
        return m.ToMesh("Rifle");
    }

    /// <summary>The outline lies in (z, y); a quarter turn about y lays it along the barrel, its slab across x.</summary>
    private static void Stock(MeshBuilder m)
    {
        using (m.Rotate(yaw: -90f)) m.Extrude(stock, depth: 0.09f, Sand, bevel: 0.015f);
    }

    private static void Scope(MeshBuilder m)
    {
        m.Box(new Vector3(0.04f, 0.05f, 0.05f), WeaponParts.Dark, new Vector3(0f, 0.17f, 0.04f));
        m.Box(new Vector3(0.04f, 0.05f, 0.05f), WeaponParts.Dark, new Vector3(0f, 0.17f, 0.24f));
        WeaponParts.Barrel(m, new Vector3(0f, 0.225f, -0.06f), 0.4f, 0.045f, WeaponParts.Steel);
        WeaponParts.Barrel(m, new Vector3(0f, 0.225f, 0.33f), 0.02f, 0.04f, Lens);
    }
}
