namespace Ravelin.Content.Bosses;

/// <summary>
/// A box of three rocket tubes behind an armoured lid. The lid is its own mesh, hinged on the pod's top edge, and
/// each tube shows a rocket nose in the organisation's colour that vanishes when it has fired.
/// </summary>
public static class RocketPodModel
{
    public const float Width = 1.5f, Height = 1f, Depth = 1.3f;

    /// <summary>The lid hinges along the pod's top front edge.</summary>
    public static readonly Vector3 LidHinge = new(0f, Height + 0.2f, Depth * 0.5f);

    public static readonly Vector3[] Tubes = [new(-0.45f, 0.7f, Depth * 0.5f), new(0f, 0.7f, Depth * 0.5f), new(0.45f, 0.7f, Depth * 0.5f)];

    public static Mesh Pod(BossAccent accent) => accent.Mesh("Rocket pod", BuildPod);

    public static Mesh Lid(BossAccent accent) => accent.Mesh("Rocket pod lid", BuildLid);

    public static Mesh Nose(BossAccent accent) => accent.Mesh("Rocket nose", BuildNose);

    private static Mesh BuildPod(BossAccent accent)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(0.5f, 0.2f, 0.5f), BossPaints.ArmourDark, new Vector3(0f, 0.1f, 0f));
        m.Box(new Vector3(Width, Height, Depth), BossPaints.ArmourDark, new Vector3(0f, 0.2f + Height * 0.5f, 0f), bevel: 0.14f);
        m.Box(new Vector3(Width + 0.06f, 0.18f, Depth - 0.3f), accent.Colour, new Vector3(0f, 0.35f, 0f), bevel: 0.05f);
        foreach (Vector3 tube in Tubes)
            using (m.Offset(tube - new Vector3(0f, 0f, Depth)))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.19f, Depth + 0.04f, BossPaints.Barrel, segments: 10);
        return m.ToMesh("Rocket pod");
    }

    /// <summary>Built with its hinge at the origin, hanging down over the tubes.</summary>
    private static Mesh BuildLid(BossAccent accent)
    {
        var m = new MeshBuilder();
        m.Box(new Vector3(Width + 0.1f, Height + 0.05f, 0.14f), BossPaints.Armour, new Vector3(0f, -(Height + 0.05f) * 0.5f, 0.07f), bevel: 0.05f);
        m.Box(new Vector3(Width - 0.3f, 0.14f, 0.06f), accent.Colour, new Vector3(0f, -0.3f, 0.16f));
        m.Box(new Vector3(Width - 0.3f, 0.14f, 0.06f), accent.Colour, new Vector3(0f, -0.75f, 0.16f));
        return m.ToMesh("Rocket pod lid");
    }

    private static Mesh BuildNose(BossAccent accent)
    {
        var m = new MeshBuilder();
        using (m.Rotate(pitch: 90f))
            m.Cylinder(0.14f, 0.18f, accent.Colour, segments: 8, bottom: new Vector3(0f, -0.2f, 0f));
        m.Sphere(0.14f, accent.Colour, segments: 8, rings: 4);
        return m.ToMesh("Rocket nose");
    }
}
