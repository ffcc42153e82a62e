namespace Ravelin.Content.Factions;

/// <summary>The Syndicate's mark: a white star on a red diamond, ringed in ink.</summary>
public static class SyndicateLogo
{
    public static Sprite Sprite => field ??= new Sprite("Syndicate logo", new ShapeArt(100f, 100f)
        .Add(Diamond(48f), UiPalette.Ink)
        .Add(Diamond(40f), UiPalette.Red)
        .Add(Shapes.Star(new Vector2(50f, 48f), 26f, 11f), Color.White));

    private static Shape Diamond(float half) =>
        Shapes.Polygon(new(50f, 50f + half), new(50f + half, 50f), new(50f, 50f - half), new(50f - half, 50f));
}
