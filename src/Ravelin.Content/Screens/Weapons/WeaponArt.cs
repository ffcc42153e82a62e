namespace Ravelin.Content.Screens.Weapons;

/// <summary>
/// The drawn pictures of the weapons screen and of the attachment kinds: a magazine, a scope and a silencer as white
/// shapes for a tint, the burning and the poisoned round in their own colours, the frame of a selected card and the
/// rifle of the weapons button.
/// </summary>
public static class WeaponArt
{
    private const float S = 100f;

    public static readonly Color Fire = Color.Hex("#FF8A3D");
    public static readonly Color Poison = Color.Hex("#7EDB4F");

    public static Sprite Magazine => field ??= White("Magazine icon",
        Shapes.Polygon(new(34f, 90f), new(66f, 90f), new(72f, 12f), new(46f, 12f)).Grow(4f)
        - Shapes.Line(44f, 72f, 62f, 72f, 6f) - Shapes.Line(46f, 56f, 64f, 56f, 6f) - Shapes.Line(48f, 40f, 66f, 40f, 6f));

    public static Sprite Scope => field ??= White("Scope icon",
        Shapes.Box(10f, 40f, 90f, 60f, 8f) | Shapes.Box(4f, 32f, 26f, 68f, 6f) | Shapes.Box(74f, 30f, 96f, 70f, 6f)
        | Shapes.Box(40f, 18f, 60f, 42f, 4f));

    public static Sprite Silencer => field ??= White("Silencer icon",
        Shapes.Box(6f, 44f, 30f, 56f, 3f) | Shapes.Box(26f, 32f, 94f, 68f, 12f)
        - Shapes.Line(46f, 38f, 46f, 62f, 5f) - Shapes.Line(62f, 38f, 62f, 62f, 5f) - Shapes.Line(78f, 38f, 78f, 62f, 5f));

    /// <summary>The gold frame of the selected card: a rounded ring, sliced so that it fits any card.</summary>
    public static Sprite SelectFrame => field ??= new Sprite("Select frame", new ShapeArt(80f, 80f)
        .Add(Shapes.Box(3f, 3f, 77f, 77f, 30f).Edge(12f), UiPalette.Ink)
        .Add(Shapes.Box(3f, 3f, 77f, 77f, 30f).Edge(7f), UiPalette.Gold), new SpriteBorder(38f, 38f, 38f, 38f));

    /// <summary>A rifle side-on, muzzle to the right: the weapons button's picture.</summary>
    public static Sprite Rifle => field ??= White("Rifle icon",
        Shapes.Box(8f, 50f, 30f, 64f, 3f).Turn(-12f, new(20f, 57f)) | Shapes.Box(24f, 50f, 78f, 66f, 4f) | Shapes.Box(74f, 55f, 96f, 61f, 2f)
        | Shapes.Box(40f, 30f, 52f, 52f, 3f).Turn(-14f, new(46f, 52f)) | Shapes.Box(58f, 28f, 68f, 52f, 3f).Turn(10f, new(63f, 52f))
        | Shapes.Box(40f, 64f, 62f, 72f, 2f));

    /// <summary>A round wrapped in a flame.</summary>
    public static Sprite FireRound => field ??= Round("Fire round", Fire, Flame());

    public static Sprite FireRoundOutlined => field ??= Outlined("Fire round outlined", Fire, Flame());

    /// <summary>A round with a drop of poison at its tip.</summary>
    public static Sprite PoisonRound => field ??= Round("Poison round", Poison, Drop());

    public static Sprite PoisonRoundOutlined => field ??= Outlined("Poison round outlined", Poison, Drop());

    public static Sprite RoundOutlined => field ??= Outlined("Round outlined", UiPalette.Gold, RoundShape());

    private static Shape RoundShape() =>
        Shapes.Box(36f, 12f, 64f, 60f, 3f) | Shapes.Circle(50f, 60f, 14f) | Shapes.Polygon(new(36f, 60f), new(64f, 60f), new(50f, 90f));

    private static Shape Flame() =>
        Shapes.Circle(50f, 36f, 26f) | Shapes.Polygon(new(26f, 40f), new(74f, 40f), new(60f, 94f), new(50f, 70f), new(38f, 88f));

    private static Shape Drop() => Shapes.Circle(50f, 38f, 28f) | Shapes.Polygon(new(24f, 46f), new(76f, 46f), new(50f, 94f));

    private static Sprite Round(string name, Color color, Shape shape) => new(name, new ShapeArt(S, S)
        .Add(shape.Grow(5f), UiPalette.Ink)
        .Add(shape, color)
        .Add(RoundShape().Grow(-4f).Move(new Vector2(0f, -6f)) & shape.Grow(-6f), Color.Hex("#FFE58A")));

    private static Sprite Outlined(string name, Color color, Shape shape) => new(name, new ShapeArt(S, S)
        .Add(shape.Grow(9f), Color.Black)
        .Add(shape, color));

    private static Sprite White(string name, Shape shape) => new(name, new ShapeArt(S, S).Add(shape, Color.White));
}
