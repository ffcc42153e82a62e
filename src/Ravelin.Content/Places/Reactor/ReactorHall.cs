using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Reactor;

/// <summary>
/// A stretch of the reactor hall, <see cref="Length"/> long along +z: a railed steel walkway on pillars over a pool of
/// glowing coolant, reactor vessels standing in the pool to either side, pipework along blue walls hung with light
/// panels, and a lit roof. A start stretch is closed behind by a bulkhead; an end stretch runs up to the great core,
/// which closes every view.
/// </summary>
public static class ReactorHall
{
    public const float Length = 20f;

    /// <summary>Half the walkway's width, to its rails.</summary>
    public const float DeckHalfWidth = 4f;

    public const float CoolantY = -1.8f;

    private const float HallHalfWidth = 17f;
    private const float WallHeight = 14f;
    private const float BackDepth = 8f;
    private const float EndDepth = 16f;

    public static Node Build(Node parent, SegmentKind kind, Vector3 at, int look)
    {
        Node stretch = parent.AddChild($"Reactor {kind}");
        stretch.LocalPosition = at;
        float from = kind == SegmentKind.Start ? -BackDepth : 0f;
        float to = kind == SegmentKind.End ? Length + EndDepth : Length;
        HangarMeshes.Show(stretch, "Walkway", HangarMeshes.Made("Reactor walkway", m => Walkway(m, from, to)), Vector3.Zero, castShadows: true);
        HangarMeshes.Show(stretch, "Hall", HangarMeshes.Made("Reactor hall", m => Hall(m, from, to, kind, look)), Vector3.Zero);
        HangarMeshes.Show(stretch, "Roof", HangarMeshes.Made("Reactor roof", m => Roof(m, from, to)), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(stretch, "Glow", HangarMeshes.Made("Reactor glow", m => Glow(m, from, to, kind, look)), Vector3.Zero,
            castShadows: false, material: HangarMeshes.Glow);
        HangarMeshes.Ground(stretch, new Vector3(0f, -0.25f, (from + to) * 0.5f), new Vector3(2f * DeckHalfWidth + 0.4f, 0.5f, to - from));
        HangarMeshes.Ground(stretch, new Vector3(0f, CoolantY - 0.5f, (from + to) * 0.5f), new Vector3(2f * HallHalfWidth, 1f, to - from));
        SceneryMerge.Merge(stretch);
        return stretch;
    }

    /// <summary>An end stretch in one mesh, for the mission card: the painted parts and the glow alike.</summary>
    public static void Preview(MeshBuilder m)
    {
        Walkway(m, 0f, Length + EndDepth);
        Hall(m, 0f, Length + EndDepth, SegmentKind.End, look: 0);
        Roof(m, 0f, Length + EndDepth);
        Glow(m, 0f, Length + EndDepth, SegmentKind.End, look: 0);
    }

    /// <summary>Grating plates in two greys, a lip at each edge, yellow rails on posts, and pillars down into the pool.</summary>
    private static void Walkway(MeshBuilder m, float from, float to)
    {
        const float Plate = 2f;
        for (float z = from; z < to; z += Plate)
            for (float x = -DeckHalfWidth; x < DeckHalfWidth; x += Plate)
            {
                // Plates sit at two heights a hair apart, so that far off their faces never fight for the same depth.
                bool dark = ((int)((x + DeckHalfWidth) / Plate) + (int)((z - from) / Plate)) % 2 == 0;
                m.Box(new Vector3(Plate - 0.05f, 0.12f, Plate - 0.05f), dark ? ReactorPaints.GratingDark : ReactorPaints.Grating,
                    new Vector3(x + Plate * 0.5f, dark ? -0.052f : -0.06f, z + Plate * 0.5f));
                m.Box(new Vector3(Plate - 0.3f, 0.02f, 0.06f), ReactorPaints.Steel, new Vector3(x + Plate * 0.5f, 0.012f, z + Plate * 0.5f));
            }
        m.Box(new Vector3(2f * DeckHalfWidth + 0.3f, 0.5f, to - from), ReactorPaints.Steel, new Vector3(0f, -0.37f, (from + to) * 0.5f));
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (DeckHalfWidth + 0.1f);
            m.Box(new Vector3(0.2f, 0.12f, to - from), ReactorPaints.Hazard, new Vector3(x, 0.04f, (from + to) * 0.5f));
            m.Box(new Vector3(0.08f, 0.08f, to - from), ReactorPaints.Rail, new Vector3(x, 1.05f, (from + to) * 0.5f));
            m.Box(new Vector3(0.06f, 0.06f, to - from), ReactorPaints.Rail, new Vector3(x, 0.55f, (from + to) * 0.5f));
            for (float z = from; z <= to; z += 2f)
                m.Box(new Vector3(0.08f, 1.05f, 0.08f), ReactorPaints.Rail, new Vector3(x, 0.52f, z));
            for (float z = from + 2.5f; z < to; z += 5f)
                m.Cylinder(0.35f, -CoolantY + 0.1f, ReactorPaints.Steel, segments: 8, bottom: new Vector3(side * (DeckHalfWidth - 0.6f), CoolantY - 0.1f, z))
                    .Band(at: 0.2f, ReactorPaints.Hazard, width: 0.15f);
        }
    }

    /// <summary>The walls, their pipes and the vessels in the pool; the start's bulkhead; the end's great core.</summary>
    private static void Hall(MeshBuilder m, float from, float to, SegmentKind kind, int look)
    {
        float mid = (from + to) * 0.5f, length = to - from;
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * HallHalfWidth;
            m.Box(new Vector3(0.6f, WallHeight - CoolantY, length), ReactorPaints.Wall, new Vector3(x, (WallHeight + CoolantY) * 0.5f, mid));
            for (float z = MathF.Ceiling(from / 5f) * 5f; z <= to; z += 5f)
                m.Box(new Vector3(0.8f, WallHeight - CoolantY, 0.6f), ReactorPaints.WallDark, new Vector3(x - side * 0.3f, (WallHeight + CoolantY) * 0.5f, z), bevel: 0.05f);
            foreach (float y in new[] { 1.2f, 2.2f, 6.5f })
                Pipe(m, new Vector3(x - side * 0.9f, y, from), length, y > 5f ? 0.45f : 0.28f, y > 2f ? ReactorPaints.PipeTeal : ReactorPaints.Pipe);
            m.Box(new Vector3(4f, 0.2f, length), ReactorPaints.Steel, new Vector3(x - side * 2.4f, 0f, mid));
            if ((look + (side > 0f ? 1 : 0)) % 2 == 0) Vessel(m, new Vector3(side * 10.5f, CoolantY, mid));
            else Machinery(m, new Vector3(side * 12.5f, 0f, mid), side);
        }
        if (kind == SegmentKind.Start) Bulkhead(m, from);
        if (kind == SegmentKind.End) Core(m, to - 6f);
    }

    private static void Pipe(MeshBuilder m, Vector3 from, float length, float radius, Paint paint)
    {
        using (m.Offset(from))
        using (m.Rotate(pitch: 90f))
            m.Cylinder(radius, length, paint, segments: 8);
    }

    /// <summary>A reactor vessel standing in the pool: a fat steel drum with a domed top and a ladder of bands.</summary>
    private static void Vessel(MeshBuilder m, Vector3 at)
    {
        m.Cylinder(2.6f, 9f, ReactorPaints.Vessel, segments: 14, bottom: at)
            .Band(at: 0.3f, ReactorPaints.Steel, width: 0.25f).Band(at: 0.7f, ReactorPaints.Steel, width: 0.25f);
        m.Cylinder(2.6f, 1.4f, ReactorPaints.Vessel, segments: 14, topRadius: 1.2f, bottom: at + new Vector3(0f, 9f, 0f));
        m.Cylinder(0.5f, 4f, ReactorPaints.PipeTeal, segments: 8, bottom: at + new Vector3(0f, 10.4f, 0f));
    }

    /// <summary>Pumps and valve blocks on the side platform.</summary>
    private static void Machinery(MeshBuilder m, Vector3 at, float side)
    {
        m.Box(new Vector3(3f, 2.6f, 4f), ReactorPaints.SteelLight, at + new Vector3(0f, 1.3f, -3f), bevel: 0.1f);
        m.Box(new Vector3(3.1f, 0.4f, 4.1f), ReactorPaints.Hazard, at + new Vector3(0f, 0.2f, -3f), bevel: 0.04f);
        for (int i = 0; i < 3; i++)
            m.Cylinder(0.5f, 1.8f, ReactorPaints.PipeTeal, segments: 10, bottom: at + new Vector3(-side * 0.3f, 0f, 2f + i * 1.4f));
        m.Cylinder(0.35f, 5f, ReactorPaints.Pipe, segments: 8, bottom: at + new Vector3(side * 1f, 2.6f, -3f));
    }

    private static void Bulkhead(MeshBuilder m, float z)
    {
        m.Box(new Vector3(2f * HallHalfWidth, WallHeight - CoolantY, 0.6f), ReactorPaints.WallDark, new Vector3(0f, (WallHeight + CoolantY) * 0.5f, z - 0.3f));
        m.Box(new Vector3(6f, 5f, 0.4f), ReactorPaints.Steel, new Vector3(0f, 2.5f, z + 0.1f), bevel: 0.1f);
        for (int i = 0; i < 6; i++)
            m.Box(new Vector3(0.5f, 5f, 0.42f), i % 2 == 0 ? ReactorPaints.Hazard : ReactorPaints.HazardDark, new Vector3(-2.75f + i * 1.1f, 2.5f, z + 0.12f));
    }

    /// <summary>The great core across the end of the hall: a drum wider than the walkway, standing out of the pool.</summary>
    private static void Core(MeshBuilder m, float z)
    {
        Vector3 at = new(0f, CoolantY, z + 14f);
        m.Cylinder(7f, 12f, ReactorPaints.Vessel, segments: 18, bottom: at)
            .Band(at: 0.15f, ReactorPaints.Steel, width: 0.5f).Band(at: 0.85f, ReactorPaints.Steel, width: 0.5f);
        m.Cylinder(7f, 3f, ReactorPaints.Steel, segments: 18, topRadius: 3f, bottom: at + new Vector3(0f, 12f, 0f));
        m.Box(new Vector3(2f * DeckHalfWidth, 0.3f, 8f), ReactorPaints.Grating, new Vector3(0f, -0.15f, z + 4f));
    }

    /// <summary>Roof girders over the hall.</summary>
    private static void Roof(MeshBuilder m, float from, float to)
    {
        m.Box(new Vector3(2f * HallHalfWidth, 0.4f, to - from), ReactorPaints.WallDark, new Vector3(0f, WallHeight + 0.2f, (from + to) * 0.5f));
        for (float z = MathF.Ceiling(from / 5f) * 5f; z <= to; z += 5f)
            m.Box(new Vector3(2f * HallHalfWidth, 0.8f, 0.5f), ReactorPaints.Steel, new Vector3(0f, WallHeight - 0.4f, z));
    }

    /// <summary>What glows: the coolant with its bands of foam, the wall panels, the lights, the vessels' and core's windows.</summary>
    private static void Glow(MeshBuilder m, float from, float to, SegmentKind kind, int look)
    {
        float mid = (from + to) * 0.5f;
        m.Box(new Vector3(2f * HallHalfWidth, 0.1f, to - from), ReactorPaints.Coolant, new Vector3(0f, CoolantY, mid));
        for (float z = from + 1f; z < to; z += 3.3f)
            foreach (float x in new[] { -12f, -7f, 7f, 12f })
                m.Box(new Vector3(2.6f, 0.12f, 0.25f), (int)(z + x) % 2 == 0 ? ReactorPaints.CoolantFoam : ReactorPaints.CoolantDeep,
                    new Vector3(x + (look % 3 - 1) * 0.8f, CoolantY + 0.02f, z));
        foreach (float side in new[] { -1f, 1f })
        {
            for (float z = from + 2.5f; z < to; z += 5f)
            {
                m.Box(new Vector3(0.1f, 2.2f, 2.6f), ReactorPaints.Panel, new Vector3(side * (HallHalfWidth - 0.35f), 9.5f, z));
                m.Box(new Vector3(0.1f, 0.5f, 3.4f), ReactorPaints.CoreGlow, new Vector3(side * (HallHalfWidth - 0.35f), 4f, z));
            }
            if ((look + (side > 0f ? 1 : 0)) % 2 == 0)
                for (float y = 1.5f; y < 8f; y += 2.2f)
                    m.Cylinder(2.65f, 0.35f, ReactorPaints.CoreGlow, segments: 14, bottom: new Vector3(side * 10.5f, CoolantY + y, mid));
        }
        for (float z = from + 2.5f; z < to; z += 5f)
            foreach (float x in new[] { -8f, 0f, 8f })
                m.Box(new Vector3(3f, 0.15f, 1.2f), ReactorPaints.Light, new Vector3(x, WallHeight - 0.9f, z));
        if (kind == SegmentKind.End)
            for (float y = 1.8f; y < 11f; y += 2.4f)
                m.Cylinder(7.05f, 0.6f, ReactorPaints.CoreGlow, segments: 18, bottom: new Vector3(0f, CoolantY + y, to + 8f));
    }
}
