namespace Ravelin.Content.Screens.Shop;

/// <summary>The drawn pictures of the shop: its cart, the clock of a wait, and the red mark of something new.</summary>
public static class ShopArt
{
    /// <summary>A shopping cart with its handle and two wheels: the shop.</summary>
    public static Sprite Cart => field ??= new Sprite("Cart", new ShapeArt(100f, 100f).Add(
        Shapes.Polygon(new(24f, 74f), new(88f, 74f), new(78f, 40f), new(32f, 40f)).Grow(3f)
        - (Shapes.Box(40f, 50f, 46f, 66f, 2f) | Shapes.Box(53f, 50f, 59f, 66f, 2f) | Shapes.Box(66f, 50f, 72f, 66f, 2f))
        | Shapes.Line(8f, 86f, 22f, 86f, 9f) | Shapes.Line(20f, 86f, 34f, 30f, 9f) | Shapes.Line(32f, 30f, 80f, 30f, 9f)
        | Shapes.Circle(38f, 16f, 9f) | Shapes.Circle(74f, 16f, 9f), Color.White));

    /// <summary>A clock face with two hands: the wait until the next claim.</summary>
    public static Sprite Clock => field ??= new Sprite("Clock", new ShapeArt(100f, 100f).Add(
        Shapes.Circle(50f, 50f, 38f).Edge(12f) | Shapes.Line(50f, 50f, 50f, 74f, 10f) | Shapes.Line(50f, 50f, 68f, 42f, 10f),
        Color.White));

    /// <summary>A red disc with a white exclamation of a bar and a dot: there is something new behind the button.</summary>
    public static Sprite NewMark => field ??= new Sprite("New mark", new ShapeArt(100f, 100f)
        .Add(Shapes.Circle(50f, 50f, 48f), UiPalette.Ink)
        .Add(Shapes.Circle(50f, 52f, 41f), UiPalette.Red)
        .Add(Shapes.Line(50f, 78f, 50f, 44f, 15f) | Shapes.Circle(50f, 27f, 8.5f), Color.White));

    /// <summary>A film badge with a play sign: the money for an ad.</summary>
    public static Sprite AdBadge => field ??= new Sprite("Ad badge", new ShapeArt(100f, 100f)
        .Add(Shapes.Box(6f, 18f, 94f, 82f, 14f), UiPalette.Ink)
        .Add(Shapes.Polygon(new(40f, 34f), new(40f, 66f), new(68f, 50f)).Grow(3f), Color.White));
}
