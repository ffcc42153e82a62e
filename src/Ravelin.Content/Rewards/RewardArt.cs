namespace Ravelin.Content.Rewards;

/// <summary>The drawn pictures of the rewards and of the screens after a mission.</summary>
public static class RewardArt
{
    private static readonly Color Ink = UiPalette.Ink;
    private static readonly Color Flame = Color.Hex("#FFE066");
    private static readonly Color StarShade = Color.Hex("#E09A12");

    /// <summary>A muzzle's burst: a pale core in a yellow star of eight points.</summary>
    public static Sprite Flash => field ??= new Sprite("Muzzle burst", new ShapeArt(100f, 100f)
        .Add(Shapes.Star(new Vector2(50f, 50f), 48f, 20f, points: 8), UiPalette.Gold)
        .Add(Shapes.Star(new Vector2(50f, 50f), 32f, 16f, points: 8).Turn(22f, new Vector2(50f, 50f)), Flame)
        .Add(Shapes.Circle(50f, 50f, 12f), Color.White));

    /// <summary>Rays fanning out of the middle: the light of an open case.</summary>
    public static Sprite Rays => field ??= RaysArt();

    /// <summary>A round burst of soft light behind the rays.</summary>
    public static Sprite Halo => field ??= new Sprite("Halo", new ShapeArt(100f, 100f)
        .Add(Shapes.Circle(50f, 50f, 48f), Color.White.WithAlpha(0.18f))
        .Add(Shapes.Circle(50f, 50f, 36f), Color.White.WithAlpha(0.22f))
        .Add(Shapes.Circle(50f, 50f, 24f), Color.White.WithAlpha(0.3f)));

    /// <summary>A gold star with an ink rim and a lit upper half: a star won, or picked.</summary>
    public static Sprite FullStar => field ??= StarArt("Full star", UiPalette.Gold, StarShade);

    /// <summary>The star pressed last: brighter, with a white glint.</summary>
    public static Sprite PressedStar => field ??= new Sprite("Pressed star", StarCanvas(Flame, UiPalette.Gold)
        .Add(Shapes.Circle(40f, 62f, 7f), Color.White));

    /// <summary>A star not picked: a dark hollow.</summary>
    public static Sprite EmptyStar => field ??= StarArt("Empty star", Color.Hex("#2B3757"), Color.Hex("#222B45"));

    /// <summary>The ends of a ribbon banner, folded behind its middle.</summary>
    public static Sprite RibbonEnd => field ??= new Sprite("Ribbon end", new ShapeArt(100f, 100f)
        .Add(Shapes.Polygon(new(0f, 14f), new(100f, 14f), new(100f, 86f), new(0f, 86f), new(26f, 50f)).Grow(5f), Ink)
        .Add(Shapes.Polygon(new(0f, 14f), new(100f, 14f), new(100f, 86f), new(0f, 86f), new(26f, 50f)), UiPalette.Lip(UiPalette.Gold)));

    private static Sprite StarArt(string name, Color face, Color shade) => new(name, StarCanvas(face, shade));

    private static ShapeArt StarCanvas(Color face, Color shade)
    {
        Shape star = Shapes.Star(new Vector2(50f, 48f), 44f, 20f);
        return new ShapeArt(100f, 100f)
            .Add(star.Grow(6f), Ink)
            .Add(star, shade)
            .Add(star & Shapes.HalfPlane(new Vector2(0f, 44f), new Vector2(100f, 52f)), face);
    }

    private static Sprite RaysArt()
    {
        const int Count = 12;
        var art = new ShapeArt(200f, 200f);
        var centre = new Vector2(100f, 100f);
        for (int i = 0; i < Count; i++)
        {
            float a = MathF.Tau * i / Count, spread = MathF.Tau / Count * 0.28f;
            Vector2 Tip(float angle) => centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 100f;
            art.Add(Shapes.Polygon(centre, Tip(a - spread), Tip(a + spread)), Color.White.WithAlpha(0.35f));
        }
        return new Sprite("Rays", art);
    }
}
