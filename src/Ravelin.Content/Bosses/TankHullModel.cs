namespace Ravelin.Content.Bosses;

/// <summary>
/// The tank's hull along +z: wide tracks over road wheels, a sloped armoured deck, a red skirt and headlamps. The
/// turret ring sits on top; a gun mount stands at each front corner of the deck.
/// </summary>
public static class TankHullModel
{
    /// <summary>
    /// The hull is drawn in units of its own and built this much larger: a boss machine must fill the end of a street,
    /// bigger than any car, and read as a heavy from the player's cover.
    /// </summary>
    public const float Scale = 1.25f;

    private const float ModelWidth = 4.4f, ModelLength = 6.2f, ModelDeck = 1.9f;
    private const float TrackWidth = 1.1f, TrackHeight = 1.2f;

    /// <summary>The built hull's size, in world units.</summary>
    public const float Width = ModelWidth * Scale, Length = ModelLength * Scale, DeckHeight = ModelDeck * Scale;

    /// <summary>Where the turret and the two guns stand on the deck.</summary>
    public static readonly Vector3 TurretRing = new Vector3(0f, ModelDeck, -0.5f) * Scale;

    public static readonly Vector3[] GunMounts = [new Vector3(-1.45f, ModelDeck, 1.7f) * Scale, new Vector3(1.45f, ModelDeck, 1.7f) * Scale];

    public static Mesh Mesh => field ??= Build();

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        using MeshScope scaled = m.Scale(Scale);
        for (float side = -1f; side <= 1f; side += 2f) Track(m, side * (ModelWidth - TrackWidth) * 0.5f);
        float hullWidth = ModelWidth - TrackWidth * 2f + 0.2f;
        m.Box(new Vector3(hullWidth, 1.1f, ModelLength - 0.6f), BossPaints.ArmourDark, new Vector3(0f, 1.05f, 0f), bevel: 0.12f);
        m.Box(new Vector3(ModelWidth - 0.1f, 0.45f, ModelLength - 0.9f), BossPaints.Armour, new Vector3(0f, ModelDeck - 0.2f, -0.1f), bevel: 0.14f);
        Glacis(m);
        m.Box(new Vector3(ModelWidth + 0.1f, 0.28f, ModelLength - 1.2f), BossPaints.Syndicate, new Vector3(0f, TrackHeight + 0.1f, 0f), bevel: 0.06f);
        m.Box(new Vector3(2.2f, 0.16f, 2.2f), BossPaints.ArmourLight, new Vector3(0f, ModelDeck + 0.04f, -0.5f), bevel: 0.06f);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Sphere(0.2f, BossPaints.Brass, center: new Vector3(side * 1.3f, 1.45f, ModelLength * 0.5f - 0.15f), segments: 8, rings: 4);
            m.Box(new Vector3(0.6f, 0.3f, 0.5f), BossPaints.ArmourLight, new Vector3(side * 1.2f, ModelDeck, -ModelLength * 0.5f + 0.6f), bevel: 0.06f);
        }
        Exhausts(m);
        return m.ToMesh("Tank hull");
    }

    private static void Track(MeshBuilder m, float x)
    {
        m.Box(new Vector3(TrackWidth, TrackHeight, ModelLength), BossPaints.Track, new Vector3(x, TrackHeight * 0.5f, 0f), bevel: 0.35f);
        for (int i = 0; i < 5; i++)
        {
            float z = -ModelLength * 0.5f + 0.8f + i * (ModelLength - 1.6f) / 4f;
            using (m.Offset(new Vector3(x, 0.5f, z)))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.36f, TrackWidth + 0.08f, BossPaints.Wheel, segments: 10, bottom: new Vector3(0f, -(TrackWidth + 0.08f) * 0.5f, 0f));
        }
        for (int i = 0; i < 9; i++)
            m.Box(new Vector3(TrackWidth + 0.04f, 0.08f, 0.2f), BossPaints.Barrel, new Vector3(x, TrackHeight + 0.01f, -ModelLength * 0.5f + 0.5f + i * 0.65f));
    }

    /// <summary>The front plate leans back, so the tank reads as heading at the player.</summary>
    private static void Glacis(MeshBuilder m)
    {
        using (m.Offset(new Vector3(0f, 1.45f, ModelLength * 0.5f - 0.35f)))
        using (m.Rotate(pitch: -35f))
            m.Box(new Vector3(ModelWidth - 0.5f, 0.25f, 1.3f), BossPaints.Armour, bevel: 0.08f);
    }

    private static void Exhausts(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
            using (m.Offset(new Vector3(side * 0.7f, 1.5f, -ModelLength * 0.5f + 0.1f)))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.16f, 0.4f, BossPaints.Barrel, segments: 8);
    }
}
