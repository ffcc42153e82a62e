namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// The overhead crane that spans the hall on the wall rails, and the ladles it carries: a yellow bridge girder with
/// its end trucks, a trolley and a hook block on cables, and, when it carries one, a ladle of molten iron swinging
/// high over the works.
/// </summary>
public static class FoundryCrane
{
    private const float BridgeY = FoundryHall.CraneRailY + 1.1f;

    /// <summary>
    /// Where the trolley stands across the hall: over the lane's edge on one <c>side</c>, so that what it carries hangs
    /// beside the fight and never over it.
    /// </summary>
    private const float TrolleyX = 6.8f;

    /// <summary>How high the hook hangs: with a ladle, high enough that the ladle's base is over the soldiers' heads.</summary>
    private const float LadenHookY = 11f, EmptyHookY = 9.5f;

    /// <summary>The crane at <paramref name="z"/>, its trolley over one <paramref name="side"/> of the lane.</summary>
    public static void Bridge(MeshBuilder m, MeshBuilder glow, float z, float side, bool carries)
    {
        float span = 2f * (FoundryHall.HallHalfWidth - 1.3f);
        foreach (float dz in new[] { -0.8f, 0.8f })
            m.Box(new Vector3(span, 1.2f, 0.5f), FoundryPaints.Crane, new Vector3(0f, BridgeY, z + dz), bevel: 0.04f);
        for (float x = -span * 0.5f + 1f; x < span * 0.5f; x += 2f)
            m.Box(new Vector3(0.12f, 1f, 1.2f), FoundryPaints.HazardDark, new Vector3(x, BridgeY, z));
        foreach (float end in new[] { -1f, 1f })
        {
            m.Box(new Vector3(1.2f, 1f, 3.6f), FoundryPaints.Crane, new Vector3(end * span * 0.5f, BridgeY - 0.3f, z), bevel: 0.05f);
            for (int i = 0; i < 2; i++)
                m.Box(new Vector3(1.25f, 0.3f, 0.3f), FoundryPaints.HazardDark, new Vector3(end * span * 0.5f, BridgeY - 0.2f, z - 1.2f + i * 2.4f));
        }
        float x0 = side * TrolleyX;
        m.Box(new Vector3(2.4f, 1f, 2.6f), FoundryPaints.SteelLight, new Vector3(x0, BridgeY + 1.1f, z), bevel: 0.06f);
        m.Box(new Vector3(1.6f, 0.6f, 1.2f), FoundryPaints.Steel, new Vector3(x0, BridgeY + 1.9f, z), bevel: 0.04f);
        float hookY = carries ? LadenHookY : EmptyHookY;
        foreach (float dx in new[] { -0.35f, 0.35f })
            m.Box(new Vector3(0.06f, BridgeY - hookY, 0.06f), FoundryPaints.SteelDark, new Vector3(x0 + dx, (BridgeY + hookY) * 0.5f, z));
        m.Box(new Vector3(1.1f, 0.9f, 0.6f), FoundryPaints.Lane, new Vector3(x0, hookY, z), bevel: 0.05f);
        if (!carries)
        {
            m.Cylinder(0.12f, 0.7f, FoundryPaints.SteelDark, segments: 6, bottom: new Vector3(x0, hookY - 1.1f, z));
            return;
        }
        foreach (float dx in new[] { -1.45f, 1.45f })
            using (m.Offset(x0 + dx * 0.55f, hookY - 1.2f, z))
            using (m.Rotate(roll: -dx * 22f))
                m.Box(new Vector3(0.14f, 2.4f, 0.3f), FoundryPaints.SteelDark);
        Ladle(m, glow, new Vector3(x0, hookY - 5.1f, z), scale: 0.85f);
    }

    /// <summary>A ladle standing on <paramref name="bottom"/>: a tapered steel bucket with lugs, brimming with molten iron.</summary>
    public static void Ladle(MeshBuilder m, MeshBuilder glow, Vector3 bottom, float scale)
    {
        float height = 2.9f * scale, top = 1.9f * scale;
        m.Cylinder(1.45f * scale, height, FoundryPaints.Ladle, segments: 12, topRadius: top, bottom: bottom)
            .Band(at: 0.25f, FoundryPaints.SteelDark, width: 0.2f * scale).Band(at: 0.9f, FoundryPaints.Rust, width: 0.25f * scale);
        m.Cylinder(top + 0.12f * scale, 0.25f * scale, FoundryPaints.Firebrick, segments: 12, bottom: bottom + new Vector3(0f, height - 0.05f, 0f));
        glow.Cylinder(top - 0.1f * scale, 0.06f, FoundryPaints.Molten, segments: 12, bottom: bottom + new Vector3(0f, height + 0.1f * scale, 0f));
        glow.Cylinder(top * 0.5f, 0.07f, FoundryPaints.MoltenHot, segments: 8, bottom: bottom + new Vector3(0.2f * scale, height + 0.11f * scale, 0.1f * scale));
        foreach (float side in new[] { -1f, 1f })
            using (m.Offset(bottom + new Vector3(side * (top - 0.05f), height * 0.62f, 0f)))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.3f * scale, 0.5f * scale, FoundryPaints.SteelDark, segments: 8, bottom: new Vector3(0f, -0.25f * scale, 0f));
        using (m.Offset(bottom + new Vector3(0f, height - 0.2f, top)))
        using (m.Rotate(pitch: 50f))
            m.Box(new Vector3(0.6f * scale, 0.2f * scale, 0.8f * scale), FoundryPaints.Ladle);
    }
}
