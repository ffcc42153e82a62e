namespace Ravelin.Content.Screens.Skins;

/// <summary>The drawn pieces of the characters section: the hero button's bust, and the card frames.</summary>
internal static class SkinArt
{
    /// <summary>A head and shoulders: the characters button.</summary>
    public static Sprite Bust => field ??= new Sprite("Bust", new ShapeArt(100f, 100f)
        .Add(Shapes.Box(30f, 42f, 70f, 86f, 14f) | Shapes.Box(12f, 4f, 88f, 40f, 16f), Color.White));

    /// <summary>An arrow pointing left: back.</summary>
    public static Sprite Back => field ??= new Sprite("Back", new ShapeArt(100f, 100f)
        .Add(Shapes.Polygon(new(10f, 50f), new(48f, 86f), new(48f, 62f), new(90f, 62f), new(90f, 38f), new(48f, 38f), new(48f, 14f)),
            Color.White));

    /// <summary>A rounded ring, sliced round a card; tinted white for the card looked at and gold for the one worn.</summary>
    public static Sprite Ring => field ??= new Sprite("Card ring", new ShapeArt(120f, 120f)
        .Add(Shapes.Box(0f, 0f, 120f, 120f, 34f) - Shapes.Box(11f, 11f, 109f, 109f, 24f), Color.White), SpriteBorder.All(40f));

    /// <summary>The light behind a card's picture: a soft disc that lifts the figure off the face.</summary>
    public static Sprite Glow => field ??= new Sprite("Card glow", new ShapeArt(200f, 200f)
        .Add(Shapes.Circle(100f, 100f, 98f), Color.White.WithAlpha(0.12f))
        .Add(Shapes.Circle(100f, 100f, 72f), Color.White.WithAlpha(0.14f)));
}
