namespace Ravelin.Content.Screens.Debug;

/// <summary>The debug button of the pause and settings screens: a small ink button under their card.</summary>
internal static class DebugButtonNodes
{
    private static readonly Vector2 Size = new(400f, 120f);

    /// <summary>How far below the card's lower edge the button hangs.</summary>
    private const float BelowCard = 40f;

    public static Node Add(Node card, Action toggle)
    {
        Button button = DebugWidgets.Command(card, "Debug", new Vector2(0f, -BelowCard - Size.Y), Size, UiPalette.Ink, DebugArt.Bug,
            "DEBUG", toggle, anchor: Anchor.Bottom).Button;
        return button.Node;
    }
}
