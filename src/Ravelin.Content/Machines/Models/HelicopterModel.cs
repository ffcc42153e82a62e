namespace Ravelin.Content.Machines.Models;

/// <summary>
/// The Syndicate's helicopter: a round red cabin with a wide windscreen, skids, a tail boom with its small rotor,
/// and an open bay at the back where the gunner stands behind a steel rail. The main rotor is a mesh of its own,
/// so it can spin.
/// </summary>
public static class HelicopterModel
{
    public const float BayFloor = 0.55f, BayZ = -0.9f, RotorHeight = 2.75f, RotorRadius = 4.2f;

    public static readonly Vector3 TailRotorAt = new(0.35f, 2.35f, -5.3f);

    public static Mesh Mesh => field ??= Build();

    public static Mesh Rotor => field ??= MachineParts.Rotor("Helicopter rotor", RotorRadius, 3, MachinePaints.Rotor);

    public static Mesh TailRotor => field ??= MachineParts.Rotor("Helicopter tail rotor", 0.75f, 2, MachinePaints.Rotor);

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        Paint body = MachinePaints.SyndicateRed, trim = MachinePaints.SyndicateTrim;
        using (m.Scale(new Vector3(1.15f, 1f, 1.5f))) m.Sphere(1.25f, body, new Vector3(0f, 1.55f, 0.45f), segments: 12, rings: 7);
        using (m.Scale(new Vector3(1f, 0.8f, 1.2f))) m.Sphere(0.95f, MachinePaints.Glass, new Vector3(0f, 1.95f, 1.05f), segments: 12, rings: 6);
        m.Box(new Vector3(2.2f, 0.2f, 2.2f), trim, new Vector3(0f, BayFloor - 0.05f, BayZ + 0.3f), bevel: 0.06f);
        m.Box(new Vector3(2.1f, 0.5f, 0.1f), MachinePaints.Steel, new Vector3(0f, BayFloor + 0.4f, BayZ - 0.8f), bevel: 0.03f);
        m.Box(new Vector3(2.2f, 0.35f, 2.4f), body, new Vector3(0f, RotorHeight - 0.35f, BayZ + 0.4f), bevel: 0.12f);
        using (m.Offset(0f, 2.2f, -1.2f))
        using (m.Rotate(pitch: 90f + 6f))
            m.Cylinder(0.38f, 4f, body, segments: 10, topRadius: 0.18f, bottom: new Vector3(0f, 0f, 0f));
        m.Box(new Vector3(0.1f, 1.1f, 0.8f), body, new Vector3(0f, 2.7f, -5.1f), bevel: 0.05f);
        m.Box(new Vector3(1.3f, 0.08f, 0.5f), trim, new Vector3(0f, 2.2f, -4.7f), bevel: 0.03f);
        m.Cylinder(0.12f, 0.35f, MachinePaints.Steel, segments: 8, bottom: new Vector3(0f, RotorHeight - 0.2f, BayZ + 0.4f));
        Skids(m, trim);
        return m.ToMesh("Helicopter");
    }

    private static void Skids(MeshBuilder m, Paint trim)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.14f, 0.12f, 3.6f), trim, new Vector3(side * 1.1f, 0.06f, 0.2f), bevel: 0.05f);
            for (float end = -1f; end <= 1f; end += 2f)
                m.Box(new Vector3(0.1f, 0.55f, 0.1f), trim, new Vector3(side * 0.95f, 0.3f, 0.2f + end * 0.9f), bevel: 0.03f);
        }
    }
}
