namespace Ravelin.Content.Weapons.Attachments;

/// <summary>
/// The icons of the attachments, drawn as shapes over an ink rim: a magazine, a scope's reticle and a silencer for the
/// three kinds, and a flame and a drop for the rounds a fire or a poison magazine loads.
/// </summary>
public static class AttachmentArt
{
    private const float S = 100f;
    private const float Rim = 6f;

    public static readonly Color FireOrange = Color.Hex("#FF8A3D");
    public static readonly Color PoisonGreen = Color.Hex("#7EDB4F");

    public static Sprite Magazine => field ??= Icon("Magazine icon", MagazineShape(), Color.White);

    public static Sprite Scope => field ??= Icon("Scope icon", ScopeShape(), Color.White);

    public static Sprite Silencer => field ??= Icon("Silencer icon", SilencerShape(), Color.White);

    public static Sprite FireRound => field ??= Icon("Fire round", FlameShape(), FireOrange);

    public static Sprite PoisonRound => field ??= Icon("Poison round", DropShape(), PoisonGreen);

    public static Sprite FireRoundOutlined => field ??= Outlined("Fire round outlined", FlameShape(), FireOrange);

    public static Sprite PoisonRoundOutlined => field ??= Outlined("Poison round outlined", DropShape(), PoisonGreen);

    /// <summary>The gold arrow that points up at the open tab.</summary>
    public static Sprite Pointer => field ??= new Sprite("Tab pointer", new ShapeArt(S, 66f)
        .Add(Shapes.Polygon(new(10f, 8f), new(90f, 8f), new(50f, 58f)).Grow(Rim), UiPalette.Ink)
        .Add(Shapes.Polygon(new(10f, 8f), new(90f, 8f), new(50f, 58f)), UiPalette.Gold));

    private static Sprite Icon(string name, Shape shape, Color color) =>
        new(name, new ShapeArt(S, S).Add(shape.Grow(Rim), UiPalette.Ink).Add(shape, color));

    /// <summary>The black-rimmed kind, for a round shown on a light face.</summary>
    private static Sprite Outlined(string name, Shape shape, Color color) =>
        new(name, new ShapeArt(S, S).Add(shape.Grow(Rim + 3f), Color.Black).Add(shape, color));

    /// <summary>A box magazine seen from the side, curving forward toward its foot.</summary>
    private static Shape MagazineShape() =>
        Shapes.Polygon(new(34f, 88f), new(62f, 88f), new(66f, 52f), new(80f, 16f), new(52f, 10f), new(40f, 48f))
        - Shapes.Box(42f, 70f, 60f, 76f, 2f);

    private static Shape ScopeShape() =>
        Shapes.Circle(50f, 50f, 36f).Edge(8f)
        | Shapes.Line(50f, 22f, 50f, 40f, 6f) | Shapes.Line(50f, 60f, 50f, 78f, 6f)
        | Shapes.Line(22f, 50f, 40f, 50f, 6f) | Shapes.Line(60f, 50f, 78f, 50f, 6f)
        | Shapes.Circle(50f, 50f, 4f);

    /// <summary>A can lying along the barrel, with its bands.</summary>
    private static Shape SilencerShape() =>
        (Shapes.Box(14f, 36f, 86f, 64f, 10f) | Shapes.Box(4f, 43f, 16f, 57f, 3f))
        - Shapes.Box(36f, 34f, 40f, 66f) - Shapes.Box(60f, 34f, 64f, 66f);

    private static Shape FlameShape() =>
        Shapes.Circle(50f, 36f, 26f)
        | Shapes.Polygon(new(25f, 40f), new(36f, 92f), new(50f, 66f), new(62f, 84f), new(75f, 40f));

    private static Shape DropShape() =>
        Shapes.Circle(50f, 38f, 28f) | Shapes.Polygon(new(24f, 46f), new(50f, 94f), new(76f, 46f));
}
