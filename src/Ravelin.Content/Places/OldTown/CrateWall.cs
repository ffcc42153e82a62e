namespace Ravelin.Content.Places.OldTown;

/// <summary>The high cover: crates stacked two high and three wide, a wall a standing body hides behind.</summary>
public static class CrateWall
{
    public static Mesh Mesh => field ??= OldTownMeshes.Made("Crate wall", Build);

    /// <summary>Each crate's place and turn, a little uneven, so the stack was plainly piled by hand.</summary>
    private static readonly (float X, float Level, float Yaw, float Size)[] stack =
    [
        (-1.15f, 0, 4f, 1.1f), (0f, 0, -3f, 1.15f), (1.15f, 0, 6f, 1.1f),
        (-0.6f, 1, -8f, 1.05f), (0.6f, 1, 5f, 1.1f), (1.25f, 1, -4f, 0.9f),
    ];

    public static void Build(MeshBuilder m)
    {
        foreach (var (x, level, yaw, size) in stack)
        {
            float y = level * WoodenCrate.Size;
            using (m.Offset(x, y, 0f))
            using (m.Rotate(yaw: yaw))
                WoodenCrate.Build(m, size);
        }
    }
}
