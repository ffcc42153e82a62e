namespace Ravelin.Content.Bosses;

/// <summary>The drawn pictures of the boss card: how the boss travels (on foot, by tank, by boat, by air) and a skull.</summary>
internal static class BossIntroArt
{
    public static Sprite OnFoot => field ??= Icon("Travels on foot",
        Shapes.Circle(50f, 82f, 11f) | Shapes.Box(40f, 42f, 60f, 70f, 6f)
        | Shapes.Line(44f, 44f, 34f, 10f, 11f) | Shapes.Line(56f, 44f, 66f, 10f, 11f)
        | Shapes.Line(41f, 66f, 26f, 46f, 9f) | Shapes.Line(59f, 66f, 74f, 46f, 9f));

    public static Sprite Tank => field ??= Icon("Travels by tank",
        Shapes.Box(8f, 16f, 92f, 38f, 11f) | Shapes.Box(16f, 38f, 84f, 50f, 3f) | Shapes.Box(30f, 50f, 66f, 68f, 6f)
        | Shapes.Line(62f, 60f, 96f, 64f, 8f),
        Shapes.Circle(22f, 27f, 6f) | Shapes.Circle(40f, 27f, 6f) | Shapes.Circle(60f, 27f, 6f) | Shapes.Circle(78f, 27f, 6f));

    public static Sprite Boat => field ??= Icon("Travels by boat",
        Shapes.Polygon(new(6f, 44f), new(94f, 44f), new(78f, 22f), new(18f, 22f)) | Shapes.Box(34f, 44f, 64f, 62f, 4f)
        | Shapes.Box(46f, 62f, 52f, 78f), Shapes.Box(40f, 50f, 58f, 56f));

    public static Sprite Helicopter => field ??= Icon("Travels by air",
        Shapes.Circle(40f, 46f, 18f) | Shapes.Box(40f, 40f, 88f, 50f, 4f) | Shapes.Box(84f, 40f, 92f, 60f, 2f)
        | Shapes.Box(6f, 70f, 74f, 76f, 3f) | Shapes.Box(37f, 62f, 43f, 72f)
        | Shapes.Box(20f, 18f, 62f, 22f, 2f) | Shapes.Box(28f, 22f, 32f, 30f) | Shapes.Box(50f, 22f, 54f, 30f),
        Shapes.Circle(34f, 50f, 7f));

    /// <summary>A grinning skull that flanks the boss's title.</summary>
    public static Sprite Skull => field ??= Icon("Skull",
        Shapes.Circle(50f, 58f, 30f) | Shapes.Box(32f, 20f, 68f, 44f, 8f),
        Shapes.Circle(38f, 58f, 9f) | Shapes.Circle(62f, 58f, 9f) | Shapes.Polygon(new(50f, 46f), new(44f, 36f), new(56f, 36f))
        | Shapes.Box(41f, 20f, 45f, 30f) | Shapes.Box(55f, 20f, 59f, 30f));

    private static Sprite Icon(string name, Shape shape, Shape? cut = null) =>
        new(name, new ShapeArt(100f, 100f).Add(cut is null ? shape : shape - cut, Color.White));
}
