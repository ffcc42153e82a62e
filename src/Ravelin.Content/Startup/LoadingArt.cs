namespace Ravelin.Content.Startup;

/// <summary>The pictures of the loading screen, each painted once at its first use and shared.</summary>
public static class LoadingArt
{
    private static readonly Color Ink = UiPalette.Ink;

    private static Sprite? sky, disc, ray, pennant, sandbag, crate, barrel, emblem, barFill;

    /// <summary>Deep blue overhead to a warm haze at the horizon; stretched, it stays smooth.</summary>
    public static Sprite Sky => sky ??= Gradient("Loading sky", Color.Hex("#2F6DB8"), Color.Hex("#7EC3EE"), Color.Hex("#FFE2B0"));

    /// <summary>A white disc, tinted where it is used.</summary>
    public static Sprite Disc => disc ??= new Sprite("Disc", new ShapeArt(100f, 100f).Add(Shapes.Circle(50f, 50f, 49f), Color.White));

    /// <summary>A long thin wedge from the sun's middle outward.</summary>
    public static Sprite Ray => ray ??= new Sprite("Sun ray", new ShapeArt(60f, 400f)
        .Add(Shapes.Polygon(new(30f, 0f), new(60f, 400f), new(0f, 400f)), Color.White));

    /// <summary>A small flag of the street's bunting, pointing down, tinted where it hangs.</summary>
    public static Sprite Pennant => pennant ??= new Sprite("Pennant", new ShapeArt(40f, 50f)
        .Add(Shapes.Polygon(new(0f, 50f), new(40f, 50f), new(20f, 0f)), Color.White));

    public static Sprite Sandbag => sandbag ??= new Sprite("Sandbag", new ShapeArt(160f, 70f)
        .Add(Shapes.Box(0f, 0f, 160f, 70f, 32f), Color.Hex("#9E7A4A"))
        .Add(Shapes.Box(6f, 10f, 154f, 66f, 28f), Color.Hex("#D9B77E"))
        .Add(Shapes.Line(30f, 48f, 130f, 48f, 5f), Color.Hex("#E8CC98")));

    public static Sprite Crate => crate ??= new Sprite("Crate", new ShapeArt(200f, 200f)
        .Add(Shapes.Box(0f, 0f, 200f, 200f, 8f), Color.Hex("#6B3E1F"))
        .Add(Shapes.Box(10f, 10f, 190f, 190f, 4f), Color.Hex("#B8743A"))
        .Add(Shapes.Box(26f, 26f, 174f, 174f, 2f), Color.Hex("#A5652F"))
        .Add(Shapes.Line(34f, 34f, 166f, 166f, 22f), Color.Hex("#C98446"))
        .Add(Shapes.Line(34f, 34f, 166f, 166f, 22f).Edge(4f), Color.Hex("#6B3E1F")));

    /// <summary>Red with a yellow band: the one that explodes.</summary>
    public static Sprite Barrel => barrel ??= new Sprite("Barrel", new ShapeArt(130f, 190f)
        .Add(Shapes.Box(0f, 0f, 130f, 190f, 18f), Ink)
        .Add(Shapes.Box(7f, 7f, 123f, 183f, 13f), Color.Hex("#D63A3A"))
        .Add(Shapes.Box(7f, 70f, 123f, 120f), Color.Hex("#FFC533"))
        .Add(Shapes.Box(20f, 16f, 40f, 174f, 8f), Color.Hex("#F06464")));

    /// <summary>
    /// The game's badge: a gold outwork pointing up, the shape of the fort's arrowhead bastion, with a sight in its
    /// heart.
    /// </summary>
    public static Sprite Emblem => emblem ??= new Sprite("Ravelin emblem", EmblemArt());

    /// <summary>The bar's gold fill with a light stripe along its top.</summary>
    public static Sprite BarFill => barFill ??= new Sprite("Loading fill", new ShapeArt(760f, 44f)
        .Add(Shapes.Box(0f, 0f, 760f, 44f, 22f), UiPalette.Lip(UiPalette.Gold))
        .Add(Shapes.Box(0f, 8f, 760f, 44f, 18f), UiPalette.Gold)
        .Add(Shapes.Box(18f, 28f, 742f, 37f, 4f), Color.Hex("#FFE08A")));

    private static ShapeArt EmblemArt()
    {
        Shape outwork = Shapes.Polygon(new(210f, 440f), new(400f, 300f), new(340f, 40f), new(80f, 40f), new(20f, 300f));
        var heart = new Vector2(210f, 225f);
        Shape ticks = Shapes.Line(210f, 90f, 210f, 130f, 18f) | Shapes.Line(210f, 320f, 210f, 360f, 18f)
            | Shapes.Line(75f, 225f, 115f, 225f, 18f) | Shapes.Line(305f, 225f, 345f, 225f, 18f);
        return new ShapeArt(420f, 460f)
            .Add(outwork.Grow(16f).Move(new Vector2(0f, -10f)), Ink)
            .Add(outwork.Grow(16f), Ink)
            .Add(outwork, UiPalette.Lip(UiPalette.Gold))
            .Add(outwork.Grow(-4f).Move(new Vector2(0f, 8f)) & outwork, UiPalette.Gold)
            .Add(outwork.Grow(-34f), Ink)
            .Add(outwork.Grow(-44f), UiPalette.Slate)
            .Add(Shapes.Circle(heart, 92f).Edge(20f), Color.White)
            .Add(ticks, Color.White)
            .Add(Shapes.Circle(heart, 30f), UiPalette.Gold)
            .Add(Shapes.Circle(heart, 30f).Edge(6f), Ink);
    }

    /// <summary>A colour ramp from top through middle to bottom, as a texture a few pixels wide.</summary>
    private static Sprite Gradient(string name, Color top, Color middle, Color bottom)
    {
        const int Rows = 128;
        var texture = new Texture(name, 2, Rows);
        for (int y = 0; y < Rows; y++)
        {
            float f = y / (Rows - 1f);
            Color c = f < 0.55f ? Color.Lerp(top, middle, f / 0.55f) : Color.Lerp(middle, bottom, (f - 0.55f) / 0.45f);
            texture.SetPixel(0, y, c);
            texture.SetPixel(1, y, c);
        }
        texture.Changed();
        return new Sprite(name, texture, new Vector2(2f, Rows));
    }
}
