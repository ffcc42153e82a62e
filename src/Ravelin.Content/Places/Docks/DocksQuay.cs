using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Docks;

/// <summary>
/// A stretch of the port, <see cref="Length"/> long along +z: the wet quay with its yellow lines and crane rails, and
/// beside it either the quay edge, the water and the moored ship, or the yard's stacks on both hands. Every other
/// stretch stands under a crane. A start stretch is closed behind by boxes stacked across the quay; an end stretch
/// runs out to the quay's end under the raised crane, with the harbour light and the open sea beyond.
/// </summary>
public static class DocksQuay
{
    public const float Length = 20f;

    /// <summary>The water lies this far under the quay's top.</summary>
    public const float WaterLevel = -2.4f;

    /// <summary>The quay's edge on the water side, and the hull's side beyond a gap for the fenders.</summary>
    private const float EdgeX = -11.5f, HullX = -13f;

    /// <summary>The yard's first row of stacks stands this far either side of the quay's middle.</summary>
    private const float StackX = 13f;

    private const float FarX = 40f;

    /// <summary>Pallets wait between the crane's legs and the first stacks.</summary>
    private const float PalletX = 11.3f;
    private const float BackDepth = 10f;

    /// <summary>How far past its start an end stretch's quay runs before it drops into the sea.</summary>
    public const float QuayEnd = 16f;

    private const float EndDepth = 60f;

    /// <summary>The far terminal lies across the harbour this far past the quay's end, inside the haze.</summary>
    private const float FarShore = 100f;

    private const float FarCraneScale = 0.7f;
    private const float Slab = 4f;

    /// <summary>Puddles stay a stride or two across, round enough not to read as hatches in the slab.</summary>
    private const float PuddleSize = 0.55f, PuddleGrowth = 0.3f;
    private const int PuddleSides = 16;

    public static Func<Node, SegmentKind, Vector3, int, Node> Builder(DocksLayout layout) =>
        (parent, kind, at, look) => Build(parent, kind, at, look, layout);

    public static Node Build(Node parent, SegmentKind kind, Vector3 at, int look, DocksLayout layout)
    {
        Node stretch = parent.AddChild($"Docks {kind}");
        stretch.LocalPosition = at;
        float from = kind == SegmentKind.Start ? -BackDepth : 0f;
        float to = kind == SegmentKind.End ? QuayEnd : Length;
        HangarMeshes.Show(stretch, "Quay", HangarMeshes.Made("Docks quay", m => Quay(m, from, to, look, layout)), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(stretch, "Water", HangarMeshes.Made("Docks water", m => Water(m, from, kind, layout)), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(stretch, "Scenery", HangarMeshes.Made("Docks scenery", m => Scenery(m, kind, from, look, layout)), Vector3.Zero);
        float left = layout == DocksLayout.Quay ? EdgeX : -FarX;
        HangarMeshes.Ground(stretch, new Vector3((left + FarX) * 0.5f, -0.5f, (from + to) * 0.5f), new Vector3(FarX - left, 1f, to - from));
        HangarMeshes.Ground(stretch, new Vector3(-60f, WaterLevel - 1.2f, (from + Length) * 0.5f), new Vector3(97f, 1f, Length - from + 40f));
        SceneryMerge.Merge(stretch);
        return stretch;
    }

    /// <summary>An end stretch of the quay in one mesh, for the mission card.</summary>
    public static void Preview(MeshBuilder m)
    {
        Quay(m, 0f, QuayEnd, look: 1, DocksLayout.Quay);
        Water(m, 0f, SegmentKind.End, DocksLayout.Quay);
        Scenery(m, SegmentKind.End, 0f, look: 1, DocksLayout.Quay);
        using (m.Offset(0f, 0f, -Length)) Scenery(m, SegmentKind.Normal, 0f, look: 2, DocksLayout.Quay);
    }

    /// <summary>Slabs in two shades darkened by the rain, puddles of sky, the lines and rails, and the capped edge.</summary>
    private static void Quay(MeshBuilder m, float from, float to, int look, DocksLayout layout)
    {
        float left = layout == DocksLayout.Quay ? EdgeX : -FarX;
        for (float z = from; z < to; z += Slab)
            for (float x = -12f; x < 12f; x += Slab)
            {
                bool dark = ((int)((x + 12f) / Slab) + (int)((z - from) / Slab) + look) % 3 == 0;
                float x0 = MathF.Max(x, left);
                m.Box(new Vector3(x + Slab - x0 - 0.05f, 0.1f, MathF.Min(Slab, to - z) - 0.05f), dark ? DocksPaints.ConcreteDark : DocksPaints.Concrete,
                    new Vector3((x0 + x + Slab) * 0.5f, -0.05f, z + MathF.Min(Slab, to - z) * 0.5f));
            }
        m.Box(new Vector3(FarX - 12f, 0.1f, to - from), DocksPaints.ConcreteDark, new Vector3((12f + FarX) * 0.5f, -0.06f, (from + to) * 0.5f));
        if (layout == DocksLayout.Yard)
            m.Box(new Vector3(FarX - 12f, 0.1f, to - from), DocksPaints.ConcreteDark, new Vector3(-(12f + FarX) * 0.5f, -0.06f, (from + to) * 0.5f));
        Puddles(m, from, to, look);
        Lines(m, from, to, layout);
        if (layout == DocksLayout.Quay) Edge(m, from, to);
    }

    private static void Puddles(MeshBuilder m, float from, float to, int look)
    {
        for (int i = 0; i < 4; i++)
        {
            int seed = look * 4 + i;
            float x = -7.5f + (seed * 5.3f) % 15f;
            float z = from + 2f + (seed * 7.9f) % MathF.Max(1f, to - from - 4f);
            float size = PuddleSize + seed % 3 * PuddleGrowth;
            using (m.Offset(x, 0f, z))
            using (m.Rotate(yaw: seed * 37f))
            using (m.Scale(new Vector3(1.7f, 1f, 1f)))
            {
                m.Cylinder(size + 0.12f, 0.012f, DocksPaints.PuddleRim, segments: PuddleSides);
                m.Cylinder(size, 0.02f, DocksPaints.Puddle, segments: PuddleSides);
            }
        }
    }

    /// <summary>The yellow lines of the lane, the dashes down its middle and, on the quay, the crane rails in their channels.</summary>
    private static void Lines(MeshBuilder m, float from, float to, DocksLayout layout)
    {
        float mid = (from + to) * 0.5f, length = to - from;
        for (float side = -1f; side <= 1f; side += 2f)
        {
            m.Box(new Vector3(0.25f, 0.02f, length), DocksPaints.Lane, new Vector3(side * 7.6f, 0.005f, mid));
            if (layout != DocksLayout.Quay) continue;
            m.Box(new Vector3(0.7f, 0.02f, length), DocksPaints.PuddleRim, new Vector3(side * GantryCrane.RailX, 0.004f, mid));
            m.Box(new Vector3(0.18f, 0.06f, length), DocksPaints.SteelLight, new Vector3(side * GantryCrane.RailX, 0.02f, mid));
        }
        for (float z = from + 1f; z < to; z += 3f)
            m.Box(new Vector3(0.16f, 0.02f, 1.4f), DocksPaints.LaneWhite, new Vector3(0f, 0.006f, z));
    }

    /// <summary>The quay's edge: a capping beam striped yellow and black, bollards, and the wall down to the water.</summary>
    private static void Edge(MeshBuilder m, float from, float to)
    {
        for (float z = from; z < to; z += 1f)
            m.Box(new Vector3(0.5f, 0.25f, 1f), (int)(z - from) % 2 == 0 ? DocksPaints.Lane : DocksPaints.Rubber, new Vector3(EdgeX + 0.25f, 0.12f, z + 0.5f));
        m.Box(new Vector3(0.6f, -WaterLevel + 1.5f, to - from), DocksPaints.ConcreteDark, new Vector3(EdgeX - 0.3f, (WaterLevel - 1.5f) * 0.5f, (from + to) * 0.5f));
        for (float z = from + 4f; z < to; z += 10f)
        {
            m.Cylinder(0.3f, 0.55f, DocksPaints.Steel, segments: 8, bottom: new Vector3(EdgeX + 1f, 0f, z));
            m.Cylinder(0.42f, 0.14f, DocksPaints.Steel, segments: 8, bottom: new Vector3(EdgeX + 1f, 0.55f, z));
            DocksMeshes.Strut(m, new Vector3(EdgeX + 1f, 0.55f, z), new Vector3(HullX - 0.2f, 4.6f, z + 5f), 0.12f, DocksPaints.Rope);
        }
    }

    /// <summary>The water from the quay out to the haze, with ripples catching the light; an end stretch's sea runs ahead too.</summary>
    private static void Water(MeshBuilder m, float from, SegmentKind kind, DocksLayout layout)
    {
        float to = kind == SegmentKind.End ? QuayEnd + EndDepth * 3f : Length;
        float near = layout == DocksLayout.Quay ? EdgeX - 0.6f : -FarX;
        m.Box(new Vector3(200f + near, 0.1f, to - from), DocksPaints.Water, new Vector3((near - 200f) * 0.5f, WaterLevel - 0.05f, (from + to) * 0.5f));
        if (kind == SegmentKind.End)
            m.Box(new Vector3(400f, 0.1f, to - QuayEnd), DocksPaints.Water, new Vector3(0f, WaterLevel - 0.06f, (QuayEnd + to) * 0.5f));
        for (int i = 0; i < 5; i++)
        {
            float x = kind == SegmentKind.End ? -30f + i * 14f : HullX - ContainerShip.Beam - 6f - i * 9f;
            float z = kind == SegmentKind.End ? QuayEnd + 8f + i * 11f % 40f : from + 3f + i * 7.3f % (Length - from - 4f);
            m.Box(new Vector3(2.2f + i % 3, 0.02f, 0.35f), DocksPaints.Ripple, new Vector3(x, WaterLevel + 0.01f, z));
        }
    }

    /// <summary>What stands beside the fight: the ship or stacks on the left, stacks on the right, cranes and lights.</summary>
    private static void Scenery(MeshBuilder m, SegmentKind kind, float from, int look, DocksLayout layout)
    {
        if (layout == DocksLayout.Quay) Ship(m, kind, from, look);
        else Stacks(m, -1f, look + 3, kind);
        Stacks(m, 1f, look, kind);
        if (kind == SegmentKind.End)
        {
            using (m.Offset(0f, 0f, 6f)) GantryCrane.BuildRaised(m);
            HarbourMouth(m);
        }
        else if (layout == DocksLayout.Quay && look % 2 == 1)
            using (m.Offset(0f, 0f, Length * 0.5f)) GantryCrane.Build(m, trolleyX: -24f - look % 3 * 4f, look);
        if (look % 2 == 0 && kind != SegmentKind.End) LightMast(m, new Vector3(10.6f, 0f, 16f));
        if (kind == SegmentKind.Start) Backstop(m, from, look);
        Pallets(m, new Vector3(layout == DocksLayout.Yard && look % 2 == 0 ? -PalletX : PalletX, 0f, 7f + look % 3 * 2f), look);
    }

    private static void Ship(MeshBuilder m, SegmentKind kind, float from, int look)
    {
        using (m.Offset(HullX, 0f, 0f))
        {
            if (kind == SegmentKind.End)
            {
                ContainerShip.Hull(m, 0f, 8f, look, bridge: false);
                ContainerShip.Bow(m, 8f, 16f);
            }
            else ContainerShip.Hull(m, from, Length, look, bridge: look % 7 == 3);
        }
    }

    /// <summary>A block of stacks, one box long, beside each stretch; in the yard the blocks on both hands.</summary>
    private static void Stacks(MeshBuilder m, float side, int look, SegmentKind kind)
    {
        float z = kind == SegmentKind.End ? 2f : Length * 0.5f;
        ShippingContainer.Block(m, new Vector3(side * (StackX + ShippingContainer.Width * 0.5f), 0f, z), -side, rows: 5, look);
    }

    /// <summary>A tall mast of floodlights over the stacks.</summary>
    private static void LightMast(MeshBuilder m, Vector3 at)
    {
        const float Height = 18f;
        m.Cylinder(0.28f, Height, DocksPaints.SteelLight, segments: 8, topRadius: 0.18f, bottom: at);
        m.Box(new Vector3(3.2f, 0.3f, 0.6f), DocksPaints.Steel, at + new Vector3(0f, Height, 0f));
        for (float x = -1.2f; x <= 1.21f; x += 0.8f)
            m.Box(new Vector3(0.6f, 0.5f, 0.3f), DocksPaints.Lamp, at + new Vector3(x, Height - 0.4f, -0.3f));
    }

    /// <summary>Boxes stacked across the quay behind a start stretch, and the gatehouse by them, so the view behind is closed.</summary>
    private static void Backstop(MeshBuilder m, float from, int look)
    {
        for (int tier = 0; tier < 2; tier++)
            for (float x = -6.2f; x <= 6.21f; x += 12.4f)
                using (m.Offset(x, tier * ShippingContainer.Height, from - 1.5f))
                using (m.Rotate(yaw: 90f))
                    ShippingContainer.Build(m, DocksPaints.Box(look + tier * 3 + (x > 0f ? 1 : 0)), facing: -1f);
        m.Box(new Vector3(3f, 3f, 3f), DocksPaints.White, new Vector3(9.8f, 1.5f, from + 2f), bevel: 0.1f);
        m.Box(new Vector3(3.05f, 0.9f, 2.4f), DocksPaints.Glass, new Vector3(9.8f, 2f, from + 2f));
        m.Box(new Vector3(3.4f, 0.3f, 3.4f), DocksPaints.Lane, new Vector3(9.8f, 3.1f, from + 2f));
    }

    /// <summary>A stack of timber pallets by the lane's edge, out of the fight.</summary>
    private static void Pallets(MeshBuilder m, Vector3 at, int look)
    {
        int count = 3 + look % 3;
        for (int i = 0; i < count; i++)
        {
            using (m.Offset(at + new Vector3(0f, i * 0.18f, 0f)))
            using (m.Rotate(yaw: (i * 7 + look) % 5 - 2f))
            {
                m.Box(new Vector3(1.2f, 0.04f, 1f), DocksPaints.Wood, new Vector3(0f, 0.16f, 0f));
                for (float x = -0.5f; x <= 0.51f; x += 0.5f)
                    m.Box(new Vector3(0.12f, 0.12f, 1f), DocksPaints.WoodDark, new Vector3(x, 0.06f, 0f));
            }
        }
    }

    /// <summary>
    /// What ends the view past the quay: the breakwater with the harbour light on its head, a moored tug, and the hills
    /// of the far shore low in the haze.
    /// </summary>
    private static void HarbourMouth(MeshBuilder m)
    {
        m.Box(new Vector3(FarX - EdgeX, -WaterLevel + 1.5f, 0.6f), DocksPaints.ConcreteDark, new Vector3((EdgeX + FarX) * 0.5f, (WaterLevel - 1.5f) * 0.5f, QuayEnd + 0.3f));
        for (float x = EdgeX; x < 12f; x += 1f)
            m.Box(new Vector3(1f, 0.25f, 0.5f), (int)(x - EdgeX) % 2 == 0 ? DocksPaints.Lane : DocksPaints.Rubber, new Vector3(x + 0.5f, 0.12f, QuayEnd - 0.25f));
        m.Box(new Vector3(60f, 2.5f, 5f), DocksPaints.ConcreteDark, new Vector3(-34f, WaterLevel + 1f, QuayEnd + 70f), bevel: 0.4f);
        for (float x = -60f; x < -8f; x += 4f)
            using (m.Offset(x, WaterLevel + 2.4f, QuayEnd + 70f + (int)x % 3 * 0.6f))
            using (m.Rotate(yaw: x * 13f, roll: 8f))
                m.Box(new Vector3(2.6f, 1.6f, 2.2f), DocksPaints.Concrete, bevel: 0.3f);
        HarbourLight(m, new Vector3(-6f, WaterLevel + 2.2f, QuayEnd + 70f));
        using (m.Offset(8f, WaterLevel, QuayEnd + 30f)) Tug(m);
        using (m.Offset(18f, 0f, QuayEnd + 84f))
        using (m.Rotate(yaw: -100f))
        {
            ContainerShip.Hull(m, -40f, 0f, look: 5, bridge: false);
            ContainerShip.Hull(m, -52f, -40f, look: 3, bridge: true);
            ContainerShip.Bow(m, 0f, 16f);
        }
        FarTerminal(m, QuayEnd + FarShore);
    }

    /// <summary>The far shore's terminal across the harbour: its quay, a row of cranes facing ours, and green hills behind.</summary>
    private static void FarTerminal(MeshBuilder m, float z)
    {
        m.Box(new Vector3(220f, 3f, 14f), DocksPaints.ConcreteDark, new Vector3(-20f, WaterLevel + 1.2f, z));
        for (int i = 0; i < 4; i++)
            using (m.Offset(-70f + i * 34f, WaterLevel + 2.7f, z + 4f))
            using (m.Rotate(yaw: -90f))
            using (m.Scale(FarCraneScale))
                GantryCrane.Build(m, trolleyX: -30f - i * 5f, look: i);
        for (int i = 0; i < 6; i++)
            m.Box(new Vector3(50f + i % 3 * 25f, 5f + i % 3 * 3f, 30f), DocksPaints.Grass,
                new Vector3(-130f + i * 48f, WaterLevel + 3f, z + 24f + i % 2 * 10f), bevel: 2.5f);
    }

    /// <summary>The harbour light: a white tower with a green band and its lantern, on the breakwater's head.</summary>
    private static void HarbourLight(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(2.6f, 1.5f, DocksPaints.ConcreteDark, segments: 10, bottom: at);
        m.Cylinder(1.6f, 12f, DocksPaints.White, segments: 10, topRadius: 1.1f, bottom: at + new Vector3(0f, 1.5f, 0f))
            .Band(at: 0.35f, DocksPaints.BootTop, width: 0.14f).Band(at: 0.75f, DocksPaints.BootTop, width: 0.14f);
        m.Cylinder(1.5f, 0.3f, DocksPaints.Steel, segments: 10, bottom: at + new Vector3(0f, 13.5f, 0f));
        m.Cylinder(0.9f, 1.6f, DocksPaints.Lamp, segments: 8, bottom: at + new Vector3(0f, 13.8f, 0f));
        m.Cylinder(1.1f, 0.9f, DocksPaints.BootTop, segments: 8, topRadius: 0.1f, bottom: at + new Vector3(0f, 15.4f, 0f));
    }

    /// <summary>A harbour tug at its mooring: a stout hull with its tyre fenders, a white wheelhouse and a yellow funnel.</summary>
    private static void Tug(MeshBuilder m)
    {
        m.Box(new Vector3(5f, 2.4f, 12f), DocksPaints.Hull, new Vector3(0f, 0.6f, 0f), bevel: 0.5f);
        m.Box(new Vector3(5.1f, 0.4f, 12.1f), DocksPaints.BootTop, new Vector3(0f, 0.1f, 0f), bevel: 0.1f);
        m.Box(new Vector3(3.4f, 2.4f, 4f), DocksPaints.White, new Vector3(0f, 3f, 1.5f), bevel: 0.15f);
        m.Box(new Vector3(3.45f, 0.8f, 3.2f), DocksPaints.Glass, new Vector3(0f, 3.5f, 1.5f));
        m.Cylinder(0.6f, 2f, DocksPaints.Lane, segments: 8, bottom: new Vector3(0f, 4.2f, -0.8f)).Band(at: 0.8f, DocksPaints.Rubber, width: 0.2f);
        for (float z = -4f; z <= 4f; z += 2.6f)
            using (m.Offset(2.6f, 1.1f, z))
            using (m.Rotate(roll: 90f))
                m.Cylinder(0.5f, 0.3f, DocksPaints.Rubber, segments: 8, bottom: new Vector3(0f, -0.15f, 0f));
    }
}
