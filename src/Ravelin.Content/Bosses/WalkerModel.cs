namespace Ravelin.Content.Bosses;

/// <summary>
/// The walker along +z: a plated cockpit pod high on a pelvis, on two long legs whose knees bend backward, each
/// ending in a broad foot that stamps flat. Every part is its own mesh, hung from its joint, so the gait can swing
/// the legs and bob the body; the cockpit's canopy hinges at its back edge.
/// </summary>
public static class WalkerModel
{
    /// <summary>The hip axle's height at rest, and the lengths of the leg's parts from joint to joint.</summary>
    public const float HipHeight = 3.3f, ThighLength = 1.8f, ShinLength = 1.9f, AnkleHeight = 0.35f;

    /// <summary>How far out from the middle each leg hangs.</summary>
    public const float HipSpread = 1.45f;

    /// <summary>Where the cockpit's seat, canopy hinge and gun mounts stand, on the body above the hips.</summary>
    public static readonly Vector3 Seat = new(0f, 0.75f, 0.45f);

    public static readonly Vector3 CanopyHinge = new(0f, 1.75f, -0.45f);

    public static readonly Vector3[] GunMounts = [new(-2.05f, 1.2f, -0.25f), new(2.05f, 1.2f, -0.25f), new(0f, 0.2f, 1.75f)];

    /// <summary>Where the smoke of its engine leaves the stacks on its back.</summary>
    public static readonly Vector3 Exhaust = new(0f, 2.2f, -1.75f);

    private const float BodyWidth = 2.8f, BodyHeight = 1.7f, BodyDepth = 3.2f;

    public static Mesh Body => field ??= BuildBody();

    public static Mesh Canopy => field ??= BuildCanopy();

    public static Mesh Pelvis => field ??= BuildPelvis();

    public static Mesh Thigh => field ??= BuildThigh();

    public static Mesh Shin => field ??= BuildShin();

    public static Mesh Foot => field ??= BuildFoot();

    /// <summary>The pod: plated box, red band, the open tub of the cockpit, a chin, shelves for the guns and the engine.</summary>
    private static Mesh BuildBody()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(BodyWidth, BodyHeight, BodyDepth), WalkerPaints.Plate, new Vector3(0f, BodyHeight * 0.5f + 0.05f, -0.3f), bevel: 0.32f);
        m.Box(new Vector3(BodyWidth + 0.15f, 0.36f, BodyDepth - 0.5f), WalkerPaints.Accent, new Vector3(0f, 0.62f, -0.3f), bevel: 0.1f);
        m.Box(new Vector3(1.8f, 0.12f, 1.7f), WalkerPaints.Joint, new Vector3(0f, BodyHeight + 0.05f, 0.4f));
        m.Box(new Vector3(1.3f, 0.12f, 1.1f), BossPaints.Seat, Seat + new Vector3(0f, -0.05f, 0f));
        m.Box(new Vector3(1.9f, 0.75f, 0.8f), WalkerPaints.PlateDark, new Vector3(0f, 0.45f, 1.35f), bevel: 0.2f);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Sphere(0.2f, BossPaints.Brass, new Vector3(side * 0.6f, 0.55f, 1.77f), segments: 8, rings: 4);
            m.Box(new Vector3(0.9f, 0.22f, 1.3f), WalkerPaints.PlateDark, new Vector3(side * 1.85f, 1.09f, -0.25f), bevel: 0.06f);
            using (m.Offset(side * 0.55f, BodyHeight - 0.1f, -1.6f))
                m.Cylinder(0.17f, 0.75f, WalkerPaints.Joint, segments: 8).Band(at: 0.6f, WalkerPaints.Accent, width: 0.12f);
        }
        m.Box(new Vector3(0.9f, 0.16f, 0.7f), WalkerPaints.PlateDark, new Vector3(0f, 0.1f, 1.75f), bevel: 0.05f);
        m.Box(new Vector3(2f, 0.9f, 0.8f), WalkerPaints.PlateLight, new Vector3(0f, 1.25f, -1.75f), bevel: 0.2f);
        return m.ToMesh("Walker body");
    }

    /// <summary>Built with its hinge at the origin, reaching forward over the tub, so the clip only turns it.</summary>
    private static Mesh BuildCanopy()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(1.75f, 0.85f, 1.75f), BossPaints.Glass, new Vector3(0f, 0.4f, 0.9f), bevel: 0.38f);
        m.Box(new Vector3(1.3f, 0.45f, 0.08f), BossPaints.GlassLight, new Vector3(0f, 0.42f, 1.77f), bevel: 0.05f);
        m.Box(new Vector3(1.85f, 0.14f, 1.85f), WalkerPaints.Accent, new Vector3(0f, 0.04f, 0.9f), bevel: 0.04f);
        return m.ToMesh("Walker canopy");
    }

    /// <summary>The hip block and the axle the legs turn on.</summary>
    private static Mesh BuildPelvis()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(2.1f, 0.75f, 1.1f), WalkerPaints.PlateDark, new Vector3(0f, 0.05f, 0f), bevel: 0.18f);
        using (m.Rotate(roll: 90f))
            m.Cylinder(0.32f, HipSpread * 2f + 0.7f, WalkerPaints.Joint, segments: 10, bottom: new Vector3(0f, -HipSpread - 0.35f, 0f));
        return m.ToMesh("Walker pelvis");
    }

    /// <summary>The thigh hangs down from the hip, plated in front, with a piston down its back.</summary>
    private static Mesh BuildThigh()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.85f, ThighLength + 0.2f, 1f), WalkerPaints.Plate, new Vector3(0f, -ThighLength * 0.5f, 0.1f), bevel: 0.2f);
        m.Box(new Vector3(0.92f, 0.36f, 1.06f), WalkerPaints.Accent, new Vector3(0f, -0.55f, 0.1f), bevel: 0.08f);
        m.Cylinder(0.12f, ThighLength - 0.4f, WalkerPaints.Piston, segments: 6, bottom: new Vector3(0f, -ThighLength + 0.2f, -0.55f));
        using (m.Rotate(roll: 90f))
            m.Cylinder(0.42f, 1.05f, WalkerPaints.Joint, segments: 10, bottom: new Vector3(0f, -0.52f, 0f));
        return m.ToMesh("Walker thigh");
    }

    private static Mesh BuildShin()
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.68f, ShinLength, 0.72f), WalkerPaints.PlateLight, new Vector3(0f, -ShinLength * 0.5f, 0f), bevel: 0.16f);
        m.Box(new Vector3(0.74f, 0.22f, 0.78f), WalkerPaints.Hazard, new Vector3(0f, -ShinLength + 0.45f, 0f), bevel: 0.05f);
        m.Box(new Vector3(0.5f, 0.7f, 0.2f), WalkerPaints.Accent, new Vector3(0f, -0.55f, -0.42f), bevel: 0.06f);
        using (m.Rotate(roll: 90f))
            m.Cylinder(0.36f, 0.95f, WalkerPaints.Joint, segments: 10, bottom: new Vector3(0f, -0.47f, 0f));
        return m.ToMesh("Walker shin");
    }

    /// <summary>A broad foot of three toes under the ankle, flat on the ground when the ankle is at its height.</summary>
    private static Mesh BuildFoot()
    {
        var m = new MeshBuilder();
        using (m.Rotate(roll: 90f))
            m.Cylinder(0.28f, 0.8f, WalkerPaints.Joint, segments: 8, bottom: new Vector3(0f, -0.4f, 0f));
        m.Box(new Vector3(1.05f, 0.32f, 1.1f), WalkerPaints.PlateDark, new Vector3(0f, -AnkleHeight + 0.16f, 0.05f), bevel: 0.1f);
        for (int toe = -1; toe <= 1; toe++)
            using (m.Rotate(yaw: toe * 24f))
                m.Box(new Vector3(0.36f, 0.26f, 0.9f), WalkerPaints.Plate, new Vector3(0f, -AnkleHeight + 0.13f, 0.85f), bevel: 0.07f);
        m.Box(new Vector3(0.5f, 0.24f, 0.55f), WalkerPaints.Plate, new Vector3(0f, -AnkleHeight + 0.12f, -0.65f), bevel: 0.07f);
        m.Box(new Vector3(1.09f, 0.07f, 0.24f), WalkerPaints.Hazard, new Vector3(0f, -AnkleHeight + 0.33f, 0.35f));
        return m.ToMesh("Walker foot");
    }
}
