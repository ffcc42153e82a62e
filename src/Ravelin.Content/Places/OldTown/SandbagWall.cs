namespace Ravelin.Content.Places.OldTown;

/// <summary>
/// The low cover: a wall of sandbags in a running bond, high enough to hide a crouching body (1 high) and low enough
/// for a shot fired over it at 1.5 to pass.
/// </summary>
public static class SandbagWall
{
    public const float BagLength = 0.62f;
    public const float BagHeight = 0.3f;
    public const int Rows = 4;
    public const int BagsPerRow = 5;
    private const float Depth = 0.5f;

    public static Mesh Mesh => field ??= OldTownMeshes.Made("Sandbag wall", m => Build(m, BagsPerRow, Rows));

    /// <summary>A wall of <paramref name="rows"/> rows along x, centred on the origin and standing on y = 0.</summary>
    public static void Build(MeshBuilder m, int perRow, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            float shift = row % 2 == 0 ? 0f : BagLength * 0.5f;
            int count = perRow - row % 2;
            for (int i = 0; i < count; i++)
            {
                float x = (i - (perRow - 1) * 0.5f) * BagLength + shift;
                // Bags settle a little askew; the pattern repeats every three so the wall looks hand-laid.
                int lay = (i + row) % 3;
                using (m.Offset(x, BagHeight * 0.5f + row * BagHeight, lay * 0.03f - 0.03f))
                using (m.Rotate(yaw: lay * 4f - 4f))
                    Bag(m, lay == 0 ? OldTownPaints.SandDark : OldTownPaints.Sand);
            }
        }
    }

    /// <summary>One bag: a soft pillow, fat in the middle and tied off at the ends.</summary>
    private static void Bag(MeshBuilder m, Paint paint)
    {
        m.Box(new Vector3(BagLength * 0.96f, BagHeight * 0.98f, Depth), paint, bevel: BagHeight * 0.32f);
        for (float end = -1f; end <= 1f; end += 2f)
            m.Box(new Vector3(0.06f, BagHeight * 0.6f, Depth * 0.7f), paint.Color.Shade(-0.12f), new Vector3(end * BagLength * 0.47f, 0f, 0f), bevel: 0.02f);
    }
}
