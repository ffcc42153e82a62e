namespace Ravelin.Content.Machines.Models;

/// <summary>
/// The airplane of the Syndicate's air strike: a broad charcoal bomber with red wings, two engines with their
/// propellers, a glazed nose and open bomb-bay doors. The propellers are meshes of their own.
/// </summary>
public static class BomberModel
{
    public static readonly Vector3[] PropellersAt = [new(-3.1f, 0.2f, 2.55f), new(3.1f, 0.2f, 2.55f)];

    public static Mesh Mesh => field ??= Build();

    public static Mesh Propeller => field ??= MachineParts.Propeller("Bomber propeller", 1.5f, 3);

    private static Mesh Build()
    {
        var m = new MeshBuilder();
        Paint body = MachinePaints.SyndicateTrim, wing = MachinePaints.SyndicateRed;
        using (m.Rotate(pitch: 90f)) m.Cylinder(1.1f, 4.6f, body, segments: 12, topRadius: 0.8f);
        using (m.Rotate(pitch: -90f)) m.Cylinder(1.1f, 5.5f, body, segments: 12, topRadius: 0.3f);
        using (m.Scale(new Vector3(1f, 0.9f, 1.1f))) m.Sphere(0.82f, MachinePaints.Glass, new Vector3(0f, 0.05f, 4.25f), segments: 10, rings: 5);
        m.Box(new Vector3(16f, 0.22f, 2.4f), wing, new Vector3(0f, 0f, 0.8f), bevel: 0.08f);
        m.Box(new Vector3(16.1f, 0.24f, 0.3f), MachinePaints.HullWhite, new Vector3(0f, 0f, 1.85f), bevel: 0.06f);
        foreach (Vector3 prop in PropellersAt)
            using (m.Offset(prop.X, prop.Y, 0f))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(0.55f, 2.4f, body, segments: 10, topRadius: 0.42f, bottom: new Vector3(0f, -0.2f, 0f));
        m.Box(new Vector3(5.4f, 0.16f, 1.3f), wing, new Vector3(0f, 0.5f, -5f), bevel: 0.05f);
        m.Box(new Vector3(0.18f, 2f, 1.4f), wing, new Vector3(0f, 1.4f, -5.1f), bevel: 0.06f);
        m.Box(new Vector3(1.2f, 0.12f, 2.6f), MachinePaints.Fuel, new Vector3(0f, -1.05f, 0.4f));
        return m.ToMesh("Bomber");
    }
}
