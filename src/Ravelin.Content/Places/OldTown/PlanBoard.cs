namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The boss's plan on an easel: a cork board with a street map, red string between pinned photos and a big arrow at
/// the fort. Built facing -z, its feet on the origin, so it faces down the street at the player.
/// </summary>
public static class PlanBoard
{
    public const float Height = 2.3f;
    private const float Width = 1.8f, BoardHeight = 1.2f;

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Plan board", Build);

    /// <summary>The plan's number, painted across the top of the sheet over the map and the photos.</summary>
    public static WorldText Number(Node board)
    {
        Node node = board.AddChild("Plan number");
        node.LocalPosition = new Vector3(0f, Height - BoardHeight * 0.5f - 0.05f + 0.44f, -0.085f);
        return node.AddComponent(new WorldText
        {
            text = "NO.1",
            size = 0.17f,
            color = Color.Hex("#B3261E"),
            sharedMaterial = ContentMaterials.Painted,
        });
    }

    private static void Build(MeshBuilder m)
    {
        for (float side = -1f; side <= 1f; side += 2f)
        {
            using (m.Offset(side * Width * 0.4f, 0f, 0.1f))
            using (m.Rotate(pitch: -8f))
                m.Box(new Vector3(0.08f, Height, 0.08f), OldTownPaints.WoodDark, new Vector3(0f, Height * 0.5f, 0f));
        }
        using (m.Offset(0f, Height - BoardHeight * 0.5f - 0.05f, 0f))
        {
            m.Box(new Vector3(Width, BoardHeight, 0.08f), OldTownPaints.Wood, bevel: 0.02f);
            m.Box(new Vector3(Width - 0.14f, BoardHeight - 0.14f, 0.02f), OldTownPaints.Sand, new Vector3(0f, 0f, -0.05f));
            Sheet(m);
        }
    }

    /// <summary>The map, two photos tied by red string, and the arrow; colours loud enough to read from the street.</summary>
    private static void Sheet(MeshBuilder m)
    {
        const float Face = -0.07f;
        m.Box(new Vector3(0.8f, 0.6f, 0.01f), OldTownPaints.Frame, new Vector3(-0.35f, 0.08f, Face));
        m.Box(new Vector3(0.7f, 0.06f, 0.01f), OldTownPaints.GlassLight, new Vector3(-0.35f, 0.1f, Face - 0.005f));
        m.Box(new Vector3(0.06f, 0.5f, 0.01f), OldTownPaints.GlassLight, new Vector3(-0.5f, 0.08f, Face - 0.005f));
        m.Box(new Vector3(0.32f, 0.38f, 0.01f), OldTownPaints.Cream, new Vector3(0.48f, 0.2f, Face));
        m.Box(new Vector3(0.32f, 0.38f, 0.01f), OldTownPaints.Cream, new Vector3(0.35f, -0.3f, Face));
        using (m.Offset(0.05f, -0.05f, Face - 0.01f))
        using (m.Rotate(roll: 35f))
            m.Box(new Vector3(0.8f, 0.025f, 0.01f), OldTownPaints.Red);
        m.Extrude([new(-0.12f, 0f), new(0.12f, 0f), new(0f, -0.2f)], depth: 0.02f, OldTownPaints.Red, center: new Vector3(-0.2f, -0.32f, Face - 0.01f));
    }
}
