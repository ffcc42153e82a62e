namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The high cover: a row of tall crates, chest high. A crouching body hides wholly behind it, and one that stands up
/// shoots over it, and can be shot, as with any cover.
/// </summary>
public static class CrateWall
{
    public static Mesh Mesh => field ??= OldTownMeshes.Made("Crate wall", Build);

    /// <summary>Each crate's place and turn, a little uneven, so the stack was plainly piled by hand.</summary>
    private static readonly (float X, float Level, float Yaw, float Size)[] stack =
    [
        (-1.2f, 0, 4f, 1.25f), (0f, 0, -3f, 1.3f), (1.2f, 0, 6f, 1.25f),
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
