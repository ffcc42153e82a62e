namespace Ravelin.Content.Factions;

/// <summary>The Vanguard's mark: two white chevrons climbing a teal shield, ringed in ink.</summary>
public static class VanguardLogo
{
    private static readonly Color Teal = Color.Hex("#14B3A8");

    public static FactionMark Mark => field ??= new FactionMark("Vanguard logo",
        (Shield().Grow(6f), UiPalette.Ink),
        (Shield(), Teal),
        (Shield() - Shapes.HalfPlane(new(50f, 0f), new(50f, 100f)), UiPalette.Lip(Teal)),
        (Chevron(34f) | Chevron(56f), Color.White));

    public static Sprite Sprite => Mark.Sprite;

    private static Shape Shield() =>
        Shapes.Polygon(new(50f, 90f), new(84f, 80f), new(80f, 40f), new(50f, 8f), new(20f, 40f), new(16f, 80f));

    /// <summary>A chevron pointing up, its arms' feet at height <paramref name="y"/>.</summary>
    private static Shape Chevron(float y) =>
        Shapes.Line(31f, y, 50f, y + 16f, 9f) | Shapes.Line(50f, y + 16f, 69f, y, 9f);
}
