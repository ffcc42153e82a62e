namespace Ravelin.Content.Places.Docks;

/// <summary>
/// The port's landmark: a ship-to-shore crane in orange, standing on the quay's two rails with the fight running
/// between its legs, its boom reaching out over the moored ship where a box hangs from the trolley. One stands over the
/// quay every other stretch, and the tallest, its boom raised, at the end of every stage.
/// </summary>
public static class GantryCrane
{
    /// <summary>The rails lie this far either side of the quay's middle, clear of every cover.</summary>
    public const float RailX = 9.5f;

    private const float LegZ = 6f;
    private const float PortalHeight = 15f;
    private const float BoomHeight = 25f;
    private const float ApexHeight = 33f;
    private const float Outreach = 48f;
    private const float Backreach = 14f;
    private const float LegThickness = 1.1f;

    /// <summary>A working crane, its boom out over the water and a box on the hook at <paramref name="trolleyX"/>.</summary>
    public static void Build(MeshBuilder m, float trolleyX, int look)
    {
        Portal(m);
        Boom(m, raised: false);
        Trolley(m, trolleyX, look);
    }

    /// <summary>The crane at the stage's end, boom raised high like a drawbridge, so its outline ends the view.</summary>
    public static void BuildRaised(MeshBuilder m)
    {
        Portal(m);
        Boom(m, raised: true);
    }

    /// <summary>Four legs on bogies, sill beams along each rail, portal beams across the fight and the A-frame above.</summary>
    private static void Portal(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            float x = side * RailX;
            m.Box(new Vector3(1.6f, 1.4f, 2f * LegZ + 3f), DocksPaints.CraneDark, new Vector3(x, 1.3f, 0f), bevel: 0.1f);
            for (float z = -1f; z <= 1f; z += 2f)
            {
                Bogie(m, new Vector3(x, 0f, z * (LegZ + 0.6f)));
                m.Box(new Vector3(LegThickness, PortalHeight, LegThickness), DocksPaints.Crane,
                    new Vector3(x, PortalHeight * 0.5f + 1f, z * LegZ), bevel: 0.08f);
                m.Box(new Vector3(LegThickness + 0.1f, 1.2f, LegThickness + 0.1f), DocksPaints.Lane, new Vector3(x, 2.6f, z * LegZ));
                DocksMeshes.Strut(m, new Vector3(x, PortalHeight + 1f, z * LegZ), new Vector3(x * 0.35f, ApexHeight, z * LegZ * 0.6f), 0.8f, DocksPaints.Crane);
            }
            DocksMeshes.Strut(m, new Vector3(x, 3f, -LegZ), new Vector3(x, PortalHeight, LegZ), 0.5f, DocksPaints.CraneDark);
            m.Box(new Vector3(1.3f, 1.3f, 2f * LegZ + 1.2f), DocksPaints.Crane, new Vector3(x, PortalHeight + 1f, 0f), bevel: 0.08f);
        }
        for (float z = -1f; z <= 1f; z += 2f)
            m.Box(new Vector3(2f * RailX + 1.2f, 1.6f, 1.2f), DocksPaints.Crane, new Vector3(0f, PortalHeight + 1f, z * LegZ), bevel: 0.08f);
        m.Box(new Vector3(RailX * 0.8f, 1f, LegZ * 1.3f), DocksPaints.CraneDark, new Vector3(0f, ApexHeight, 0f), bevel: 0.08f);
    }

    private static void Bogie(MeshBuilder m, Vector3 at)
    {
        m.Box(new Vector3(1.3f, 0.7f, 2.2f), DocksPaints.Steel, at + new Vector3(0f, 0.35f, 0f), bevel: 0.06f);
        for (float dz = -0.6f; dz <= 0.6f; dz += 1.2f)
            using (m.Offset(at + new Vector3(0f, 0.35f, dz)))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.32f, 1.4f, DocksPaints.Rubber, segments: 8, bottom: new Vector3(0f, -0.7f, 0f));
    }

    /// <summary>
    /// The boom, two girders with a walkway between, from the backreach over the quay out over the ship; the machinery
    /// house and the operator's cab ride on it, and stays run down to it from the apex.
    /// </summary>
    private static void Boom(MeshBuilder m, bool raised)
    {
        var pivot = new Vector3(-RailX, BoomHeight, 0f);
        Vector3 tip = raised ? pivot + new Vector3(-Outreach * 0.3f, Outreach * 0.85f, 0f) : new Vector3(-RailX - Outreach, BoomHeight, 0f);
        var back = new Vector3(RailX + Backreach, BoomHeight, 0f);
        for (float z = -1f; z <= 1f; z += 2f)
        {
            var offset = new Vector3(0f, 0f, z * 1.3f);
            DocksMeshes.Strut(m, back + offset, pivot + offset, 1.2f, DocksPaints.Crane);
            DocksMeshes.Strut(m, pivot + offset, tip + offset, 1.1f, DocksPaints.Crane);
            DocksMeshes.Strut(m, new Vector3(0f, ApexHeight, z * 1.3f), tip + offset + new Vector3(0f, 0.5f, 0f), 0.3f, DocksPaints.White);
            DocksMeshes.Strut(m, new Vector3(0f, ApexHeight, z * 1.3f), back + offset, 0.3f, DocksPaints.White);
        }
        m.Box(new Vector3(8f, 3.6f, 5f), DocksPaints.White, back + new Vector3(-3.5f, 2.4f, 0f), bevel: 0.15f);
        m.Box(new Vector3(8.1f, 0.6f, 5.1f), DocksPaints.Crane, back + new Vector3(-3.5f, 4.2f, 0f), bevel: 0.1f);
        m.Box(new Vector3(4f, 1.4f, 4.4f), DocksPaints.Steel, back + new Vector3(1.5f, -0.4f, 0f), bevel: 0.1f);
        m.Sphere(0.5f, DocksPaints.Lamp, center: new Vector3(0f, ApexHeight + 0.9f, 0f), segments: 6, rings: 3);
    }

    /// <summary>The trolley under the boom with its glass cab, the hoist ropes and a box on the spreader.</summary>
    private static void Trolley(MeshBuilder m, float x, int look)
    {
        float y = BoomHeight - 1.2f;
        m.Box(new Vector3(3f, 1.2f, 3.4f), DocksPaints.Steel, new Vector3(x, y, 0f), bevel: 0.08f);
        m.Box(new Vector3(2.2f, 2f, 2.2f), DocksPaints.White, new Vector3(x + 0.4f, y - 1.6f, 1.2f), bevel: 0.1f);
        m.Box(new Vector3(2.25f, 0.9f, 2.25f), DocksPaints.Glass, new Vector3(x + 0.4f, y - 1.4f, 1.2f));
        float boxTop = 12f + look % 3 * 2f;
        for (float dz = -1f; dz <= 1f; dz += 2f)
            m.Box(new Vector3(0.06f, y - boxTop - 0.6f, 0.06f), DocksPaints.Rubber, new Vector3(x, (y + boxTop + 0.6f) * 0.5f, dz * 0.8f));
        m.Box(new Vector3(2.6f, 0.4f, 12f), DocksPaints.Lane, new Vector3(x, boxTop + 0.2f, 0f));
        using (m.Offset(x, boxTop - ShippingContainer.Height, 0f))
            ShippingContainer.Build(m, DocksPaints.Box(look * 5 + 3), facing: 1f);
    }
}
