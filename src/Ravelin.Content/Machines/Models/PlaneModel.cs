namespace Ravelin.Content.Machines.Models;

/// <summary>
/// The Syndicate's light plane: a red two-seater with charcoal wingtips, a pilot up front and a rear cockpit open
/// to the sky, where its gunner stands facing back over the tail. The propeller is a mesh of its own.
/// </summary>
public static class PlaneModel
{
    public const float RearCockpitZ = -0.6f;

    public static readonly Vector3 PropellerAt = new(0f, 0.9f, 3.05f);

    public static Mesh Mesh => field ??= Build();

    public static Mesh Propeller => field ??= MachineParts.Propeller("Plane propeller", 1.25f, 3);

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        Paint body = MachinePaints.SyndicateRed, trim = MachinePaints.SyndicateTrim;
        using (m.Offset(0f, 0.9f, 0f))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(0.72f, 2.9f, body, segments: 12, topRadius: 0.6f);
        using (m.Offset(0f, 0.9f, 0f))
        using (m.Rotate(pitch: -90f))
            m.Cylinder(0.72f, 3.4f, body, segments: 12, topRadius: 0.2f);
        m.Box(new Vector3(9.6f, 0.14f, 1.5f), body, new Vector3(0f, 0.65f, 0.9f), bevel: 0.06f);
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.9f, 0.16f, 1.52f), trim, new Vector3(side * 4.4f, 0.65f, 0.9f), bevel: 0.05f);
        m.Box(new Vector3(3.2f, 0.1f, 0.9f), body, new Vector3(0f, 1.05f, -3f), bevel: 0.04f);
        m.Box(new Vector3(0.12f, 1.1f, 0.9f), trim, new Vector3(0f, 1.6f, -3.1f), bevel: 0.04f);
        m.Box(new Vector3(1.0f, 0.45f, 0.9f), MachinePaints.Glass, new Vector3(0f, 1.55f, 0.75f), bevel: 0.12f);
        m.Box(new Vector3(1.3f, 0.12f, 1.1f), trim, new Vector3(0f, 1.55f, RearCockpitZ), bevel: 0.04f);
        m.Box(new Vector3(1.2f, 0.6f, 0.12f), MachinePaints.Steel, new Vector3(0f, 1.85f, RearCockpitZ - 0.6f), bevel: 0.03f);
        m.Cylinder(0.3f, 0.3f, MachinePaints.Chrome, segments: 10, bottom: new Vector3(0f, 0.75f, 2.85f));
        return m.ToMesh("Plane");
    }
}
