namespace Ravelin.Content.Places.Glacier;

/// <summary>
/// The outpost's buildings, out of the fight along the lane: a round-roofed hut of ribbed steel, a timber cabin with
/// its chimney, fuel tanks on their cradles and a lattice mast with pennants. Each stands its piece on the snow at the
/// scope's origin, its door facing the lane at +x; what glows is built apart, into the glow mesh.
/// </summary>
public static class GlacierHuts
{
    private const float HutRadius = 2.7f, HutLength = 9f;
    private const float CabinWidth = 4.6f, CabinDepth = 5.4f, CabinWall = 2.8f;

    /// <summary>A half-buried steel tube along z, ribbed, with an end wall and a door facing +z and snow along its back.</summary>
    public static void RoundHut(MeshBuilder m, Paint paint)
    {
        using (m.Rotate(pitch: 90f))
        {
            var tube = m.Cylinder(HutRadius, HutLength, paint, segments: 12, bottom: new Vector3(0f, -HutLength * 0.5f, 0f));
            for (float at = 0.1f; at < 1f; at += 0.2f) tube.Band(at, paint.Color.Shade(-0.14f), width: 0.04f);
        }
        m.Box(new Vector3(HutRadius * 1.6f, 0.35f, HutLength - 0.4f), GlacierPaints.Drift, new Vector3(0f, HutRadius - 0.12f, 0f), bevel: 0.15f);
        m.Box(new Vector3(1.3f, 2f, 0.12f), GlacierPaints.Steel, new Vector3(0f, 1f, HutLength * 0.5f + 0.02f), bevel: 0.03f);
        m.Box(new Vector3(1.6f, 0.18f, 0.6f), GlacierPaints.Trim, new Vector3(0f, 2.15f, HutLength * 0.5f + 0.25f), bevel: 0.04f);
        Drift(m, new Vector3(HutRadius + 0.2f, 0f, -1.5f), new Vector3(1.6f, 0.9f, 4.5f));
        Drift(m, new Vector3(-HutRadius - 0.3f, 0f, 1f), new Vector3(1.4f, 0.7f, 5f));
    }

    public static void RoundHutGlow(MeshBuilder m)
    {
        foreach (float x in new[] { -1.5f, 1.5f })
            m.Box(new Vector3(0.6f, 0.5f, 0.06f), GlacierPaints.Window, new Vector3(x, 1.3f, HutLength * 0.5f + 0.03f));
        m.Box(new Vector3(0.3f, 0.2f, 0.1f), GlacierPaints.Lamp, new Vector3(0f, 2.05f, HutLength * 0.5f + 0.5f));
    }

    /// <summary>A timber cabin with a steep roof under a thick layer of snow, a stovepipe and a stack of logs by the door.</summary>
    public static void Cabin(MeshBuilder m, Paint paint)
    {
        m.Box(new Vector3(CabinWidth, CabinWall, CabinDepth), paint, new Vector3(0f, CabinWall * 0.5f, 0f), bevel: 0.06f);
        m.Box(new Vector3(CabinWidth + 0.1f, 0.3f, CabinDepth + 0.1f), GlacierPaints.WoodDark, new Vector3(0f, 0.15f, 0f));
        foreach (float side in new[] { -1f, 1f })
        {
            using (m.Offset(side * CabinWidth * 0.27f, CabinWall + 0.75f, 0f))
            using (m.Rotate(roll: side * -32f))
            {
                m.Box(new Vector3(CabinWidth * 0.62f, 0.16f, CabinDepth + 0.7f), GlacierPaints.WoodDark, bevel: 0.03f);
                m.Box(new Vector3(CabinWidth * 0.6f, 0.32f, CabinDepth + 0.6f), GlacierPaints.Drift, new Vector3(0f, 0.22f, 0f), bevel: 0.12f);
            }
            m.Box(new Vector3(0.14f, CabinWall, 0.14f), GlacierPaints.Trim, new Vector3(side * CabinWidth * 0.5f, CabinWall * 0.5f, CabinDepth * 0.5f));
        }
        m.Polygon([new(-CabinWidth * 0.5f, CabinWall, CabinDepth * 0.5f + 0.01f), new(CabinWidth * 0.5f, CabinWall, CabinDepth * 0.5f + 0.01f),
            new(0f, CabinWall + 1.5f, CabinDepth * 0.5f + 0.01f)], paint.Color.Shade(-0.1f));
        m.Box(new Vector3(1.1f, 2f, 0.1f), GlacierPaints.Wood, new Vector3(-0.9f, 1f, CabinDepth * 0.5f + 0.03f), bevel: 0.02f);
        m.Cylinder(0.18f, 1.6f, GlacierPaints.Steel, segments: 6, bottom: new Vector3(1.2f, CabinWall + 0.6f, -1.2f))
            .Band(0.9f, GlacierPaints.Rubber, 0.1f);
        for (int i = 0; i < 3; i++)
            using (m.Offset(1.4f, 0.2f + i * 0.32f, CabinDepth * 0.5f + 0.6f))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.16f, 1.1f, GlacierPaints.Wood, segments: 6, bottom: new Vector3(0f, -0.55f, (i % 2) * 0.3f));
        Drift(m, new Vector3(-CabinWidth * 0.5f - 0.4f, 0f, 0f), new Vector3(1.2f, 0.8f, CabinDepth));
    }

    public static void CabinGlow(MeshBuilder m)
    {
        m.Box(new Vector3(0.9f, 0.7f, 0.06f), GlacierPaints.Window, new Vector3(0.9f, 1.5f, CabinDepth * 0.5f + 0.04f));
        foreach (float z in new[] { -1.2f, 1.2f })
            m.Box(new Vector3(0.06f, 0.7f, 0.9f), GlacierPaints.Window, new Vector3(CabinWidth * 0.5f + 0.04f, 1.5f, z));
        m.Box(new Vector3(0.25f, 0.18f, 0.12f), GlacierPaints.Lamp, new Vector3(-0.9f, 2.25f, CabinDepth * 0.5f + 0.1f));
    }

    /// <summary>Two fuel tanks lying on steel cradles, striped at their ends, with snow along their tops.</summary>
    public static void FuelTanks(MeshBuilder m)
    {
        foreach (float x in new[] { -1.5f, 1.5f })
        {
            using (m.Offset(x, 1.55f, -2.6f))
            using (m.Rotate(pitch: 90f))
                m.Cylinder(1.2f, 5.2f, GlacierPaints.SteelLight, segments: 12).Band(0.06f, GlacierPaints.Stripe, 0.08f).Band(0.94f, GlacierPaints.Stripe, 0.08f);
            m.Box(new Vector3(0.9f, 0.22f, 4.6f), GlacierPaints.Drift, new Vector3(x, 2.78f, 0f), bevel: 0.1f);
            foreach (float z in new[] { -1.6f, 1.6f })
                m.Box(new Vector3(2.2f, 0.5f, 0.4f), GlacierPaints.Steel, new Vector3(x, 0.25f, z), bevel: 0.04f);
        }
        m.Cylinder(0.1f, 3.4f, GlacierPaints.Steel, segments: 6, bottom: new Vector3(0f, 0f, 2.8f));
        m.Box(new Vector3(3.4f, 0.12f, 0.12f), GlacierPaints.Steel, new Vector3(0f, 2.9f, 2.8f));
    }

    /// <summary>A slim lattice mast with guy posts and a string of pennants down to the snow.</summary>
    public static void Mast(MeshBuilder m, float height)
    {
        const float Half = 0.35f;
        foreach (float x in new[] { -Half, Half })
            foreach (float z in new[] { -Half, Half })
                m.Box(new Vector3(0.08f, height, 0.08f), GlacierPaints.SteelLight, new Vector3(x, height * 0.5f, z));
        for (float y = 1.2f; y < height; y += 1.6f)
            m.Box(new Vector3(2f * Half + 0.1f, 0.06f, 2f * Half + 0.1f), GlacierPaints.Steel, new Vector3(0f, y, 0f));
        m.Box(new Vector3(0.9f, 0.9f, 0.1f), GlacierPaints.Trim, new Vector3(0f, height - 0.6f, 0.4f), bevel: 0.03f);
        for (int i = 0; i < 7; i++)
        {
            float t = (i + 0.5f) / 7f;
            var at = new Vector3(0f, height * (1f - t) - 0.5f, Half + t * height * 0.7f);
            m.Triangle(at, at + new Vector3(0f, -0.55f, 0.3f), at + new Vector3(0f, 0f, 0.55f), i % 2 == 0 ? GlacierPaints.HutYellow : GlacierPaints.HutTeal);
        }
    }

    /// <summary>A wind-rounded heap of snow, <paramref name="size"/> its extent across, up and along.</summary>
    public static void Drift(MeshBuilder m, Vector3 at, Vector3 size)
    {
        using (m.Offset(at))
        using (m.Scale(size))
            m.Sphere(0.5f, GlacierPaints.Drift, segments: 8, rings: 4);
    }
}
