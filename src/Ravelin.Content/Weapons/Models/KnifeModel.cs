using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A throwing knife, oversized as every weapon is: a broad bright blade with a dark spine, a crossguard and a
/// wrapped red handle, gripped at the origin with the point along +z.
/// </summary>
public static class KnifeModel
{
    private static readonly Paint Blade = Color.Hex("#DCE3EC");
    private static readonly Paint Wrap = Color.Hex("#C8323C");

    /// <summary>The blade's side outline, in (z, y): a straight back and a belly sweeping up to the point.</summary>
    private static readonly Vector2[] blade =
        [new(0.07f, 0.05f), new(0.36f, 0.05f), new(0.46f, 0.02f), new(0.36f, -0.035f), new(0.07f, -0.04f)];

    private const int WrapTurns = 3;

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        GunParts.Side(m, blade, depth: 0.02f, Blade, bevel: 0.004f);
        m.Box(new Vector3(0.024f, 0.012f, 0.3f), WeaponParts.Edge, new Vector3(0f, 0.05f, 0.21f));
        m.Box(new Vector3(0.05f, 0.13f, 0.03f), WeaponParts.Dark, new Vector3(0f, 0.005f, 0.06f), bevel: 0.008f);
        m.Box(new Vector3(0.045f, 0.06f, 0.17f), WeaponParts.Dark, new Vector3(0f, 0f, -0.04f), bevel: 0.012f);
        for (int i = 0; i < WrapTurns; i++)
            m.Box(new Vector3(0.05f, 0.065f, 0.03f), Wrap, new Vector3(0f, 0f, -0.09f + i * 0.05f), bevel: 0.008f);
        return m.ToMesh("Knife");
    }
}
