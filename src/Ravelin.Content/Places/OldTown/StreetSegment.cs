namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// A stretch of the old-town street, <see cref="Length"/> long along +z from its node's origin: paving, kerbs, two
/// pastel houses a side, palms and bunting. A start piece closes the street behind with a row of houses across it; an
/// end piece opens on a square closed by the domed hall. Everything is merged into a mesh for the floor and one for
/// the rest.
/// </summary>
public static class StreetSegment
{
    public const float Length = 20f;
    public const float HalfWidth = 5f;

    /// <summary>Houses stand this far out from the kerb's outer edge, their fronts flush along the pavement.</summary>
    private const float FrontLine = HalfWidth + 0.6f;

    private const float HouseLength = Length / 2f;
    private const float BackDepth = 8f;

    /// <summary>Between the palms, where a pavement has room for a cart or a table.</summary>
    private const float ClutterAt = 8f;

    /// <summary>
    /// Builds a segment under <paramref name="parent"/> at <paramref name="at"/>; <paramref name="look"/> varies the
    /// colours and heights so that neighbouring segments differ.
    /// </summary>
    public static Node Build(Node parent, SegmentKind kind, Vector3 at, int look = 0)
    {
        Node segment = parent.AddChild($"Old town {kind}");
        segment.LocalPosition = at;
        float from = kind == SegmentKind.Start ? -BackDepth : 0f;
        float to = kind == SegmentKind.End ? Length + 12f : Length;
        OldTownMeshes.Show(segment, "Floor", OldTownMeshes.Made("Floor", m => Floor(m, from, to, look)), Vector3.Zero,
            solid: false, castShadows: false);
        OldTownMeshes.Show(segment, "Street", OldTownMeshes.Made("Street", m => Street(m, kind, look)), Vector3.Zero, solid: false);
        Ground(segment, from, to);
        SceneryMerge.Merge(segment);
        PavementClutter.Add(segment, ClutterAt + look % 2 * 2f, look % 2 == 0 ? 1f : -1f);
        return segment;
    }

    private static void Floor(MeshBuilder m, float from, float to, int look) => StreetPaving.Floor(m, from, to, HalfWidth, look);

    private static void Street(MeshBuilder m, SegmentKind kind, int look)
    {
        StreetPaving.Kerbs(m, kind == SegmentKind.Start ? -BackDepth : 0f, Length, HalfWidth);
        for (int i = 0; i < 2; i++)
        {
            float z = HouseLength * (i + 0.5f);
            Houses(m, z, look * 2 + i);
        }
        Palms(m, look);
        using (m.Offset(0f, 0f, Length * 0.5f + (look % 2) * 4f - 2f))
            Bunting.Build(m, FrontLine, 8.8f, look);
        if (kind == SegmentKind.Start) BackRow(m, look);
        if (kind == SegmentKind.End) Square(m, look);
    }

    /// <summary>A house on each side, facing across the street, their looks staggered so no two opposite match.</summary>
    private static void Houses(MeshBuilder m, float z, int look)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            int houseLook = side < 0f ? look : look + 3;
            using (m.Offset(side * FrontLine, 0f, z))
            using (m.Rotate(yaw: side > 0f ? -90f : 90f))
                HouseFront.Build(m, HouseLength - 0.05f, houseLook);
        }
    }

    /// <summary>Two palms a segment on the pavements, one a side, leaning out over the street.</summary>
    private static void Palms(MeshBuilder m, int look)
    {
        float shift = look % 2 * 3f;
        (float X, float Z, float Lean)[] palms = [(-HalfWidth + 0.7f, 4f + shift, 20f), (HalfWidth - 0.7f, 13f + shift, 160f)];
        foreach (var (x, z, lean) in palms)
        {
            using (m.Offset(x, 0.18f, z))
            using (m.Rotate(yaw: lean))
                Palm.Build(m, 7.5f);
        }
    }

    /// <summary>Houses across the street behind the start, so a camera turned round sees town and not the world's edge.</summary>
    private static void BackRow(MeshBuilder m, int look)
    {
        for (int i = -1; i <= 1; i++)
        {
            using (m.Offset(i * HouseLength, 0f, -BackDepth))
                HouseFront.Build(m, HouseLength - 0.05f, look + 5 + i);
        }
    }

    /// <summary>A paved square past the last houses, the domed hall across its far side, kerbs round its edges.</summary>
    private static void Square(MeshBuilder m, int look)
    {
        const float HallAt = Length + HouseLength;
        const float SquareHalfWidth = FrontLine + 3f;
        using (m.Offset(0f, 0f, HallAt)) DomedHall.Build(m);
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(side * SquareHalfWidth, 0f, Length + HouseLength * 0.5f))
            using (m.Rotate(yaw: side > 0f ? -90f : 90f))
                HouseFront.Build(m, HouseLength - 0.05f, look + (side > 0f ? 2 : 4));
            using (m.Offset(side * (SquareHalfWidth - 2f), 0f, HallAt - 3f))
            using (m.Rotate(yaw: side > 0f ? 200f : -20f))
                Palm.Build(m, 6f);
        }
        m.Cylinder(1.6f, 0.5f, OldTownPaints.Stone, segments: 12, bottom: new Vector3(0f, 0f, Length + 5f))
            .Band(at: 0.45f, OldTownPaints.Frame, width: 0.1f);
        m.Cylinder(0.3f, 1.4f, OldTownPaints.Stone, segments: 8, topRadius: 0.2f, bottom: new Vector3(0f, 0.5f, Length + 5f));
        m.Cylinder(1.4f, 0.03f, OldTownPaints.GlassLight, segments: 12, bottom: new Vector3(0f, 0.5f, Length + 5f));
    }

    /// <summary>A still box under the paving, for bodies and debris to land on.</summary>
    private static void Ground(Node segment, float from, float to)
    {
        Node ground = segment.AddChild("Ground");
        ground.LocalPosition = new Vector3(0f, -0.5f, (from + to) * 0.5f);
        ground.AddComponent(new BoxCollider { Size = new Vector3(2f * HalfWidth + 14f, 1f, to - from) });
        ground.AddComponent<Surface>();
    }
}
