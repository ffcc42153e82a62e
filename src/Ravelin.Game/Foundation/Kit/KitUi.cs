namespace Ravelin.Foundation;

/// <summary>The pieces the kit's cards, panels and strips are built from, in the game's own look.</summary>
public static class KitUi
{
    /// <summary>Above the game's UI, so that a card or panel swallows every tap while it shows.</summary>
    public const int OverlayOrder = 1000;

    public const float CardWidth = 1000f;
    private const float ButtonHeight = 170f;

    private static readonly Color Dim = UiPalette.Ink.WithAlpha(0.78f);

    private static Sprite? ring;

    /// <summary>A white ring around a picture.</summary>
    public static Sprite Ring => ring ??= new Sprite("Kit ring", new ShapeArt(100f, 100f)
        .Add(Shapes.Circle(50f, 50f, 47f).Edge(6f), Color.White));

    /// <summary>A canvas of its own with a dimmed backdrop that takes the pointer everywhere.</summary>
    public static Node Overlay(string name, int order = OverlayOrder)
    {
        var node = new Node(name);
        node.AddComponent(new Canvas { sortOrder = order });
        node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Dim);
        return node;
    }

    /// <summary>A slate card in the middle of the overlay.</summary>
    public static Node Card(Node overlay, float height) =>
        overlay.AddPanel("Card", Anchor.Center, Vector2.Zero, new Vector2(CardWidth, height), UiPalette.Slate).Node;

    public static Label Title(Node card, string text, float top = -60f) =>
        Shout(card.AddLabel("Title", Anchor.Top, new Vector2(0f, top), new Vector2(CardWidth - 320f, 130f), text), 72f, 40f);

    public static Label Body(Node card, string text, float y, float height)
    {
        Label body = card.AddLabel("Body", Anchor.Top, new Vector2(0f, y), new Vector2(CardWidth - 120f, height), text,
            Fonts.Body, 44f);
        body.lineSpacing = 1.15f;
        return body;
    }

    /// <summary>A wide button along the card's lower edge; <paramref name="slot"/> 0 is the lowest.</summary>
    public static Button WideButton(Node card, string name, string text, Color face, Action onClick, int slot = 0) =>
        Labelled(card.AddButton(name, Anchor.Bottom, new Vector2(0f, 60f + slot * (ButtonHeight + 30f)),
            new Vector2(CardWidth - 160f, ButtonHeight), face, onClick), text);

    /// <summary>One of two buttons side by side along the card's lower edge.</summary>
    public static Button HalfButton(Node card, string name, string text, Color face, Action onClick, bool right)
    {
        float width = (CardWidth - 190f) * 0.5f;
        Vector2 at = new((width + 30f) * 0.5f * (right ? 1f : -1f), 60f);
        return Labelled(card.AddButton(name, Anchor.Bottom, at, new Vector2(width, ButtonHeight), face, onClick), text);
    }

    /// <summary>A round ink button with a cross in the card's upper right corner.</summary>
    public static Button CloseButton(Node card, Action onClick)
    {
        Button close = card.AddButton("Close", Anchor.TopRight, new Vector2(-30f, -30f), new Vector2(120f, 120f),
            UiPalette.Ink, onClick);
        close.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 5f), new Vector2(70f, 70f), Icons.Close);
        return close;
    }

    private static Button Labelled(Button button, string text)
    {
        Shout(button.Node.AddLabel("Label", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-50f, -40f), text), 68f, 36f);
        return button;
    }

    /// <summary>Upper case in the title face, outlined, shrunk to fit its box.</summary>
    private static Label Shout(Label label, float size, float smallest)
    {
        label.text = label.text.ToUpperInvariant();
        label.font = Fonts.Title;
        label.outline = 6f;
        label.bestFit = true;
        label.minSize = smallest;
        label.maxSize = size;
        return label;
    }
}
