namespace Ravelin.Content.Trials;

/// <summary>The trial street's props, each built at a place inside a mesh builder's current scope, standing on y = 0.</summary>
public static class TrialProps
{
    private static readonly Paint Wood = Color.Hex("#B8743A");
    private static readonly Paint WoodDark = Color.Hex("#8A5428");
    private static readonly Paint Sand = Color.Hex("#D9C08C");
    private static readonly Paint SandDark = Color.Hex("#C4A872");
    private static readonly Paint Red = Color.Hex("#D8343C");
    private static readonly Paint Yellow = Color.Hex("#FFC533");

    /// <summary>A wooden crate with braced faces, <paramref name="size"/> on a side.</summary>
    public static void Crate(MeshBuilder m, float size)
    {
        float h = size * 0.5f;
        m.Box(new Vector3(size), Wood, new Vector3(0f, h, 0f), bevel: size * 0.05f);
        for (int face = 0; face < 4; face++)
        {
            using (m.Rotate(yaw: face * 90f))
            using (m.Offset(0f, h, h + 0.01f))
            {
                m.Box(new Vector3(size * 0.98f, size * 0.12f, 0.04f), WoodDark, new Vector3(0f, h * 0.86f, 0f), bevel: 0.01f);
                m.Box(new Vector3(size * 0.98f, size * 0.12f, 0.04f), WoodDark, new Vector3(0f, -h * 0.86f, 0f), bevel: 0.01f);
                using (m.Rotate(roll: 45f)) m.Box(new Vector3(size * 1.15f, size * 0.11f, 0.035f), WoodDark, bevel: 0.01f);
            }
        }
    }

    /// <summary>A wall of sandbags <paramref name="rows"/> high, its bags laid in a running bond along x.</summary>
    public static void Sandbags(MeshBuilder m, int perRow, int rows)
    {
        const float Length = 0.62f, Height = 0.26f;
        for (int row = 0; row < rows; row++)
        {
            float shift = row % 2 == 0 ? 0f : Length * 0.5f;
            int count = perRow - row % 2;
            for (int i = 0; i < count; i++)
            {
                float x = (i - (perRow - 1) * 0.5f) * Length + shift;
                using (m.Offset(x, Height * 0.55f + row * Height, 0f))
                using (m.Rotate(yaw: (i + row) % 3 * 4f - 4f))
                using (m.Scale(new Vector3(Length * 0.55f, Height * 0.62f, 0.38f)))
                    m.Sphere(1f, (i + row) % 3 == 0 ? SandDark : Sand, segments: 8, rings: 4);
            }
        }
    }

    /// <summary>A red drum with a yellow band: the sign of something that explodes.</summary>
    public static void Barrel(MeshBuilder m)
    {
        m.Cylinder(radius: 0.42f, height: 1.2f, Red, segments: 12)
            .Band(at: 0.6f, Yellow, width: 0.3f)
            .Band(at: 0.06f, Red, width: 0.07f)
            .Band(at: 1.14f, Red, width: 0.07f);
    }

    /// <summary>A palm leaning along +x, its trunk ringed and its fronds drooping.</summary>
    public static void Palm(MeshBuilder m, float height) => Places.OldTown.Palm.Build(m, height);
}
