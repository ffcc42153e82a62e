namespace Ravelin.Content.Screens;

/// <summary>The drawn pictures of the screens: the shutter's doors and seal, the dim, and the icons the kit lacks.</summary>
internal static class ScreenArt
{
    private static readonly Color Ink = UiPalette.Ink;

    /// <summary>Ink below, clear above: the dim that lets a screen's buttons stand out over the street.</summary>
    public static Sprite LowerDim => field ??= Ramp("Lower dim", Ink.WithAlpha(0f), Ink.WithAlpha(0.82f));

    /// <summary>Dark at the edges, for the game-over screen's look of a knock-out.</summary>
    public static Sprite Vignette => field ??= Ramp("Vignette", Ink.WithAlpha(0.55f), Ink.WithAlpha(0.2f));

    /// <summary>An arrow running round, for starting over.</summary>
    public static Sprite Restart => field ??= Icon("Restart",
        (Shapes.Circle(50f, 50f, 30f).Edge(14f) - Shapes.Polygon(new(50f, 50f), new(100f, 100f), new(100f, 50f)))
        | Shapes.Polygon(new(56f, 96f), new(86f, 78f), new(56f, 60f)).Grow(2f).Turn(-8f, new(50f, 50f)));

    /// <summary>A heart split by a crack: the player is down.</summary>
    public static Sprite BrokenHeart => field ??= new Sprite("Broken heart", new ShapeArt(120f, 120f)
        .Add(HeartShape().Grow(8f), Ink)
        .Add(HeartShape() - Crack(), UiPalette.Red)
        .Add((HeartShape() & Shapes.HalfPlane(new(0f, 70f), new(120f, 96f))) - Crack(), Color.Hex("#FF8A92")));

    /// <summary>A gift box with a ribbon: the gadget room.</summary>
    public static Sprite Gift => field ??= Icon("Gift",
        Shapes.Box(20f, 14f, 80f, 58f, 4f) | Shapes.Box(14f, 58f, 86f, 74f, 4f)
        | Shapes.Circle(38f, 84f, 11f).Edge(8f) | Shapes.Circle(62f, 84f, 11f).Edge(8f),
        Shapes.Box(45f, 14f, 55f, 74f));

    /// <summary>Crossed rifles would be letters of steel; a plain target reads at this size.</summary>
    public static Sprite Target => field ??= Icon("Target",
        Shapes.Circle(50f, 50f, 34f).Edge(12f) | Shapes.Circle(50f, 50f, 11f));

    /// <summary>The boss in a beret and shades, when the organisation gives no portrait.</summary>
    public static Sprite BossFace => field ??= new Sprite("Boss face", new ShapeArt(100f, 100f)
        .Add(Shapes.Circle(50f, 44f, 34f).Grow(5f) | Beret().Grow(5f), Ink)
        .Add(Shapes.Circle(50f, 44f, 34f), Color.Hex("#E8B48A"))
        .Add(Shapes.Box(22f, 42f, 78f, 54f, 5f) | Shapes.Box(30f, 34f, 46f, 54f, 6f) | Shapes.Box(54f, 34f, 70f, 54f, 6f), Ink)
        .Add(Shapes.Line(38f, 22f, 62f, 24f, 5f), Color.Hex("#8A4B32"))
        .Add(Beret(), UiPalette.Red));

    /// <summary>A ring with a gap, turned while an ad loads.</summary>
    public static Sprite Spinner => field ??= Icon("Spinner",
        Shapes.Circle(50f, 50f, 32f).Edge(12f) - Shapes.Polygon(new(50f, 50f), new(50f, 100f), new(100f, 100f)));

    /// <summary>A seal of the shutter: a gold disc in an ink ring with a star.</summary>
    public static Sprite Seal => field ??= new Sprite("Shutter seal", new ShapeArt(200f, 200f)
        .Add(Shapes.Circle(100f, 100f, 98f), Ink)
        .Add(Shapes.Circle(100f, 100f, 84f), UiPalette.Lip(UiPalette.Gold))
        .Add(Shapes.Circle(100f, 106f, 80f) & Shapes.Circle(100f, 100f, 84f), UiPalette.Gold)
        .Add(Shapes.Circle(100f, 100f, 62f).Edge(6f), UiPalette.Lip(UiPalette.Gold))
        .Add(Shapes.Star(new Vector2(100f, 100f), 46f, 20f).Grow(3f), Color.White));

    /// <summary>A door of the shutter: slate with ink bolts and a gold edge where the two doors meet.</summary>
    public static Sprite Door => field ??= DoorArt();

    private static Sprite DoorArt()
    {
        var art = new ShapeArt(240f, 240f)
            .Add(Shapes.Box(0f, 0f, 240f, 240f), UiPalette.Slate)
            .Add(Shapes.Box(0f, 0f, 240f, 30f), Ink)
            .Add(Shapes.Box(0f, 30f, 240f, 52f), UiPalette.Gold)
            .Add(Shapes.Box(0f, 52f, 240f, 60f), UiPalette.Lip(UiPalette.Gold))
            .Add(Shapes.Box(0f, 60f, 240f, 66f), Ink);
        for (int i = 0; i < 3; i++)
            art.Add(Shapes.Line(-40f + i * 120f, 90f, 60f + i * 120f, 240f, 34f), UiPalette.Lip(UiPalette.Slate));
        return new Sprite("Shutter door", art, new SpriteBorder(0f, 70f, 0f, 0f));
    }

    private static Shape HeartShape() =>
        Shapes.Circle(40f, 74f, 26f) | Shapes.Circle(80f, 74f, 26f) | Shapes.Polygon(new(16f, 66f), new(104f, 66f), new(60f, 14f)).Grow(2f);

    private static Shape Crack() =>
        Shapes.Line(58f, 100f, 66f, 78f, 7f) | Shapes.Line(66f, 78f, 52f, 58f, 7f) | Shapes.Line(52f, 58f, 62f, 30f, 7f);

    private static Shape Beret() =>
        Shapes.Box(18f, 66f, 84f, 86f, 10f).Turn(-10f, new(50f, 76f)) | Shapes.Circle(42f, 80f, 20f);

    private static Sprite Icon(string name, Shape shape, Shape? cut = null) =>
        new(name, new ShapeArt(100f, 100f).Add(cut is null ? shape : shape - cut, Color.White));

    /// <summary>A vertical ramp from its top colour to its bottom colour.</summary>
    private static Sprite Ramp(string name, Color top, Color bottom)
    {
        const int Rows = 64;
        var texture = new Texture(name, 2, Rows);
        for (int y = 0; y < Rows; y++)
        {
            float f = y / (Rows - 1f);
            Color c = Color.Lerp(top, bottom, f * f * (3f - 2f * f));
            texture.SetPixel(0, y, c);
            texture.SetPixel(1, y, c);
        }
        texture.Changed();
        return new Sprite(name, texture, new Vector2(2f, Rows));
    }
}
