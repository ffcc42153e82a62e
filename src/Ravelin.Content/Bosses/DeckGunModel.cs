namespace Ravelin.Content.Bosses;

/// <summary>
/// The gunboat's deck gun: a single long barrel with a muzzle brake behind a curved shield, on a ring in the
/// organisation's colour. The gun and its shield are one mesh, the head, which rises off the ring to fire and settles
/// back.
/// </summary>
public static class DeckGunModel
{
    public const float RingHeight = 0.35f;

    /// <summary>How far the head settles into its ring at rest.</summary>
    public const float Sink = 0.25f;

    private const float BarrelLength = 2.2f;

    public static readonly Vector3 Muzzle = new(0f, 0.55f, 0.45f + BarrelLength);

    public static Mesh Ring(BossAccent accent) => accent.Mesh("Deck gun ring", BuildRing);

    public static Mesh Head(BossAccent accent) => accent.Mesh("Deck gun head", BuildHead);

    private static Mesh BuildRing(BossAccent accent)
    {
        var m = new MeshBuilder();
        m.Cylinder(0.8f, RingHeight, accent.Colour, segments: 14).Band(at: RingHeight - 0.06f, accent.Band, width: 0.08f);
        return m.ToMesh("Deck gun ring");
    }

    private static Mesh BuildHead(BossAccent accent)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(1f, 0.7f, 1.2f), GunboatPaints.HullLight, new Vector3(0f, 0.45f, -0.1f), bevel: 0.16f);
        Shield(m, accent);
        using (m.Offset(0f, Muzzle.Y, 0.4f))
        using (m.Rotate(pitch: 90f))
        {
            m.Cylinder(0.2f, 0.5f, BossPaints.ArmourDark, segments: 10);
            m.Cylinder(0.12f, BarrelLength, BossPaints.Barrel, segments: 10).Band(at: BarrelLength * 0.55f, accent.Colour, width: 0.14f);
            m.Cylinder(0.18f, 0.32f, BossPaints.ArmourDark, segments: 8, bottom: new Vector3(0f, BarrelLength - 0.3f, 0f));
        }
        return m.ToMesh("Deck gun head");
    }

    /// <summary>Three plates bent round the front of the gun, the middle one slit for the barrel.</summary>
    private static void Shield(MeshBuilder m, BossAccent accent)
    {
        for (int i = -1; i <= 1; i++)
            using (m.Offset(i * 0.62f, 0.55f, 0.5f - MathF.Abs(i) * 0.22f))
            using (m.Rotate(yaw: i * 32f))
                m.Box(new Vector3(0.66f, 0.95f, 0.12f), i == 0 ? accent.Colour : GunboatPaints.Hull, bevel: 0.04f);
    }
}
