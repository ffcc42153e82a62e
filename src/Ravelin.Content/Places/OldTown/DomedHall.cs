namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The landmark that closes the view at the street's end: a cream hall with rows of arched windows, a tower, a teal
/// dome and a golden spire. Built facing -z, its front foot on the origin, so it looks back down the street.
/// </summary>
public static class DomedHall
{
    public const float Width = 30f;
    private const float HallHeight = 9f, HallDepth = 8f, TowerHeight = 16f;

    public static void Build(MeshBuilder m)
    {
        m.Box(new Vector3(Width, HallHeight, HallDepth), OldTownPaints.Cream, new Vector3(0f, HallHeight * 0.5f, HallDepth * 0.5f));
        m.Box(new Vector3(Width + 0.4f, 0.5f, HallDepth + 0.4f), OldTownPaints.Frame, new Vector3(0f, HallHeight + 0.1f, HallDepth * 0.5f), bevel: 0.05f);
        m.Box(new Vector3(Width + 0.2f, 0.8f, 0.3f), OldTownPaints.Stone, new Vector3(0f, 0.4f, -0.1f));
        for (int w = -4; w <= 4; w++)
        {
            if (w == 0) continue;
            ArchedWindow(m, new Vector3(w * 3f, 3f, 0f), 2.2f);
            ArchedWindow(m, new Vector3(w * 3f, 6.6f, 0f), 1.6f);
        }
        Tower(m);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(side * 7f, 0f, -1.5f))
            using (m.Rotate(yaw: side > 0f ? 180f : 0f))
                Palm.Build(m, 6.5f);
        }
    }

    private static void Tower(MeshBuilder m)
    {
        const float Front = -0.5f;
        m.Box(new Vector3(8f, TowerHeight, 7f), OldTownPaints.Cream, new Vector3(0f, TowerHeight * 0.5f, 3f));
        m.Box(new Vector3(8.3f, 0.4f, 7.3f), OldTownPaints.Frame, new Vector3(0f, TowerHeight, 3f), bevel: 0.05f);
        m.Box(new Vector3(3f, 4f, 0.12f), OldTownPaints.Frame, new Vector3(0f, 2f, Front - 0.02f));
        m.Box(new Vector3(2.4f, 3.6f, 0.1f), OldTownPaints.Glass, new Vector3(0f, 1.8f, Front - 0.04f));
        for (int w = -1; w <= 1; w++) ArchedWindow(m, new Vector3(w * 2.4f, 11.5f, Front), 2f);
        m.Box(new Vector3(2.2f, 2.2f, 0.1f), OldTownPaints.Frame, new Vector3(0f, 14.3f, Front - 0.02f));
        Clock(m, new Vector3(0f, 14.3f, Front - 0.08f));
        m.Cylinder(3.2f, 3f, OldTownPaints.Cream, segments: 12, bottom: new Vector3(0f, TowerHeight, 3f)).Band(at: 2.8f, OldTownPaints.Frame, width: 0.3f);
        m.Cylinder(3.4f, 3.2f, OldTownPaints.Dome, segments: 12, topRadius: 0.5f, bottom: new Vector3(0f, TowerHeight + 3f, 3f));
        m.Cylinder(0.18f, 4f, OldTownPaints.Gold, segments: 6, topRadius: 0.04f, bottom: new Vector3(0f, TowerHeight + 6f, 3f));
    }

    /// <summary>A gold clock face looking down the street, its hands at ten to two.</summary>
    private static void Clock(MeshBuilder m, Vector3 at)
    {
        using (m.Offset(at))
        {
            using (m.Rotate(pitch: -90f)) m.Cylinder(0.9f, 0.1f, OldTownPaints.Gold, segments: 12, bottom: new Vector3(0f, -0.05f, 0f));
            using (m.Rotate(roll: -60f)) m.Box(new Vector3(0.08f, 0.7f, 0.04f), OldTownPaints.Iron, new Vector3(0f, 0.3f, -0.08f));
            using (m.Rotate(roll: 50f)) m.Box(new Vector3(0.1f, 0.5f, 0.04f), OldTownPaints.Iron, new Vector3(0f, 0.22f, -0.08f));
        }
    }

    /// <summary>A tall window with a frame and a round head, <paramref name="height"/> high, centred on <paramref name="at"/>.</summary>
    private static void ArchedWindow(MeshBuilder m, Vector3 at, float height)
    {
        using (m.Offset(at))
        {
            m.Box(new Vector3(1.4f, height + 0.2f, 0.1f), OldTownPaints.Frame, new Vector3(0f, 0f, -0.03f));
            m.Box(new Vector3(1.2f, height, 0.1f), OldTownPaints.Glass, new Vector3(0f, 0f, -0.06f));
            using (m.Offset(0f, height * 0.5f, -0.03f))
            using (m.Rotate(pitch: -90f))
                m.Cylinder(0.7f, 0.1f, OldTownPaints.Frame, segments: 10, bottom: new Vector3(0f, -0.05f, 0f));
        }
    }
}
