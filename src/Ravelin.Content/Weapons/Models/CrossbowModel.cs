using Ravelin.Content.Characters.Models;

namespace Ravelin.Content.Weapons.Models;

/// <summary>
/// A crossbow, the one weapon with arms: a wooden tiller, a swept steel bow across its front, the string drawn back
/// to the latch, and the loaded bolt with its green-dipped head and red fletching.
/// </summary>
public static class CrossbowModel
{
    private static readonly Paint String = Color.Hex("#F1E4C8");

    private const float RailY = 0.11f;
    private const float BowZ = 0.62f;
    private const float BowHalfSpan = 0.42f;

    /// <summary>The bolt leaves from its head, just ahead of the bow.</summary>
    public static readonly Vector2 MuzzleAt = new(BowZ + 0.22f, RailY + 0.03f);

    /// <summary>The tiller's side outline, in (z, y): a butt, a deep wrist and a long rail to the bow.</summary>
    private static readonly Vector2[] tiller =
        [new(-0.44f, 0.12f), new(-0.44f, -0.1f), new(-0.36f, -0.1f), new(-0.12f, 0.04f), new(BowZ + 0.06f, 0.06f), new(BowZ + 0.06f, 0.14f), new(-0.1f, 0.14f)];

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        GunParts.Side(m, tiller, depth: 0.1f, GunParts.Wood, bevel: 0.02f);
        GunParts.Grip(m, GunParts.DarkWood);
        m.Box(new Vector3(0.12f, 0.07f, 0.14f), WeaponParts.Steel, new Vector3(0f, 0.15f, 0.02f), bevel: 0.015f);
        m.Box(new Vector3(0.02f, 0.07f, 0.04f), WeaponParts.Dark, new Vector3(0f, -0.01f, 0.06f));
        Bow(m);
        Bolt(m, new Vector3(0f, RailY + 0.045f, 0.04f));
        return m.ToMesh("Crossbow");
    }

    /// <summary>The two limbs sweep back from the riser; the string runs from their tips to the latch.</summary>
    private static void Bow(MeshBuilder m)
    {
        m.Box(new Vector3(0.16f, 0.09f, 0.08f), WeaponParts.Dark, new Vector3(0f, RailY, BowZ), bevel: 0.02f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            using (m.Offset(side * BowHalfSpan * 0.5f, RailY, BowZ - 0.05f))
            using (m.Rotate(yaw: side * 14f))
                m.Box(new Vector3(BowHalfSpan, 0.05f, 0.04f), WeaponParts.Steel, bevel: 0.012f);
            Vector3 tip = new(side * BowHalfSpan * 0.97f, RailY, BowZ - 0.15f);
            Vector3 latch = new(0f, RailY + 0.045f, 0.06f);
            Vector3 middle = (tip + latch) * 0.5f;
            float length = Vector3.Distance(tip, latch);
            float yaw = MathF.Atan2(latch.X - tip.X, latch.Z - tip.Z) * Num.Rad2Deg;
            using (m.Offset(middle))
            using (m.Rotate(yaw: yaw))
                m.Box(new Vector3(0.012f, 0.012f, length), String);
        }
    }

    /// <summary>A bolt along +z from its nock, as loaded on the rail and as shot.</summary>
    public static void Bolt(MeshBuilder m, Vector3 nock)
    {
        WeaponParts.Barrel(m, nock, 0.72f, 0.013f, GunParts.DarkWood, sides: 6);
        GunParts.Cone(m, nock + new Vector3(0f, 0f, 0.72f), 0.09f, 0.03f, 0f, PoisonTip, sides: 6);
        m.Box(new Vector3(0.005f, 0.05f, 0.1f), GunParts.Warhead, nock + new Vector3(0f, 0.02f, 0.07f));
        m.Box(new Vector3(0.05f, 0.005f, 0.1f), GunParts.Warhead, nock + new Vector3(0f, 0f, 0.07f));
    }

    /// <summary>The head is dipped in a green poison.</summary>
    private static readonly Paint PoisonTip = Color.Hex("#8CE04A");

    /// <summary>A bolt on its own, for the shot in flight.</summary>
    public static Mesh BoltMesh => field ??= BuildBolt();

    /// <summary>A bolt in flight is drawn bigger than the one on the rail, so it reads across the street.</summary>
    private const float InFlightScale = 1.6f;

    private static Mesh BuildBolt()
    {
        var m = new MeshBuilder();
        using (m.Scale(InFlightScale)) Bolt(m, new Vector3(0f, 0f, -0.4f));
        return m.ToMesh("Bolt");
    }
}
