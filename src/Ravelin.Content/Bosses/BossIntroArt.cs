namespace Ravelin.Content.Bosses;

/// <summary>The drawn picture of the boss card that the menus lack: the skull that flanks the boss's title.</summary>
internal static class BossIntroArt
{
    /// <summary>A grinning skull that flanks the boss's title.</summary>
    public static Sprite Skull => field ??= Icon("Skull",
        Shapes.Circle(50f, 58f, 30f) | Shapes.Box(32f, 20f, 68f, 44f, 8f),
        Shapes.Circle(38f, 58f, 9f) | Shapes.Circle(62f, 58f, 9f) | Shapes.Polygon(new(50f, 46f), new(44f, 36f), new(56f, 36f))
        | Shapes.Box(41f, 20f, 45f, 30f) | Shapes.Box(55f, 20f, 59f, 30f));

    private static Sprite Icon(string name, Shape shape, Shape? cut = null) =>
        new(name, new ShapeArt(100f, 100f).Add(cut is null ? shape : shape - cut, Color.White));
}
