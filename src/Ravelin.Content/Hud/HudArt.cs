namespace Ravelin.Content.Hud;

/// <summary>The HUD's own pictures, drawn as shapes: the reticle, the round and infinity marks, and the bar plates.</summary>
public static class HudArt
{
    private const float S = 100f;

    /// <summary>A white ring with four ticks, over an ink rim so it reads on sky and on stone alike.</summary>
    public static Sprite Reticle => field ??= new Sprite("Reticle", new ShapeArt(S, S)
        .Add(ReticleShape().Grow(3f), UiPalette.Ink.WithAlpha(0.8f))
        .Add(ReticleShape(), Color.White));

    /// <summary>A round standing on its base: the icon beside a weapon's counter.</summary>
    public static Sprite Round => field ??= new Sprite("Round", new ShapeArt(S, S)
        .Add(RoundShape().Grow(5f), UiPalette.Ink)
        .Add(RoundShape(), UiPalette.Gold));

    /// <summary>The lying eight of a weapon that never runs dry.</summary>
    public static Sprite Infinity => field ??= new Sprite("Infinity", new ShapeArt(S, 60f)
        .Add(EightShape().Grow(5f), UiPalette.Ink)
        .Add(EightShape(), Color.White));

    /// <summary>A warning triangle with its bar and dot cut out, for the alarm meter.</summary>
    public static Sprite Warning => field ??= new Sprite("Warning", new ShapeArt(S, S)
        .Add(TriangleShape().Grow(6f), UiPalette.Ink)
        .Add(TriangleShape() - (Shapes.Box(45f, 38f, 55f, 70f, 4f) | Shapes.Circle(50f, 27f, 6f)), UiPalette.Gold));

    /// <summary>A plain rounded bar, white for the fill to tint.</summary>
    public static Sprite BarFill => field ??= Panels.Rounded(Color.White, radius: 10f, outline: 0f, lip: 0f);

    /// <summary>A small shield for each armour piece over a health bar.</summary>
    public static Sprite ArmorPip => field ??= new Sprite("Armor pip", new ShapeArt(S, S)
        .Add(ShieldShape().Grow(8f), UiPalette.Ink)
        .Add(ShieldShape(), Color.Hex("#8FD3FF")));

    /// <summary>
    /// A thin ring with four ticks across it and nothing in the middle, so the enemy it marks shows through; the ticks
    /// reach only a little inside the ring.
    /// </summary>
    private static Shape ReticleShape() =>
        Shapes.Circle(50f, 50f, 34f).Edge(5f)
        | Shapes.Line(50f, 3f, 50f, 21f, 5f) | Shapes.Line(50f, 79f, 50f, 97f, 5f)
        | Shapes.Line(3f, 50f, 21f, 50f, 5f) | Shapes.Line(79f, 50f, 97f, 50f, 5f);

    private static Shape RoundShape() =>
        Shapes.Box(36f, 12f, 64f, 60f, 3f) | Shapes.Circle(50f, 60f, 14f) | Shapes.Polygon(new(36f, 60f), new(64f, 60f), new(50f, 90f));

    private static Shape EightShape() => Shapes.Circle(30f, 30f, 17f).Edge(9f) | Shapes.Circle(70f, 30f, 17f).Edge(9f);

    private static Shape TriangleShape() => Shapes.Polygon(new(10f, 12f), new(90f, 12f), new(50f, 88f)).Grow(4f);

    private static Shape ShieldShape() =>
        Shapes.Polygon(new(20f, 80f), new(50f, 88f), new(80f, 80f), new(76f, 40f), new(50f, 10f), new(24f, 40f));
}
