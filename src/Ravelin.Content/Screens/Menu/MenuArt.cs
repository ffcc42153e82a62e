namespace Ravelin.Content.Screens.Menu;

/// <summary>The drawn pictures of the main menu: the kinds of machine a boss comes in, and the film strip's holes.</summary>
internal static class MenuArt
{
    /// <summary>A boot: the boss fights on foot.</summary>
    public static Sprite OnFoot => field ??= Icon("On foot",
        Shapes.Box(34f, 40f, 58f, 88f, 6f) | Shapes.Box(22f, 14f, 84f, 40f, 10f) | Shapes.Box(18f, 10f, 86f, 20f, 4f));

    /// <summary>A tank side on: the boss comes in a ground machine.</summary>
    public static Sprite Ground => field ??= Icon("Ground",
        Shapes.Box(10f, 18f, 90f, 42f, 12f) | Shapes.Box(26f, 42f, 70f, 62f, 6f) | Shapes.Line(62f, 54f, 94f, 60f, 9f),
        Shapes.Circle(24f, 30f, 6f) | Shapes.Circle(42f, 30f, 6f) | Shapes.Circle(60f, 30f, 6f) | Shapes.Circle(78f, 30f, 6f));

    /// <summary>A speedboat on a wave: the boss comes by water.</summary>
    public static Sprite Water => field ??= Icon("Water",
        Shapes.Polygon(new(8f, 44f), new(92f, 44f), new(76f, 24f), new(20f, 24f)) | Shapes.Box(36f, 44f, 64f, 62f, 5f)
        | Shapes.Box(6f, 10f, 94f, 16f, 3f));

    /// <summary>A helicopter: the boss comes by air.</summary>
    public static Sprite Air => field ??= Icon("Air",
        Shapes.Circle(44f, 42f, 18f) | Shapes.Line(56f, 46f, 92f, 52f, 8f) | Shapes.Box(86f, 44f, 94f, 64f, 3f)
        | Shapes.Box(10f, 68f, 80f, 74f, 3f) | Shapes.Box(41f, 58f, 47f, 70f) | Shapes.Box(28f, 16f, 62f, 21f, 2f)
        | Shapes.Box(34f, 20f, 38f, 28f) | Shapes.Box(52f, 20f, 56f, 28f));

    /// <summary>A house with a door: back to the headquarters.</summary>
    public static Sprite Home => field ??= Icon("Home",
        Shapes.Polygon(new(8f, 50f), new(50f, 88f), new(92f, 50f)).Grow(3f) | Shapes.Box(20f, 12f, 80f, 54f, 4f)
        | Shapes.Box(64f, 62f, 76f, 86f, 2f),
        Shapes.Box(42f, 12f, 58f, 38f, 3f));

    /// <summary>A phone that shakes: the vibration switch.</summary>
    public static Sprite Vibration => field ??= Icon("Vibration",
        Shapes.Box(34f, 10f, 66f, 90f, 8f) | Shapes.Line(20f, 30f, 20f, 70f, 7f) | Shapes.Line(80f, 30f, 80f, 70f, 7f)
        | Shapes.Line(8f, 40f, 8f, 60f, 6f) | Shapes.Line(92f, 40f, 92f, 60f, 6f),
        Shapes.Box(40f, 22f, 60f, 78f, 3f));

    /// <summary>A door with an arrow leaving it: quit the game.</summary>
    public static Sprite Leave => field ??= Icon("Leave",
        Shapes.Box(12f, 10f, 54f, 90f, 5f) | Shapes.Line(44f, 50f, 80f, 50f, 12f)
        | Shapes.Polygon(new(76f, 70f), new(96f, 50f), new(76f, 30f)),
        Shapes.Box(22f, 20f, 44f, 80f, 3f));

    /// <summary>The ink band of the film strip, its rows of sprocket holes cut out along both edges.</summary>
    public static Sprite FilmStrip => field ??= FilmArt(MissionCardNodes.StripSize);

    private static Sprite FilmArt(Vector2 size)
    {
        const float Hole = 22f, Pitch = 56f, Edge = 10f;
        Shape band = Shapes.Box(0f, 0f, size.X, size.Y, 18f);
        for (float x = 24f; x + Hole < size.X - 12f; x += Pitch)
        {
            band -= Shapes.Box(x, Edge, x + Hole, Edge + Hole * 0.7f, 5f);
            band -= Shapes.Box(x, size.Y - Edge - Hole * 0.7f, x + Hole, size.Y - Edge, 5f);
        }
        return new Sprite("Film strip", new ShapeArt(size.X, size.Y).Add(band, UiPalette.Ink));
    }

    private static Sprite Icon(string name, Shape shape, Shape? cut = null) =>
        new(name, new ShapeArt(100f, 100f).Add(cut is null ? shape : shape - cut, Color.White));
}
