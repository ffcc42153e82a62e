namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's landmark at the end of every view: a great white radar dome on a navy block house, its faceted shell
/// banded with seams, a tall lattice mast beside it with a beacon, all standing on a shelf of ice. Built round the
/// scope's origin on the snow, facing the lane at -z.
/// </summary>
public static class RadarDome
{
    private const float BaseHeight = 7f;
    private const float DomeRadius = 11f;
    private const float MastHeight = 30f;

    public static void Build(MeshBuilder m)
    {
        m.Box(new Vector3(30f, 2.5f, 26f), GlacierPaints.SnowShade, new Vector3(0f, 1.25f, 0f), bevel: 0.8f);
        m.Box(new Vector3(20f, BaseHeight, 18f), GlacierPaints.HutNavy, new Vector3(0f, 2.5f + BaseHeight * 0.5f, 0f), bevel: 0.3f);
        m.Box(new Vector3(20.4f, 0.6f, 18.4f), GlacierPaints.Trim, new Vector3(0f, 2.5f + BaseHeight, 0f), bevel: 0.1f);
        for (float x = -7.5f; x <= 7.5f; x += 3.75f)
            m.Box(new Vector3(0.4f, BaseHeight - 0.5f, 0.2f), GlacierPaints.HutTeal, new Vector3(x, 2.5f + BaseHeight * 0.5f, -9.05f));
        float centre = 2.5f + BaseHeight + DomeRadius * 0.55f;
        m.Sphere(DomeRadius, GlacierPaints.Dome, new Vector3(0f, centre, 0f), segments: 14, rings: 8);
        m.Cylinder(DomeRadius * 0.98f, 0.5f, GlacierPaints.DomeRib, segments: 14, bottom: new Vector3(0f, centre - 0.25f, 0f));
        m.Cylinder(DomeRadius * 0.82f, 0.4f, GlacierPaints.DomeRib, segments: 14, bottom: new Vector3(0f, centre + DomeRadius * 0.55f, 0f));
        Mast(m, new Vector3(15f, 2.5f, 4f));
        Stairs(m);
    }

    /// <summary>The blink at the top of the mast and the lit windows of the block house.</summary>
    public static void Glow(MeshBuilder m)
    {
        m.Sphere(0.7f, GlacierPaints.Beacon, new Vector3(15f, 2.5f + MastHeight + 0.6f, 4f), segments: 8, rings: 4);
        for (float x = -5.6f; x <= 5.6f; x += 3.75f)
            m.Box(new Vector3(1.8f, 1.1f, 0.1f), GlacierPaints.Window, new Vector3(x, 2.5f + BaseHeight * 0.62f, -9.05f));
        m.Box(new Vector3(3f, 3.2f, 0.1f), GlacierPaints.Lamp, new Vector3(0f, 2.5f + 1.6f, -9.1f));
    }

    private static void Mast(MeshBuilder m, Vector3 at)
    {
        const float Half = 0.9f;
        using (m.Offset(at))
        {
            foreach (float x in new[] { -Half, Half })
                foreach (float z in new[] { -Half, Half })
                    m.Cylinder(0.14f, MastHeight, GlacierPaints.Steel, segments: 5, topRadius: 0.08f, bottom: new Vector3(x, 0f, z));
            for (float y = 2f; y < MastHeight; y += 3f)
            {
                float shrink = 1f - y / MastHeight * 0.4f;
                m.Box(new Vector3(2f * Half * shrink + 0.2f, 0.15f, 2f * Half * shrink + 0.2f), y % 6f < 3f ? GlacierPaints.Stripe : GlacierPaints.Trim,
                    new Vector3(0f, y, 0f));
            }
            m.Box(new Vector3(3.2f, 0.3f, 0.3f), GlacierPaints.Steel, new Vector3(0f, MastHeight - 2f, 0f));
            m.Box(new Vector3(0.3f, 0.3f, 3.2f), GlacierPaints.Steel, new Vector3(0f, MastHeight - 4f, 0f));
        }
    }

    /// <summary>Steps cut up the ice shelf to the block house's door.</summary>
    private static void Stairs(MeshBuilder m)
    {
        for (int i = 0; i < 5; i++)
            m.Box(new Vector3(5f, 0.5f, 1f), GlacierPaints.Packed, new Vector3(0f, 0.25f + i * 0.5f, -13.5f + i * 0.9f));
    }
}
