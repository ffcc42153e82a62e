using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Hangar;

/// <summary>
/// A bay of the hangar, <see cref="Length"/> long along +z: a painted concrete floor, ribbed walls with a band of
/// windows, trusses under a roof of glowing light panels, and a side of parked gear. A start bay is closed behind by
/// the great rear door; an end bay opens on the apron and the sky through the front door. The roof casts no shadow,
/// so the hall is lit as brightly as the day outside.
/// </summary>
public static class HangarHall
{
    public const float Length = 20f;

    /// <summary>The floor's half width, to the foot of each wall.</summary>
    public const float HalfWidth = 10f;

    private const float WallHeight = 10f;
    private const float BayLength = 5f;
    private const float BackDepth = 8f;
    private const float EndDepth = 14f;

    public static Node Build(Node parent, SegmentKind kind, Vector3 at, int look)
    {
        Node bay = parent.AddChild($"Hangar {kind}");
        bay.LocalPosition = at;
        float from = kind == SegmentKind.Start ? -BackDepth : 0f;
        float to = kind == SegmentKind.End ? Length + EndDepth : Length;
        HangarMeshes.Show(bay, "Floor", HangarMeshes.Made("Hangar floor", m => Floor(m, from, to, look)), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(bay, "Walls", HangarMeshes.Made("Hangar walls", m => Walls(m, from, to, kind)), Vector3.Zero);
        HangarMeshes.Show(bay, "Roof", HangarMeshes.Made("Hangar roof", m => Roof(m, from, to)), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(bay, "Lights", HangarMeshes.Made("Hangar lights", m => Lights(m, from, to, kind)), Vector3.Zero,
            castShadows: false, material: HangarMeshes.Glow);
        HangarMeshes.Show(bay, "Gear", HangarMeshes.Made("Hangar gear", m => Gear(m, look)), Vector3.Zero);
        HangarMeshes.Ground(bay, new Vector3(0f, -0.5f, (from + to) * 0.5f), new Vector3(2f * HalfWidth + 4f, 1f, to - from));
        SceneryMerge.Merge(bay);
        return bay;
    }

    /// <summary>An end bay in one mesh, for the mission card: the painted parts and the lights alike.</summary>
    public static void Preview(MeshBuilder m)
    {
        Floor(m, 0f, Length + EndDepth, look: 1);
        Walls(m, 0f, Length + EndDepth, SegmentKind.End);
        Roof(m, 0f, Length + EndDepth);
        Lights(m, 0f, Length + EndDepth, SegmentKind.End);
        Gear(m, look: 0);
    }

    /// <summary>Slabs in two shades, yellow lanes either side of the fight, white dashes down the middle, hazard edges.</summary>
    private static void Floor(MeshBuilder m, float from, float to, int look)
    {
        const float Slab = 4f;
        for (float z = from; z < to; z += Slab)
            for (float x = -HalfWidth; x < HalfWidth; x += Slab)
            {
                bool dark = ((int)((x + HalfWidth) / Slab) + (int)((z - from) / Slab) + look) % 2 == 0;
                m.Box(new Vector3(Slab - 0.04f, 0.1f, MathF.Min(Slab, to - z) - 0.04f), dark ? HangarPaints.ConcreteDark : HangarPaints.Concrete,
                    new Vector3(x + Slab * 0.5f, -0.05f, z + MathF.Min(Slab, to - z) * 0.5f));
            }
        foreach (float x in new[] { -5.2f, 5.2f })
            m.Box(new Vector3(0.22f, 0.02f, to - from), HangarPaints.Lane, new Vector3(x, 0.005f, (from + to) * 0.5f));
        for (float z = from + 1f; z < to; z += 3f)
            m.Box(new Vector3(0.16f, 0.02f, 1.4f), HangarPaints.LaneWhite, new Vector3(0f, 0.005f, z));
        foreach (float side in new[] { -1f, 1f })
            for (float z = from; z < to; z += 1f)
                m.Box(new Vector3(0.6f, 0.02f, 0.5f), (int)(z - from) % 2 == 0 ? HangarPaints.Lane : HangarPaints.Rubber,
                    new Vector3(side * (HalfWidth - 0.5f), 0.006f, z + 0.25f));
    }

    /// <summary>Each side: a teal plinth, cream ribbed panels, a teal band and steel pillars at every bay.</summary>
    private static void Walls(MeshBuilder m, float from, float to, SegmentKind kind)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (HalfWidth + 0.3f);
            float mid = (from + to) * 0.5f, length = to - from;
            m.Box(new Vector3(0.6f, 1.2f, length), HangarPaints.TealDark, new Vector3(x, 0.6f, mid));
            m.Box(new Vector3(0.5f, WallHeight - 1.2f, length), HangarPaints.Panel, new Vector3(x + side * 0.05f, 1.2f + (WallHeight - 1.2f) * 0.5f, mid));
            for (float z = from + 0.6f; z < to; z += 1.2f)
                m.Box(new Vector3(0.12f, 4.2f, 0.18f), HangarPaints.PanelDark, new Vector3(x - side * 0.24f, 3.3f, z));
            m.Box(new Vector3(0.62f, 0.5f, length), HangarPaints.Teal, new Vector3(x - side * 0.02f, 5.6f, mid));
            for (float z = MathF.Ceiling(from / BayLength) * BayLength; z <= to; z += BayLength)
            {
                m.Box(new Vector3(0.7f, WallHeight, 0.5f), HangarPaints.Steel, new Vector3(x - side * 0.3f, WallHeight * 0.5f, z), bevel: 0.04f);
                m.Box(new Vector3(0.9f, 0.3f, 0.7f), HangarPaints.SteelLight, new Vector3(x - side * 0.35f, 0.15f, z), bevel: 0.04f);
            }
        }
        if (kind == SegmentKind.Start) RearDoor(m, from);
        if (kind == SegmentKind.End) FrontDoor(m, to);
    }

    /// <summary>The shut rear door across the hall: blue leaves with yellow chevrons, so a camera turned round sees a wall.</summary>
    private static void RearDoor(MeshBuilder m, float z)
    {
        m.Box(new Vector3(2f * HalfWidth + 1.2f, WallHeight, 0.5f), HangarPaints.Panel, new Vector3(0f, WallHeight * 0.5f, z - 0.25f));
        for (int i = -3; i <= 3; i++)
        {
            m.Box(new Vector3(2.6f, 7.5f, 0.2f), i % 2 == 0 ? HangarPaints.Blue : HangarPaints.TealDark, new Vector3(i * 2.7f, 3.8f, z + 0.05f), bevel: 0.04f);
            m.Box(new Vector3(2.4f, 0.4f, 0.22f), HangarPaints.Lane, new Vector3(i * 2.7f, 1f, z + 0.07f));
        }
    }

    /// <summary>The open front door: its frame and the rolled-up leaves, and the apron running out to the day.</summary>
    private static void FrontDoor(MeshBuilder m, float z)
    {
        float frame = z - 4f;
        m.Box(new Vector3(2f * HalfWidth + 1.2f, 1.6f, 1f), HangarPaints.Steel, new Vector3(0f, WallHeight - 0.8f, frame));
        m.Box(new Vector3(2f * HalfWidth, 0.9f, 0.8f), HangarPaints.Blue, new Vector3(0f, WallHeight - 2f, frame));
        foreach (float side in new[] { -1f, 1f })
        {
            m.Box(new Vector3(1.2f, WallHeight, 1.2f), HangarPaints.Steel, new Vector3(side * (HalfWidth + 0.1f), WallHeight * 0.5f, frame), bevel: 0.05f);
            m.Box(new Vector3(1f, 0.8f, 1.4f), HangarPaints.Lane, new Vector3(side * (HalfWidth + 0.1f), 0.4f, frame));
        }
        m.Box(new Vector3(60f, 0.1f, 50f), HangarPaints.ConcreteDark, new Vector3(0f, -0.06f, z + 25f));
        for (float x = -20f; x <= 20f; x += 10f)
            m.Box(new Vector3(0.3f, 0.02f, 40f), HangarPaints.LaneWhite, new Vector3(x, 0.005f, z + 25f));
        m.Box(new Vector3(80f, 0.1f, 40f), HangarPaints.Grass, new Vector3(0f, -0.1f, z + 60f));
        Tower(m, new Vector3(-14f, 0f, z + 34f));
    }

    /// <summary>The control tower across the apron: the landmark at the end of the view.</summary>
    private static void Tower(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(1.6f, 14f, HangarPaints.Panel, segments: 8, topRadius: 1.3f, bottom: at);
        m.Cylinder(3.2f, 2.6f, HangarPaints.Window, segments: 8, topRadius: 3.6f, bottom: at + new Vector3(0f, 14f, 0f));
        m.Cylinder(3.8f, 0.5f, HangarPaints.Blue, segments: 8, bottom: at + new Vector3(0f, 16.6f, 0f));
        m.Cylinder(0.15f, 3f, HangarPaints.Steel, segments: 6, bottom: at + new Vector3(0f, 17.1f, 0f));
    }

    /// <summary>A truss at every bay and a roof skin above them: steel chords, struts and a gentle arch.</summary>
    private static void Roof(MeshBuilder m, float from, float to)
    {
        m.Box(new Vector3(2f * HalfWidth + 2f, 0.3f, to - from), HangarPaints.PanelDark, new Vector3(0f, WallHeight + 2.2f, (from + to) * 0.5f));
        for (float z = MathF.Ceiling(from / BayLength) * BayLength; z <= to; z += BayLength)
        {
            m.Box(new Vector3(2f * HalfWidth, 0.3f, 0.3f), HangarPaints.Steel, new Vector3(0f, WallHeight, z));
            foreach (float side in new[] { -1f, 1f })
            {
                using (m.Offset(side * HalfWidth * 0.5f, WallHeight + 1f, z))
                using (m.Rotate(roll: side * -11f))
                    m.Box(new Vector3(HalfWidth + 0.4f, 0.3f, 0.3f), HangarPaints.Steel);
                for (int i = 1; i < 5; i++)
                    m.Box(new Vector3(0.14f, 0.3f + i * 0.4f, 0.14f), HangarPaints.SteelLight,
                        new Vector3(side * (HalfWidth - i * 2f), WallHeight + (0.3f + i * 0.4f) * 0.5f, z));
            }
        }
    }

    /// <summary>Light panels under the roof between trusses, and the window band high on each wall.</summary>
    private static void Lights(MeshBuilder m, float from, float to, SegmentKind kind)
    {
        for (float z = MathF.Ceiling(from / BayLength) * BayLength + BayLength * 0.5f; z < to; z += BayLength)
            foreach (float x in new[] { -4.5f, 0f, 4.5f })
                m.Box(new Vector3(2.6f, 0.12f, 1.4f), HangarPaints.Light, new Vector3(x, WallHeight + 1.4f - MathF.Abs(x) * 0.1f, z));
        foreach (float side in new[] { -1f, 1f })
            for (float z = from + 1f; z < to - 0.5f; z += 2.5f)
                m.Box(new Vector3(0.1f, 1.4f, 2f), HangarPaints.Window, new Vector3(side * (HalfWidth - 0.05f), 7.3f, z + 1f));
        if (kind == SegmentKind.End) Daylight(m, to);
    }

    /// <summary>The sky beyond the apron, as a wall of soft blue light, paler where it meets the ground.</summary>
    private static void Daylight(MeshBuilder m, float z)
    {
        m.Box(new Vector3(120f, 30f, 0.5f), HangarPaints.Sky, new Vector3(0f, 18f, z + 70f));
        m.Box(new Vector3(120f, 6f, 0.5f), HangarPaints.SkyLow, new Vector3(0f, 2f, z + 69.5f));
    }

    /// <summary>One side of the bay holds a jet, the other a row of gear; the look number swaps and varies them.</summary>
    private static void Gear(MeshBuilder m, int look)
    {
        float jetSide = look % 2 == 0 ? -1f : 1f;
        if (look % 3 != 2)
        {
            using (m.Offset(jetSide * 7.2f, 0f, 10f))
            using (m.Rotate(yaw: jetSide * -20f + 180f))
                HangarJet.Build(m);
        }
        else
        {
            using (m.Offset(jetSide * 7.8f, 0f, 6f)) HangarClutter.Container(m, HangarPaints.Blue, HangarPaints.TealDark);
            using (m.Offset(jetSide * 7.8f, 2.6f, 7f)) HangarClutter.Container(m, HangarPaints.Teal, HangarPaints.TealDark);
            using (m.Offset(jetSide * 7.6f, 0f, 15f)) HangarClutter.Bowser(m);
        }
        float other = -jetSide;
        using (m.Offset(other * 8.2f, 0f, 3f)) HangarClutter.Crates(m);
        using (m.Offset(other * 8.8f, 0f, 8f)) HangarClutter.Drums(m);
        using (m.Offset(other * 9.2f, 0f, 12f))
        using (m.Rotate(yaw: other * 90f))
            HangarClutter.ToolChest(m);
        using (m.Offset(other * 8.9f, 0f, 14.5f)) HangarClutter.Stairs(m, 4f);
    }
}
