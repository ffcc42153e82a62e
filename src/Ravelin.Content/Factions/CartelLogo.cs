namespace Ravelin.Content.Factions;

/// <summary>The Cartel's mark: a gold crown on a violet coin, ringed in ink.</summary>
public static class CartelLogo
{
    private static readonly Color Violet = Color.Hex("#8A3FD1");
    private static readonly Color Gold = Color.Hex("#FFC533");

    public static FactionMark Mark => field ??= new FactionMark("Cartel logo",
        (Shapes.Circle(50f, 50f, 48f), UiPalette.Ink),
        (Shapes.Circle(50f, 50f, 41f), Violet),
        (Shapes.Circle(50f, 50f, 35f).Edge(3f), UiPalette.Lip(Violet)),
        (Crown().Grow(3f), UiPalette.Ink),
        (Crown(), Gold));

    public static Sprite Sprite => Mark.Sprite;

    /// <summary>A band with three points, a ball on each.</summary>
    private static Shape Crown() =>
        Shapes.Box(27f, 28f, 73f, 40f, 2f)
        | Shapes.Polygon(new(27f, 38f), new(27f, 66f), new(39f, 50f), new(50f, 70f), new(61f, 50f), new(73f, 66f), new(73f, 38f))
        | Shapes.Circle(27f, 68f, 5f) | Shapes.Circle(50f, 73f, 5f) | Shapes.Circle(73f, 68f, 5f);
}
