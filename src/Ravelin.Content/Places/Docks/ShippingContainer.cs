namespace Ravelin.Content.Places.Docks;

/// <summary>
/// A forty-foot box lying along z with its floor at the scope's origin, and stacks of them as they wait on the quay.
/// Only the side that faces the fight gets its ribs: the far sides are never seen, and a yard holds hundreds.
/// </summary>
public static class ShippingContainer
{
    public const float Length = 12.2f, Width = 2.44f, Height = 2.6f;

    private const float RibPitch = 1.2f, RibDepth = 0.06f;

    /// <summary>A box whose ribbed side looks toward <paramref name="facing"/> (-1 to -x, 1 to +x), doors at +z.</summary>
    public static void Build(MeshBuilder m, Paint paint, float facing)
    {
        m.Box(new Vector3(Width, Height, Length), paint, new Vector3(0f, Height * 0.5f, 0f));
        Color shade = paint.Color.Shade(-0.14f);
        float x = facing * (Width * 0.5f + RibDepth * 0.5f);
        for (float z = -Length * 0.5f + RibPitch; z < Length * 0.5f - 0.4f; z += RibPitch)
            m.Box(new Vector3(RibDepth, Height - 0.3f, 0.32f), shade, new Vector3(x, Height * 0.5f, z));
        m.Box(new Vector3(Width + 0.04f, 0.16f, Length + 0.04f), shade, new Vector3(0f, Height - 0.08f, 0f));
        m.Box(new Vector3(Width + 0.06f, 0.14f, Length + 0.06f), DocksPaints.Steel, new Vector3(0f, 0.07f, 0f));
        m.Box(new Vector3(Width - 0.3f, Height - 0.4f, 0.06f), shade, new Vector3(0f, Height * 0.5f, Length * 0.5f + 0.02f));
        for (float side = -1f; side <= 1f; side += 2f)
            m.Box(new Vector3(0.05f, Height - 0.5f, 0.05f), DocksPaints.SteelLight, new Vector3(side * 0.35f, Height * 0.5f, Length * 0.5f + 0.06f));
    }

    /// <summary>
    /// A block of stacks <paramref name="rows"/> boxes deep away from the fight, its tiers set by <paramref name="look"/>
    /// so that the skyline steps; the row nearest the fight shows its ribs.
    /// </summary>
    public static void Block(MeshBuilder m, Vector3 near, float facing, int rows, int look, int maxTiers = 4)
    {
        for (int row = 0; row < rows; row++)
        {
            int tiers = 1 + (look * 7 + row * 3) % maxTiers;
            float x = near.X - facing * row * (Width + 0.15f);
            for (int tier = 0; tier < tiers; tier++)
            {
                Paint paint = DocksPaints.Box(look * 31 + row * 7 + tier);
                var at = new Vector3(x, near.Y + tier * Height, near.Z);
                if (row == 0)
                    using (m.Offset(at)) Build(m, paint, facing);
                else
                    m.Box(new Vector3(Width, Height, Length), paint, at + new Vector3(0f, Height * 0.5f, 0f));
            }
        }
    }
}
