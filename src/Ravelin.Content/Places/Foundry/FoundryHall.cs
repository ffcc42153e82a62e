using Ravelin.Content.Places.Hangar;
using Ravelin.Content.Places.OldTown;

namespace Ravelin.Content.Places.Foundry;

/// <summary>
/// A stretch of the casting hall, <see cref="Length"/> long along +z: a concrete floor with a yellow-lined lane down
/// its middle, furnaces, conveyor lines and ladles of molten iron to either side, catwalks along pale corrugated
/// walls under a band of high windows, and an overhead crane under the roof's skylights. A start stretch is closed
/// behind by the rail door the ore comes in by; an end stretch runs up to the blast furnace, which closes every view.
/// </summary>
public static class FoundryHall
{
    public const float Length = 20f;

    /// <summary>Half the width of the lane the fight keeps to; the works stand beyond it.</summary>
    public const float LaneHalfWidth = 5.5f;

    public const float HallHalfWidth = 16f;
    public const float WallHeight = 16f;

    /// <summary>The height of the catwalks along the walls and of the crane's rails.</summary>
    public const float CatwalkY = 6.5f, CraneRailY = 11.5f;

    private const float BackDepth = 8f;
    private const float EndDepth = 16f;
    private const float Bay = 5f;

    /// <summary>How far off the lane's middle the troughs of molten iron run, between the bollards and the works.</summary>
    private const float RunnerX = 7.3f;

    public static Node Build(Node parent, SegmentKind kind, Vector3 at, int look)
    {
        Node stretch = parent.AddChild($"Foundry {kind}");
        stretch.LocalPosition = at;
        float from = kind == SegmentKind.Start ? -BackDepth : 0f;
        float to = kind == SegmentKind.End ? Length + EndDepth : Length;
        var painted = new MeshBuilder();
        var glow = new MeshBuilder();
        var roof = new MeshBuilder();
        Draw(painted, glow, from, to, kind, look);
        Roof(roof, glow, from, to);
        HangarMeshes.Show(stretch, "Floor", HangarMeshes.Made("Foundry floor", m => Floor(m, from, to)), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(stretch, "Works", painted.ToMesh("Foundry works"), Vector3.Zero, castShadows: true);
        // The roof casts no shadow: the sun comes in through its skylights, and a shadowed roof would lay the whole
        // floor round the hero in one flat grey.
        HangarMeshes.Show(stretch, "Roof", roof.ToMesh("Foundry roof"), Vector3.Zero, castShadows: false);
        HangarMeshes.Show(stretch, "Glow", glow.ToMesh("Foundry glow"), Vector3.Zero, castShadows: false, material: HangarMeshes.Glow);
        HangarMeshes.Ground(stretch, new Vector3(0f, -0.5f, (from + to) * 0.5f), new Vector3(2f * HallHalfWidth, 1f, to - from));
        SceneryMerge.Merge(stretch);
        Stir(stretch, from, to, kind, look);
        return stretch;
    }

    /// <summary>An end stretch in one mesh, for the mission card: the painted parts and the glow alike.</summary>
    public static void Preview(MeshBuilder m)
    {
        var glow = new MeshBuilder();
        Floor(m, 0f, Length + EndDepth);
        Draw(m, glow, 0f, Length + EndDepth, SegmentKind.End, look: 0);
        Roof(m, glow, 0f, Length + EndDepth);
        m.Add(glow);
    }

    private static void Draw(MeshBuilder m, MeshBuilder glow, float from, float to, SegmentKind kind, int look)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            Wall(m, glow, side, from, to);
            Catwalk(m, side, from, to);
            SideWorks(m, glow, side, (from + to) * 0.5f, look + (side > 0f ? 1 : 0));
            Runner(m, glow, side, from, to);
        }
        FoundryCrane.Bridge(m, glow, z: from + Length * (0.35f + 0.3f * (look % 2)), side: look % 2 == 0 ? -1f : 1f, carries: look % 3 != 1);
        if (kind == SegmentKind.Start) RailDoor(m, glow, from);
        if (kind == SegmentKind.End) FoundryBlastFurnace.Build(m, glow, to - 4f);
    }

    /// <summary>The sparks and fumes of the furnaces that stand in this stretch.</summary>
    private static void Stir(Node stretch, float from, float to, SegmentKind kind, int look)
    {
        foreach (float side in new[] { -1f, 1f })
            if (WorksOf(look + (side > 0f ? 1 : 0)) == Works.Furnace)
                FoundryMachines.StirArcFurnace(stretch, FurnaceAt(side, (from + to) * 0.5f), side);
        // The troughs spit where the metal runs in, on one side of a stretch and the other by turns.
        FoundryEffects.Sparks(stretch, new Vector3((look % 2 == 0 ? -1f : 1f) * RunnerX, 0.1f, from + Length * 0.4f));
        if (kind == SegmentKind.End) FoundryBlastFurnace.Stir(stretch, to - 4f);
    }

    private enum Works { Furnace, Conveyor, Ladle }

    private static Works WorksOf(int turn) => (Works)(turn % 3);

    private static Vector3 FurnaceAt(float side, float z) => new(side * 10.5f, 0f, z);

    /// <summary>What stands beside the lane on one side, by turns: a furnace, a conveyor line, a ladle and its slag.</summary>
    private static void SideWorks(MeshBuilder m, MeshBuilder glow, float side, float z, int turn)
    {
        switch (WorksOf(turn))
        {
            case Works.Furnace: FoundryMachines.ArcFurnace(m, glow, FurnaceAt(side, z), side); break;
            case Works.Conveyor: FoundryMachines.Conveyor(m, glow, side * 9f, z - Length * 0.5f, z + Length * 0.5f, turn); break;
            default: FoundryMachines.LadleBay(m, glow, new Vector3(side * 10f, 0f, z), side); break;
        }
    }

    /// <summary>Concrete slabs in two tones, the lane's yellow lines, and hazard stripes where the works begin.</summary>
    private static void Floor(MeshBuilder m, float from, float to)
    {
        const float Slab = 4f;
        for (float z = from; z < to; z += Slab)
            for (float x = -HallHalfWidth; x < HallHalfWidth; x += Slab)
            {
                // Slabs sit at two heights a hair apart, so that far off their faces never fight for the same depth.
                bool dark = ((int)((x + HallHalfWidth) / Slab) + (int)((z - from) / Slab)) % 2 == 0;
                m.Box(new Vector3(Slab - 0.06f, 0.1f, MathF.Min(Slab, to - z) - 0.06f), dark ? FoundryPaints.FloorDark : FoundryPaints.Floor,
                    new Vector3(x + Slab * 0.5f, dark ? -0.048f : -0.05f, z + MathF.Min(Slab, to - z) * 0.5f));
            }
        FloorWear(m, from, to);
        foreach (float side in new[] { -1f, 1f })
        {
            m.Box(new Vector3(0.22f, 0.02f, to - from), FoundryPaints.Lane, new Vector3(side * LaneHalfWidth, 0.012f, (from + to) * 0.5f));
            for (float z = MathF.Ceiling(from / Bay) * Bay; z <= to; z += Bay)
                m.Cylinder(0.16f, 0.9f, FoundryPaints.Lane, segments: 8, bottom: new Vector3(side * (LaneHalfWidth + 0.35f), 0f, z))
                    .Band(at: 0.7f, FoundryPaints.HazardDark, width: 0.12f);
            for (float z = from + 0.5f; z < to; z += 1.6f)
                using (m.Offset(side * (LaneHalfWidth + 0.7f), 0.012f, z))
                using (m.Rotate(yaw: 40f * side))
                    m.Box(new Vector3(0.28f, 0.02f, 0.9f), FoundryPaints.Lane);
        }
    }

    /// <summary>
    /// What years of work leave on a floor: riveted steel plates let into the lane, and scorched patches where metal
    /// spilt beside it, laid out by the stretch's own metres so that every stretch wears alike.
    /// </summary>
    private static void FloorWear(MeshBuilder m, float from, float to)
    {
        for (float z = MathF.Ceiling(from / 7f) * 7f + 2f; z < to - 1f; z += 7f)
        {
            float x = ((int)z % 3 - 1) * 2.2f;
            m.Box(new Vector3(2f, 0.03f, 1.4f), FoundryPaints.SteelLight, new Vector3(x, 0.015f, z));
            foreach (float dx in new[] { -0.85f, 0.85f })
                foreach (float dz in new[] { -0.55f, 0.55f })
                    m.Box(new Vector3(0.08f, 0.05f, 0.08f), FoundryPaints.Steel, new Vector3(x + dx, 0.02f, z + dz));
        }
        for (float z = MathF.Ceiling(from / 6f) * 6f + 3f; z < to; z += 6f)
            foreach (float side in new[] { -1f, 1f })
                m.Cylinder(1.1f + (int)z % 2 * 0.5f, 0.02f, FoundryPaints.Scorch, segments: 7,
                    bottom: new Vector3(side * (LaneHalfWidth + 1.8f + (int)z % 3 * 0.4f), 0.005f, z + side));
    }

    /// <summary>
    /// A trough of molten iron let into the floor beside the lane, running the stretch's length from the furnaces:
    /// a steel lip either side of the glowing metal, so the heat reaches right up to the cover.
    /// </summary>
    private static void Runner(MeshBuilder m, MeshBuilder glow, float side, float from, float to)
    {
        const float Width = 0.9f, Lip = 0.18f;
        float x = side * RunnerX, mid = (from + to) * 0.5f, length = to - from;
        foreach (float edge in new[] { -1f, 1f })
            m.Box(new Vector3(Lip, 0.16f, length), FoundryPaints.SteelDark, new Vector3(x + edge * (Width + Lip) * 0.5f, 0.08f, mid));
        glow.Box(new Vector3(Width, 0.04f, length), FoundryPaints.Molten, new Vector3(x, 0.05f, mid));
        for (float z = MathF.Ceiling(from / 2.5f) * 2.5f + 1.2f; z < to; z += 2.5f)
            glow.Box(new Vector3(Width * 0.55f, 0.05f, 0.9f), (int)z % 2 == 0 ? FoundryPaints.MoltenHot : FoundryPaints.MoltenDeep,
                new Vector3(x + side * 0.08f, 0.06f, z));
    }

    /// <summary>The corrugated wall on its blue-grey base, steel columns with the crane rail, and the high windows.</summary>
    private static void Wall(MeshBuilder m, MeshBuilder glow, float side, float from, float to)
    {
        float x = side * HallHalfWidth, mid = (from + to) * 0.5f, length = to - from;
        m.Box(new Vector3(0.6f, WallHeight, length), FoundryPaints.Wall, new Vector3(x, WallHeight * 0.5f, mid));
        m.Box(new Vector3(0.7f, 2.6f, length), FoundryPaints.WallBase, new Vector3(x - side * 0.05f, 1.3f, mid));
        for (float z = MathF.Ceiling(from / 1.25f) * 1.25f; z < to; z += 1.25f)
            m.Box(new Vector3(0.7f, 8.5f, 0.18f), FoundryPaints.WallRib, new Vector3(x - side * 0.05f, 6.85f, z));
        for (float z = MathF.Ceiling(from / Bay) * Bay; z <= to; z += Bay)
        {
            m.Box(new Vector3(0.9f, WallHeight, 0.7f), FoundryPaints.Girder, new Vector3(x - side * 0.6f, WallHeight * 0.5f, z), bevel: 0.04f);
            m.Box(new Vector3(1.6f, 0.5f, 0.7f), FoundryPaints.GirderDark, new Vector3(x - side * 1f, CraneRailY - 0.6f, z));
        }
        m.Box(new Vector3(0.9f, 0.8f, length), FoundryPaints.GirderDark, new Vector3(x - side * 1.3f, CraneRailY, mid));
        m.Box(new Vector3(0.25f, 0.2f, length), FoundryPaints.SteelLight, new Vector3(x - side * 1.3f, CraneRailY + 0.5f, mid));
        for (float z = MathF.Ceiling(from / Bay) * Bay + Bay * 0.5f; z < to; z += Bay)
        {
            glow.Box(new Vector3(0.1f, 2.6f, 3.9f), FoundryPaints.Window, new Vector3(x - side * 0.32f, 13.6f, z));
            m.Box(new Vector3(0.14f, 2.8f, 0.12f), FoundryPaints.WallRib, new Vector3(x - side * 0.36f, 13.6f, z));
            m.Box(new Vector3(0.14f, 0.12f, 4f), FoundryPaints.WallRib, new Vector3(x - side * 0.36f, 13.6f, z));
            glow.Box(new Vector3(0.5f, 0.3f, 1.2f), FoundryPaints.Lamp, new Vector3(x - side * 0.9f, 9.5f, z));
        }
    }

    /// <summary>A grated walkway high along the wall, on brackets, with a yellow rail and a ladder down every other bay.</summary>
    private static void Catwalk(MeshBuilder m, float side, float from, float to)
    {
        float inner = side * (HallHalfWidth - 3.2f), mid = (from + to) * 0.5f, length = to - from;
        m.Box(new Vector3(2.9f, 0.22f, length), FoundryPaints.SteelLight, new Vector3(side * (HallHalfWidth - 1.75f), CatwalkY, mid));
        m.Box(new Vector3(0.1f, 0.1f, length), FoundryPaints.Crane, new Vector3(inner, CatwalkY + 1.1f, mid));
        m.Box(new Vector3(0.08f, 0.08f, length), FoundryPaints.Crane, new Vector3(inner, CatwalkY + 0.6f, mid));
        m.Box(new Vector3(0.12f, 0.16f, length), FoundryPaints.Crane, new Vector3(inner, CatwalkY + 0.15f, mid));
        for (float z = MathF.Ceiling(from / 2f) * 2f; z <= to; z += 2f)
            m.Box(new Vector3(0.08f, 1.1f, 0.08f), FoundryPaints.Crane, new Vector3(inner, CatwalkY + 0.6f, z));
        for (float z = MathF.Ceiling(from / Bay) * Bay; z <= to; z += Bay)
            using (m.Offset(side * (HallHalfWidth - 1.6f), CatwalkY - 0.8f, z))
            using (m.Rotate(roll: side * 45f))
                m.Box(new Vector3(0.2f, 2f, 0.2f), FoundryPaints.GirderDark);
        for (float z = MathF.Ceiling(from / (2f * Bay)) * 2f * Bay + 2.5f; z < to; z += 2f * Bay)
        {
            foreach (float dz in new[] { -0.3f, 0.3f })
                m.Box(new Vector3(0.08f, CatwalkY, 0.08f), FoundryPaints.Crane, new Vector3(inner + side * 0.1f, CatwalkY * 0.5f, z + dz));
            for (float y = 0.4f; y < CatwalkY; y += 0.45f)
                m.Box(new Vector3(0.06f, 0.05f, 0.6f), FoundryPaints.Crane, new Vector3(inner + side * 0.1f, y, z));
        }
    }

    /// <summary>The roof on its trusses, strips of skylight between them, and lamps hung under each truss.</summary>
    private static void Roof(MeshBuilder m, MeshBuilder glow, float from, float to)
    {
        float mid = (from + to) * 0.5f, length = to - from;
        m.Box(new Vector3(2f * HallHalfWidth, 0.4f, length), FoundryPaints.WallBase, new Vector3(0f, WallHeight + 0.2f, mid));
        for (float z = MathF.Ceiling(from / Bay) * Bay; z <= to; z += Bay)
        {
            m.Box(new Vector3(2f * HallHalfWidth, 0.35f, 0.4f), FoundryPaints.Girder, new Vector3(0f, WallHeight - 1.6f, z));
            m.Box(new Vector3(2f * HallHalfWidth, 0.35f, 0.4f), FoundryPaints.Girder, new Vector3(0f, WallHeight - 0.2f, z));
            for (float x = -HallHalfWidth + 2f; x < HallHalfWidth; x += 4f)
                using (m.Offset(x, WallHeight - 0.9f, z))
                using (m.Rotate(roll: (int)((x + HallHalfWidth) / 4f) % 2 == 0 ? 50f : -50f))
                    m.Box(new Vector3(0.2f, 1.8f, 0.25f), FoundryPaints.GirderDark);
            foreach (float x in new[] { -8f, 0f, 8f })
            {
                m.Box(new Vector3(0.05f, 1.2f, 0.05f), FoundryPaints.SteelDark, new Vector3(x, WallHeight - 2.4f, z));
                m.Cylinder(0.55f, 0.35f, FoundryPaints.SteelDark, segments: 8, topRadius: 0.2f, bottom: new Vector3(x, WallHeight - 3.3f, z));
                glow.Cylinder(0.5f, 0.05f, FoundryPaints.Lamp, segments: 8, bottom: new Vector3(x, WallHeight - 3.33f, z));
            }
        }
        for (float z = MathF.Ceiling(from / Bay) * Bay + Bay * 0.5f; z < to; z += Bay)
            foreach (float x in new[] { -7f, 7f })
                glow.Box(new Vector3(4.5f, 0.1f, 3.4f), FoundryPaints.Window, new Vector3(x, WallHeight - 0.05f, z));
    }

    /// <summary>The back wall with the rail door the ore trains come in by, daylight beyond it.</summary>
    private static void RailDoor(MeshBuilder m, MeshBuilder glow, float z)
    {
        const float DoorHalfWidth = 4.5f, DoorHeight = 9f;
        float sideWidth = HallHalfWidth - DoorHalfWidth;
        foreach (float side in new[] { -1f, 1f })
            m.Box(new Vector3(sideWidth, WallHeight, 0.6f), FoundryPaints.Wall, new Vector3(side * (DoorHalfWidth + sideWidth * 0.5f), WallHeight * 0.5f, z - 0.3f));
        m.Box(new Vector3(2f * DoorHalfWidth, WallHeight - DoorHeight, 0.6f), FoundryPaints.Wall, new Vector3(0f, (WallHeight + DoorHeight) * 0.5f, z - 0.3f));
        glow.Box(new Vector3(2f * DoorHalfWidth, DoorHeight, 0.1f), FoundryPaints.Window, new Vector3(0f, DoorHeight * 0.5f, z - 0.55f));
        for (int i = 0; i < 9; i++)
            m.Box(new Vector3(1f, 0.7f, 0.2f), i % 2 == 0 ? FoundryPaints.Lane : FoundryPaints.HazardDark,
                new Vector3(-DoorHalfWidth + 0.5f + i * 1f, DoorHeight + 0.35f, z + 0.05f));
        foreach (float side in new[] { -1f, 1f })
            m.Box(new Vector3(0.5f, DoorHeight, 0.5f), FoundryPaints.Lane, new Vector3(side * (DoorHalfWidth + 0.25f), DoorHeight * 0.5f, z));
        m.Box(new Vector3(2f * DoorHalfWidth, 1.6f, 0.5f), FoundryPaints.SteelLight, new Vector3(0f, DoorHeight - 0.8f, z - 0.2f));
        const float TrackLength = 14f;
        foreach (float x in new[] { -0.75f, 0.75f })
            m.Box(new Vector3(0.12f, 0.14f, TrackLength), FoundryPaints.SteelLight, new Vector3(x, 0.07f, z + TrackLength * 0.5f));
        for (float dz = 0.4f; dz < TrackLength; dz += 0.9f)
            m.Box(new Vector3(2.2f, 0.06f, 0.3f), FoundryPaints.Timber, new Vector3(0f, 0.03f, z + dz));
    }
}
