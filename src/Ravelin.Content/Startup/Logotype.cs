namespace Ravelin.Content.Startup;

/// <summary>The game's name in the title face under its badge, with a line that says what the game is.</summary>
public static class Logotype
{
    public const string Title = "RAVELIN";
    public const string Motto = "TAKE COVER. HOLD TO FIRE.";

    /// <summary>The logotype's node, centred on the point it pops from.</summary>
    public static Node Build(Node canvas, float centreBelowTop)
    {
        UiBox logo = canvas.AddBox(LoadingFade.Logo, Anchor.Top, new Vector2(0f, -centreBelowTop), new Vector2(1100f, 900f));
        logo.Pivot = new Vector2(0.5f, 0.5f);
        Node node = logo.Node;
        node.AddImage("Emblem", Anchor.Top, new Vector2(0f, 0f), new Vector2(420f, 460f), LoadingArt.Emblem).raycastTarget = false;
        Shadowed(node, "Title", Title, y: -450f, height: 280f, size: 250f, outline: 12f, UiPalette.White);
        Image ribbon = node.AddPanel("Ribbon", Anchor.Top, new Vector2(0f, -745f), new Vector2(760f, 110f), UiPalette.Ink, lip: 0f);
        ribbon.raycastTarget = false;
        Label motto = ribbon.Node.AddLabel("Motto", Anchor.Stretch, new Vector2(0f, 2f), new Vector2(-60f, -20f), Motto,
            Fonts.Title, 56f, UiPalette.Gold);
        motto.bestFit = true;
        motto.minSize = 30f;
        motto.maxSize = 56f;
        return node;
    }

    /// <summary>An outlined line of the title face over a dark copy of itself a little lower, so that it stands off the sky.</summary>
    private static void Shadowed(Node parent, string name, string text, float y, float height, float size, float outline, Color color)
    {
        Label shadow = parent.AddLabel(name + " shadow", Anchor.Top, new Vector2(0f, y - 16f), new Vector2(1100f, height), text,
            Fonts.Title, size, UiPalette.Ink);
        shadow.outline = outline;
        Label label = parent.AddLabel(name, Anchor.Top, new Vector2(0f, y), new Vector2(1100f, height), text, Fonts.Title, size, color);
        label.outline = outline;
    }
}
