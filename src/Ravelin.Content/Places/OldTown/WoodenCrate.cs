namespace Ravelin.Content.Places.OldTown;

/// <summary>A wooden crate with braced faces and planked sides, the kind that splinters when shot.</summary>
public static class WoodenCrate
{
    public const float Size = 1.1f;

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Crate", m => Build(m, Size));

    /// <summary>A crate <paramref name="size"/> on a side, standing on y = 0 of the current scope.</summary>
    public static void Build(MeshBuilder m, float size)
    {
        float h = size * 0.5f;
        m.Box(new Vector3(size), OldTownPaints.Wood, new Vector3(0f, h, 0f), bevel: size * 0.05f);
        for (int face = 0; face < 4; face++)
        {
            using (m.Rotate(yaw: face * 90f))
            using (m.Offset(0f, h, h + 0.01f))
                BracedFace(m, size, h);
        }
        using (m.Offset(0f, size + 0.01f, 0f))
        {
            for (int plank = -1; plank <= 1; plank += 2)
                m.Box(new Vector3(size * 0.96f, 0.03f, size * 0.1f), OldTownPaints.WoodDark, new Vector3(0f, 0f, plank * size * 0.22f));
        }
    }

    /// <summary>A rail along the top and foot of a face and a brace across it.</summary>
    private static void BracedFace(MeshBuilder m, float size, float h)
    {
        var rail = new Vector3(size * 0.98f, size * 0.12f, 0.04f);
        m.Box(rail, OldTownPaints.WoodDark, new Vector3(0f, h * 0.86f, 0f), bevel: 0.01f);
        m.Box(rail, OldTownPaints.WoodDark, new Vector3(0f, -h * 0.86f, 0f), bevel: 0.01f);
        using (m.Rotate(roll: 45f)) m.Box(new Vector3(size * 1.15f, size * 0.11f, 0.035f), OldTownPaints.WoodDark, bevel: 0.01f);
    }
}
