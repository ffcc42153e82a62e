namespace Ravelin.Content.Bosses;

/// <summary>
/// The gunboat along +z: an armoured hovercraft on a fat black skirt, with a planked deck, a tall bridge amidships
/// under its mast and radar, and two great ducted fans at the stern that push it across water and land alike. The
/// hull, the fan blades and the radar are separate meshes, so the hull can ride its cushion and the blades spin.
/// </summary>
public static class GunboatModel
{
    public const float Width = 6.4f, Length = 9.6f;

    /// <summary>The hull floats this high over the ground on its cushion; the skirt fills the gap.</summary>
    public const float SkirtHeight = 1.1f;

    public const float DeckHeight = 0.7f;

    /// <summary>The bridge: an armoured tub the pilot sits in, under a hood of roof and windscreen that swings back.</summary>
    public const float BridgeWidth = 2.6f, BridgeDepth = 2.2f;

    private const float TubHeight = 1f, HoodHeight = 1.15f, BridgeZ = -0.6f;
    private const float FanRadius = 1.35f, FanDepth = 0.9f, FanX = 1.55f, FanZ = -3.9f;

    /// <summary>Where the fans' hubs and the radar turn, on the hull.</summary>
    public static readonly Vector3[] FanHubs = [new(-FanX, DeckHeight + FanRadius + 0.1f, FanZ), new(FanX, DeckHeight + FanRadius + 0.1f, FanZ)];

    public static readonly Vector3 RadarHub = new(0f, DeckHeight + MastHeight + 0.1f, MastZ);

    /// <summary>The hood hinges along the tub's back edge.</summary>
    public static readonly Vector3 HoodHinge = new(0f, DeckHeight + TubHeight, BridgeZ - BridgeDepth * 0.5f);

    private const float MastHeight = 3.1f, MastZ = BridgeZ - BridgeDepth * 0.5f - 0.45f;

    public static readonly Vector3 Seat = new(0f, DeckHeight + 0.35f, BridgeZ + 0.3f);

    /// <summary>The bow gun, then the two waists, then the two racks beside the bridge.</summary>
    public static readonly Vector3[] GunMounts =
    [
        new(0f, DeckHeight, 3.4f), new(-2.2f, DeckHeight, 1.4f), new(2.2f, DeckHeight, 1.4f),
        new(-2.1f, DeckHeight, -1.5f), new(2.1f, DeckHeight, -1.5f),
    ];

    public static Mesh Skirt => field ??= BuildSkirt();

    public static Mesh Hull => field ??= BuildHull();

    public static Mesh Hood => field ??= BuildHood();

    public static Mesh FanBlades => field ??= BuildFanBlades();

    public static Mesh Radar => field ??= BuildRadar();

    /// <summary>The rubber cushion: a rounded ring of fat black lobes around the hull's foot, never moving.</summary>
    private static Mesh BuildSkirt()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(Width, SkirtHeight, Length), GunboatPaints.Skirt, new Vector3(0f, SkirtHeight * 0.5f, 0f), bevel: 0.5f);
        m.Box(new Vector3(Width + 0.2f, 0.28f, Length + 0.2f), GunboatPaints.SkirtLight, new Vector3(0f, SkirtHeight - 0.12f, 0f), bevel: 0.12f);
        return m.ToMesh("Gunboat skirt");
    }

    private static Mesh BuildHull()
    {
        var m = new MeshBuilder();
        Body(m);
        Bridge(m);
        for (int i = 0; i < FanHubs.Length; i++) FanDuct(m, FanHubs[i]);
        Fittings(m);
        return m.ToMesh("Gunboat hull");
    }

    /// <summary>The hull with its pointed bow, a red band along its flanks and the wooden deck on top.</summary>
    private static void Body(MeshBuilder m)
    {
        Vector2[] plan = [new(-Width * 0.5f + 0.3f, -Length * 0.5f), new(Width * 0.5f - 0.3f, -Length * 0.5f), new(Width * 0.5f - 0.1f, Length * 0.2f),
            new(1.2f, Length * 0.5f), new(-1.2f, Length * 0.5f), new(-Width * 0.5f + 0.1f, Length * 0.2f)];
        using (m.Offset(0f, DeckHeight * 0.5f, 0f))
        using (m.Rotate(pitch: 90f))
            m.Extrude(plan, DeckHeight, GunboatPaints.Hull, bevel: 0.14f);
        using (m.Offset(0f, DeckHeight * 0.45f, 0f))
        using (m.Rotate(pitch: 90f))
        using (m.Scale(new Vector3(1.03f, 1.015f, 1f)))
            m.Extrude(plan, 0.22f, GunboatPaints.Accent, bevel: 0.05f);
        using (m.Offset(0f, DeckHeight + 0.02f, -0.3f))
        using (m.Rotate(pitch: 90f))
        using (m.Scale(new Vector3(0.86f, 0.86f, 1f)))
            m.Extrude(plan, 0.06f, GunboatPaints.Deck);
        m.Box(new Vector3(Width - 0.8f, 0.12f, 0.3f), GunboatPaints.Hazard, new Vector3(0f, DeckHeight + 0.06f, Length * 0.5f - 0.9f));
    }

    /// <summary>The bridge's tub, its rim, and the mast behind it with a lamp at the top.</summary>
    private static void Bridge(MeshBuilder m)
    {
        m.Box(new Vector3(BridgeWidth, TubHeight, BridgeDepth), GunboatPaints.HullLight, new Vector3(0f, DeckHeight + TubHeight * 0.5f, BridgeZ), bevel: 0.18f);
        m.Box(new Vector3(BridgeWidth + 0.2f, 0.14f, BridgeDepth + 0.2f), GunboatPaints.HullDark, new Vector3(0f, DeckHeight + TubHeight, BridgeZ), bevel: 0.04f);
        m.Box(new Vector3(BridgeWidth - 0.5f, 0.3f, 0.1f), GunboatPaints.Hazard, new Vector3(0f, DeckHeight + 0.45f, BridgeZ + BridgeDepth * 0.5f + 0.02f));
        using (m.Offset(0f, DeckHeight, MastZ))
            m.Cylinder(0.12f, MastHeight, BossPaints.Barrel, segments: 6).Band(at: MastHeight * 0.7f, GunboatPaints.Accent, width: 0.25f);
        m.Box(new Vector3(1.2f, 0.08f, 0.08f), BossPaints.Barrel, new Vector3(0f, DeckHeight + MastHeight * 0.8f, MastZ));
    }

    /// <summary>A fan's round duct on its pylon, with the guard's cross behind the blades.</summary>
    private static void FanDuct(MeshBuilder m, Vector3 hub)
    {
        using (m.Offset(hub))
        using (m.Rotate(pitch: 90f))
        {
            m.Cylinder(FanRadius + 0.18f, FanDepth, GunboatPaints.HullDark, segments: 16, bottom: new Vector3(0f, -FanDepth * 0.5f, 0f), caps: false)
                .Band(at: FanDepth * 0.5f, GunboatPaints.Accent, width: 0.3f);
            m.Cylinder(FanRadius + 0.02f, FanDepth, GunboatPaints.HullDark, segments: 16, bottom: new Vector3(0f, -FanDepth * 0.5f, 0f), caps: false);
            m.Cylinder(0.28f, 0.5f, GunboatPaints.HullLight, segments: 10, bottom: new Vector3(0f, -0.4f, 0f));
        }
        m.Box(new Vector3(0.5f, hub.Y - DeckHeight - FanRadius + 0.3f, 0.7f), GunboatPaints.HullDark,
            new Vector3(hub.X, DeckHeight + (hub.Y - DeckHeight - FanRadius) * 0.5f + 0.1f, hub.Z), bevel: 0.08f);
        m.Box(new Vector3(0.12f, FanRadius * 2f, 0.1f), BossPaints.Barrel, hub + new Vector3(0f, 0f, -FanDepth * 0.5f));
        m.Box(new Vector3(FanRadius * 2f, 0.12f, 0.1f), BossPaints.Barrel, hub + new Vector3(0f, 0f, -FanDepth * 0.5f));
        m.Box(new Vector3(0.14f, FanRadius * 1.6f, 0.7f), GunboatPaints.Accent, hub + new Vector3(0f, 0f, -FanDepth * 0.5f - 0.45f), bevel: 0.04f);
    }

    /// <summary>Lamps, a rail at the bow, bollards and a flag pole at the stern.</summary>
    private static void Fittings(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Sphere(0.18f, BossPaints.Brass, new Vector3(side * 0.9f, DeckHeight * 0.6f, Length * 0.5f - 0.05f), segments: 8, rings: 4);
            m.Cylinder(0.16f, 0.35f, BossPaints.Barrel, segments: 8, bottom: new Vector3(side * 2.5f, DeckHeight, -2.2f));
            m.Box(new Vector3(0.08f, 0.5f, 2.4f), BossPaints.Barrel, new Vector3(side * 1.45f, DeckHeight + 0.3f, 3.5f));
        }
        m.Box(new Vector3(Width - 1.2f, 0.3f, 0.6f), GunboatPaints.HullDark, new Vector3(0f, DeckHeight + 0.15f, -Length * 0.5f + 0.5f), bevel: 0.06f);
    }

    /// <summary>
    /// The hood: armoured roof and sides with a wide dark windscreen and a red lip, built with its hinge at the origin
    /// and reaching forward over the tub, so the clip only turns it.
    /// </summary>
    private static Mesh BuildHood()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(BridgeWidth, HoodHeight, BridgeDepth), GunboatPaints.HullLight, new Vector3(0f, HoodHeight * 0.5f, BridgeDepth * 0.5f), bevel: 0.22f);
        m.Box(new Vector3(BridgeWidth - 0.5f, 0.6f, 0.1f), BossPaints.Glass, new Vector3(0f, HoodHeight * 0.5f, BridgeDepth + 0.01f), bevel: 0.04f);
        m.Box(new Vector3(BridgeWidth - 0.3f, 0.5f, 0.08f), BossPaints.Glass, new Vector3(0f, HoodHeight * 0.5f, -0.01f), bevel: 0.04f);
        m.Box(new Vector3(BridgeWidth + 0.3f, 0.22f, BridgeDepth + 0.3f), GunboatPaints.Accent, new Vector3(0f, HoodHeight, BridgeDepth * 0.5f), bevel: 0.07f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.08f, 0.5f, BridgeDepth - 0.6f), BossPaints.Glass, new Vector3(side * (BridgeWidth * 0.5f + 0.01f), HoodHeight * 0.5f, BridgeDepth * 0.5f));
        return m.ToMesh("Gunboat hood");
    }

    /// <summary>Five broad blades round a hub, facing along z, so they spin about the fan's axis.</summary>
    private static Mesh BuildFanBlades()
    {
        var m = new MeshBuilder();
        for (int blade = 0; blade < 5; blade++)
            using (m.Rotate(roll: blade * 72f))
            using (m.Rotate(yaw: 18f))
                m.Box(new Vector3(0.5f, FanRadius - 0.15f, 0.06f), BossPaints.ArmourLight, new Vector3(0f, (FanRadius - 0.15f) * 0.5f + 0.15f, 0f), bevel: 0.02f);
        return m.ToMesh("Gunboat fan");
    }

    private static Mesh BuildRadar()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(1.4f, 0.3f, 0.12f), BossPaints.ArmourLight, new Vector3(0f, 0.15f, 0f), bevel: 0.04f);
        m.Box(new Vector3(0.12f, 0.2f, 0.2f), BossPaints.Barrel, new Vector3(0f, -0.05f, 0f));
        return m.ToMesh("Gunboat radar");
    }
}
