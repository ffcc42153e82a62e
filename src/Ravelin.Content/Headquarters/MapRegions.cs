namespace Ravelin.Content.Headquarters;

/// <summary>
/// The islands of the world map: a ring of them round the home continent in the middle, each bordering the two beside
/// it, so that the walk of a level group can go round the ring until its last mission wherever it starts. Their
/// outlines are drawn by hand about each island's centre.
/// </summary>
internal static class MapRegions
{
    /// <summary>Half the width and height of the ring the islands' centres lie on, in map units.</summary>
    private static readonly Vector2 ring = new(1.52f, 0.86f);

    /// <summary>How much the drawn outlines are shrunk to fit the ring.</summary>
    private const float OutlineScale = 0.6f;

    /// <summary>Each island's outline about its centre, drawn a unit wide, one for each island round the ring.</summary>
    private static readonly Vector2[][] outlines =
    [
        [new(-0.5f, 0.05f), new(-0.32f, 0.3f), new(0.05f, 0.33f), new(0.45f, 0.22f), new(0.52f, -0.08f), new(0.2f, -0.3f), new(-0.3f, -0.28f)],
        [new(-0.55f, -0.05f), new(-0.4f, 0.26f), new(0f, 0.3f), new(0.3f, 0.2f), new(0.55f, 0.1f), new(0.4f, -0.26f), new(-0.1f, -0.32f)],
        [new(-0.48f, 0.12f), new(-0.15f, 0.32f), new(0.35f, 0.3f), new(0.5f, 0f), new(0.35f, -0.28f), new(-0.05f, -0.25f), new(-0.42f, -0.22f)],
        [new(-0.5f, -0.1f), new(-0.36f, 0.24f), new(0.1f, 0.3f), new(0.5f, 0.18f), new(0.46f, -0.2f), new(0.12f, -0.3f), new(-0.28f, -0.3f)],
        [new(-0.52f, 0.06f), new(-0.25f, 0.3f), new(0.2f, 0.32f), new(0.54f, 0.08f), new(0.36f, -0.28f), new(-0.04f, -0.32f), new(-0.4f, -0.24f)],
        [new(-0.46f, -0.02f), new(-0.3f, 0.28f), new(0.15f, 0.3f), new(0.5f, 0.12f), new(0.5f, -0.18f), new(0.16f, -0.32f), new(-0.3f, -0.26f)],
        [new(-0.5f, 0.1f), new(-0.2f, 0.3f), new(0.26f, 0.28f), new(0.52f, 0.04f), new(0.3f, -0.3f), new(-0.12f, -0.28f), new(-0.44f, -0.18f)],
        [new(-0.54f, -0.04f), new(-0.34f, 0.28f), new(0.06f, 0.32f), new(0.44f, 0.2f), new(0.52f, -0.12f), new(0.18f, -0.3f), new(-0.26f, -0.3f)],
        [new(-0.46f, 0.08f), new(-0.22f, 0.32f), new(0.3f, 0.26f), new(0.5f, -0.04f), new(0.28f, -0.3f), new(-0.1f, -0.3f), new(-0.44f, -0.2f)],
        [new(-0.5f, -0.06f), new(-0.28f, 0.28f), new(0.12f, 0.34f), new(0.48f, 0.14f), new(0.44f, -0.22f), new(0.06f, -0.32f), new(-0.34f, -0.28f)],
    ];

    public static int Count => outlines.Length;

    public static Vector2[] Outline(int index) => Array.ConvertAll(outlines[index], p => p * OutlineScale);

    /// <summary>The centre of an island on the board, going round the ring from the bottom left, the board's middle at the origin.</summary>
    public static Vector2 Centre(int index)
    {
        float angle = MathF.PI * 1.25f - index * MathF.Tau / Count;
        return new Vector2(MathF.Cos(angle) * ring.X, MathF.Sin(angle) * ring.Y);
    }

    /// <summary>The islands either side of an island round the ring.</summary>
    public static IEnumerable<int> Neighbours(int index)
    {
        yield return (index + Count - 1) % Count;
        yield return (index + 1) % Count;
    }

    /// <summary>Where markers may stand on an island: a little left and a little right of its middle.</summary>
    public static Vector2[] Spots(int index) =>
        [new(-0.1f, 0.02f + index % 2 * 0.03f), new(0.1f, -0.03f + index % 3 * 0.02f)];
}
