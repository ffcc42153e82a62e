namespace Ravelin.Content.Characters.Models;

/// <summary>A chunky sidearm: a short square slide over a steep grip, held in one fist.</summary>
public static class PistolModel
{
    /// <summary>The muzzle's place along and above the grip.</summary>
    public static readonly Vector2 MuzzleAt = new(0.36f, 0.1f);

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.1f, 0.11f, 0.42f), WeaponParts.Steel, new Vector3(0f, 0.1f, 0.1f), bevel: 0.02f);
        m.Box(new Vector3(0.09f, 0.05f, 0.34f), WeaponParts.Dark, new Vector3(0f, 0.03f, 0.1f), bevel: 0.012f);
        using (m.Offset(0f, -0.04f, -0.03f))
        using (m.Rotate(pitch: -14f))
            m.Box(new Vector3(0.085f, 0.2f, 0.11f), WeaponParts.Dark, bevel: 0.02f);
        m.Box(new Vector3(0.03f, 0.06f, 0.1f), WeaponParts.Dark, new Vector3(0f, -0.02f, 0.09f), bevel: 0.008f);
        m.Box(new Vector3(0.03f, 0.03f, 0.03f), WeaponParts.Edge, new Vector3(0f, 0.17f, 0.28f));
        m.Box(new Vector3(0.06f, 0.03f, 0.03f), WeaponParts.Edge, new Vector3(0f, 0.17f, -0.08f));
        WeaponParts.Barrel(m, new Vector3(0f, 0.1f, 0.3f), 0.06f, 0.028f, WeaponParts.Edge);
        return m.ToMesh("Pistol");
    }
}
