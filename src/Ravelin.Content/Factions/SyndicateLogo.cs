namespace Ravelin.Content.Factions;

/// <summary>The Syndicate's mark: a white star on a red diamond, ringed in ink.</summary>
public static class SyndicateLogo
{
    public static FactionMark Mark => field ??= new FactionMark("Syndicate logo",
        (Diamond(48f), UiPalette.Ink),
        (Diamond(40f), UiPalette.Red),
        (Shapes.Star(new Vector2(50f, 48f), 26f, 11f), Color.White));

    public static Sprite Sprite => Mark.Sprite;

    private static Shape Diamond(float half) =>
        Shapes.Polygon(new(50f, 50f + half), new(50f + half, 50f), new(50f, 50f - half), new(50f - half, 50f));
}
