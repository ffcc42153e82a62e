namespace Ravelin.Content.Screens.Debug;

/// <summary>
/// The buttons of the debug tools: the game's rounded buttons with an icon and a label, worded in plain English, since
/// only developers see them. A press clicks like every other button of the game before its command runs.
/// </summary>
internal static class DebugWidgets
{
    public const float TextSize = 44f;

    public static (Button Button, Label Label) Command(Node parent, string name, Vector2 position, Vector2 size, Color face,
        Sprite icon, string text, Action command, Color? ink = null, Anchor? anchor = null)
    {
        Button button = parent.AddButton(name, anchor ?? Anchor.Top, position, size, face, () => Click(command));
        Color writing = ink ?? UiPalette.White;
        float iconSide = size.Y * 0.5f;
        float iconAt = -size.X * 0.5f + 30f + iconSide * 0.5f;
        Image picture = button.Node.AddImage("Icon", Anchor.Center, new Vector2(iconAt, 5f), new Vector2(iconSide), icon, writing);
        picture.raycastTarget = false;
        float textLeft = iconAt + iconSide * 0.5f + 14f;
        float textWidth = size.X * 0.5f - 24f - textLeft;
        Label label = Words(button.Node, "Label", new Vector2(textLeft + textWidth * 0.5f, 5f), new Vector2(textWidth, size.Y - 36f),
            text, TextSize, writing);
        label.align = TextAlign.Left;
        return (button, label);
    }

    /// <summary>Shouted words that shrink to fit their box, outlined when they are white.</summary>
    public static Label Words(Node parent, string name, Vector2 position, Vector2 size, string text, float fontSize, Color color,
        Anchor? anchor = null)
    {
        Label label = parent.AddLabel(name, anchor ?? Anchor.Center, position, size, text, Fonts.Title, fontSize, color);
        label.bestFit = true;
        label.maxSize = fontSize;
        label.minSize = fontSize * 0.5f;
        label.outline = color == UiPalette.White ? 5f : 0f;
        label.wrap = false;
        return label;
    }

    private static void Click(Action command)
    {
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        command();
    }
}
