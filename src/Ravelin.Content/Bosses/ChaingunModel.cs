namespace Ravelin.Content.Bosses;

/// <summary>
/// The walker's chaingun: a squat drum housing in the organisation's colour on a low turret, and a cluster of six
/// barrels round an axis, a mesh of its own, that spins up before a burst and runs down after it.
/// </summary>
public static class ChaingunModel
{
    public const float BarrelLength = 1.5f;

    /// <summary>The barrels' axis, where they leave the housing.</summary>
    public static readonly Vector3 Axis = new(0f, 0.62f, 0.55f);

    /// <summary>The muzzles, at the ends of the barrels; a shot leaves from the top two.</summary>
    public static readonly Vector3[] Muzzles = [Axis + new Vector3(-0.12f, 0.1f, BarrelLength), Axis + new Vector3(0.12f, 0.1f, BarrelLength)];

    private const int Barrels = 6;

    private const float ClusterRadius = 0.17f;

    public static Mesh Housing(BossAccent accent) => accent.Mesh("Chaingun housing", BuildHousing);

    public static Mesh Cluster => field ??= BuildCluster();

    private static Mesh BuildHousing(BossAccent accent)
    {
        var m = new MeshBuilder();
        m.Cylinder(0.7f, 0.25f, WalkerPaints.Joint, segments: 12);
        m.Box(new Vector3(1.05f, 0.7f, 1.1f), accent.Colour, new Vector3(0f, 0.6f, -0.05f), bevel: 0.18f);
        m.Box(new Vector3(0.5f, 0.35f, 0.5f), WalkerPaints.PlateDark, new Vector3(0.55f, 0.5f, -0.25f), bevel: 0.08f);
        using (m.Offset(Axis))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(0.3f, 0.3f, WalkerPaints.PlateDark, segments: 10);
        m.Box(new Vector3(0.4f, 0.12f, 0.5f), BossPaints.Glass, new Vector3(-0.2f, 0.98f, 0.1f), bevel: 0.04f);
        return m.ToMesh("Chaingun housing");
    }

    /// <summary>Built round its axis at the origin, pointing along +z, so the clip only turns it.</summary>
    private static Mesh BuildCluster()
    {
        var m = new MeshBuilder();
        using (m.Rotate(pitch: 90f))
        {
            m.Cylinder(0.26f, 0.18f, WalkerPaints.Piston, segments: 10, bottom: new Vector3(0f, BarrelLength * 0.7f, 0f));
            for (int i = 0; i < Barrels; i++)
            {
                float a = i * MathF.Tau / Barrels;
                m.Cylinder(0.065f, BarrelLength, BossPaints.Barrel, segments: 6, bottom: new Vector3(MathF.Cos(a) * ClusterRadius, 0f, MathF.Sin(a) * ClusterRadius));
            }
        }
        return m.ToMesh("Chaingun barrels");
    }
}
