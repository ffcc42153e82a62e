namespace Ravelin.Content.Headquarters;

/// <summary>
/// The lands of the world map: a grid of islands, each bordering those beside it, so the walk of a level group can
/// always go on until the last land. Their outlines are drawn by hand around each land's centre.
/// </summary>
internal static class MapRegions
{
    public const int Columns = 3;
    public const int Rows = 3;

    /// <summary>Map units between the centres of two lands side by side.</summary>
    public static readonly Vector2 Spacing = new(1.22f, 0.7f);

    /// <summary>Each land's outline about its centre, in map units, one for each land in reading order.</summary>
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
    ];

    public static int Count => Columns * Rows;

    public static Vector2[] Outline(int index) => outlines[index];

    /// <summary>The centre of a land on the board, the middle land at the origin; rows run down, every other one shifted.</summary>
    public static Vector2 Centre(int index)
    {
        int column = index % Columns, row = index / Columns;
        float shift = row % 2 == 0 ? -0.12f : 0.12f;
        return new Vector2((column - 1) * Spacing.X + shift, (1 - row) * Spacing.Y);
    }

    /// <summary>The lands that share a border with a land: left, right, above and below.</summary>
    public static IEnumerable<int> Neighbours(int index)
    {
        int column = index % Columns, row = index / Columns;
        if (column > 0) yield return index - 1;
        if (column < Columns - 1) yield return index + 1;
        if (row > 0) yield return index - Columns;
        if (row < Rows - 1) yield return index + Columns;
    }

    /// <summary>Where markers may stand on a land: a little left and a little right of its middle.</summary>
    public static Vector2[] Spots(int index) =>
        [new(-0.16f, 0.02f + index % 2 * 0.04f), new(0.18f, -0.04f + index % 3 * 0.03f)];
}
