namespace Ravelin.Content.Screens.Debug;

/// <summary>The drawn pictures of the debug tools, white in a 100-unit square for the images to tint.</summary>
internal static class DebugArt
{
    /// <summary>A beetle with six legs and feelers: the developers' panel.</summary>
    public static Sprite Bug => field ??= Icon("Bug",
        Shapes.Circle(50f, 42f, 24f) | Shapes.Circle(50f, 72f, 13f)
        | Legs(36f) | Legs(48f) | Legs(60f)
        | Shapes.Line(44f, 82f, 34f, 96f, 6f) | Shapes.Line(56f, 82f, 66f, 96f, 6f),
        Shapes.Line(50f, 20f, 50f, 62f, 4f));

    /// <summary>Two arrows chasing each other round: build the scene again.</summary>
    public static Sprite Reload => field ??= Icon("Reload",
        Shapes.Circle(50f, 50f, 34f).Edge(13f) - Shapes.Box(50f, 50f, 100f, 62f)
        | Shapes.Polygon(new(66f, 72f), new(92f, 72f), new(79f, 50f)),
        null);

    /// <summary>A double arrow to a bar: skip ahead.</summary>
    public static Sprite Skip => field ??= Icon("Skip",
        Shapes.Polygon(new(12f, 22f), new(12f, 78f), new(46f, 50f)) | Shapes.Polygon(new(44f, 22f), new(44f, 78f), new(78f, 50f))
        | Shapes.Box(78f, 22f, 90f, 78f, 3f),
        null);

    /// <summary>A bin: throw the saves away.</summary>
    public static Sprite Bin => field ??= Icon("Bin",
        Shapes.Polygon(new(22f, 74f), new(78f, 74f), new(70f, 10f), new(30f, 10f)) | Shapes.Box(14f, 78f, 86f, 88f, 3f)
        | Shapes.Box(40f, 88f, 60f, 96f, 3f),
        Shapes.Box(36f, 20f, 43f, 64f, 3f) | Shapes.Box(57f, 20f, 64f, 64f, 3f));

    /// <summary>An arrow up with a bar under it: upgrade.</summary>
    public static Sprite Upgrade => field ??= Icon("Upgrade",
        Shapes.Polygon(new(50f, 92f), new(14f, 54f), new(86f, 54f)) | Shapes.Box(36f, 26f, 64f, 56f, 2f) | Shapes.Box(26f, 8f, 74f, 18f, 3f),
        null);

    /// <summary>An open padlock: unlock.</summary>
    public static Sprite Unlock => field ??= Icon("Unlock",
        Shapes.Box(18f, 8f, 82f, 54f, 8f) | (Shapes.Circle(62f, 66f, 20f).Edge(11f) - Shapes.Box(30f, 40f, 100f, 66f)),
        Shapes.Circle(50f, 34f, 8f));

    /// <summary>A pistol seen side on: a weapon.</summary>
    public static Sprite Pistol => field ??= Icon("Pistol",
        Shapes.Box(10f, 54f, 90f, 74f, 4f) | Shapes.Polygon(new(20f, 56f), new(42f, 56f), new(36f, 14f), new(16f, 14f)),
        null);

    /// <summary>A bolt: an ability.</summary>
    public static Sprite Bolt => field ??= Icon("Bolt",
        Shapes.Polygon(new(58f, 96f), new(22f, 46f), new(46f, 46f), new(36f, 4f), new(78f, 58f), new(54f, 58f)),
        null);

    /// <summary>A note with its flag: the music.</summary>
    public static Sprite Note => field ??= Icon("Note",
        Shapes.Circle(32f, 24f, 16f) | Shapes.Box(42f, 24f, 52f, 86f, 2f) | Shapes.Polygon(new(52f, 90f), new(82f, 74f), new(82f, 60f), new(52f, 72f)),
        null);

    /// <summary>A speed dial: the frame-rate display.</summary>
    public static Sprite Gauge => field ??= Icon("Gauge",
        Shapes.Circle(50f, 40f, 40f).Edge(11f) - Shapes.Box(0f, 0f, 100f, 28f) | Shapes.Line(50f, 40f, 74f, 66f, 10f)
        | Shapes.Circle(50f, 40f, 9f),
        null);

    /// <summary>A speech bubble: the play hints.</summary>
    public static Sprite Hint => field ??= Icon("Hint",
        Shapes.Box(8f, 30f, 92f, 88f, 16f) | Shapes.Polygon(new(22f, 34f), new(44f, 34f), new(18f, 10f)),
        Shapes.Circle(30f, 59f, 7f) | Shapes.Circle(50f, 59f, 7f) | Shapes.Circle(70f, 59f, 7f));

    /// <summary>Four squares in a row: the gadget bar.</summary>
    public static Sprite Slots => field ??= Icon("Slots",
        Shapes.Box(4f, 36f, 24f, 64f, 4f) | Shapes.Box(28f, 36f, 48f, 64f, 4f) | Shapes.Box(52f, 36f, 72f, 64f, 4f)
        | Shapes.Box(76f, 36f, 96f, 64f, 4f),
        null);

    /// <summary>Two arrows passing each other: swap.</summary>
    public static Sprite Swap => field ??= Icon("Swap",
        Shapes.Line(16f, 66f, 70f, 66f, 11f) | Shapes.Polygon(new(66f, 86f), new(92f, 66f), new(66f, 46f))
        | Shapes.Line(30f, 32f, 84f, 32f, 11f) | Shapes.Polygon(new(34f, 52f), new(8f, 32f), new(34f, 12f)),
        null);

    private static Shape Legs(float y) => Shapes.Line(50f, y, 14f, y - 8f, 6f) | Shapes.Line(50f, y, 86f, y - 8f, 6f);

    private static Sprite Icon(string name, Shape shape, Shape? cut) =>
        new(name, new ShapeArt(100f, 100f).Add(cut is null ? shape : shape - cut, Color.White));
}
