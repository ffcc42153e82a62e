namespace Ravelin.Content.Screens;

/// <summary>The labels and buttons the screens are made of, in the game's look.</summary>
internal static class ScreenWidgets
{
    /// <summary>A label that the kit's table fills by key; the English text shows until it does.</summary>
    public static Label Text(Node parent, string name, Anchor anchor, Vector2 position, Vector2 size, string key,
        string english, float fontSize, bool title = true)
    {
        Label label = parent.AddLabel(name, anchor, position, size, title ? english.ToUpperInvariant() : english,
            title ? Fonts.Title : Fonts.Body, fontSize);
        label.bestFit = true;
        label.maxSize = fontSize;
        label.minSize = fontSize * 0.5f;
        label.outline = title ? 7f : 0f;
        label.Node.AddComponent(new ZinKitLocalizedText
        {
            key = key,
            text = label,
            textTransformation = title ? Localization.TextTransformation.ToUpper : Localization.TextTransformation.AsIs,
        });
        return label;
    }

    /// <summary>A button with an icon on the left and a shouted label beside it.</summary>
    public static Button IconButton(Node parent, string name, Anchor anchor, Vector2 position, Vector2 size, Color face,
        Sprite icon, string key, string english, Action onClick)
    {
        Button button = parent.AddButton(name, anchor, position, size, face, onClick);
        Content(button.Node, size, icon, key, english);
        return button;
    }

    /// <summary>What a button shows: icon and label side by side, lifted off the lip.</summary>
    public static Node Content(Node button, Vector2 size, Sprite icon, string key, string english, float rightInset = 0f)
    {
        Node content = button.AddFill("Content").Node;
        float iconSide = size.Y * 0.5f;
        float iconAt = -size.X * 0.5f + 50f + iconSide * 0.5f;
        Image picture = content.AddImage("Icon", Anchor.Center, new Vector2(iconAt, 6f), new Vector2(iconSide), icon);
        picture.raycastTarget = false;
        float textLeft = iconAt + iconSide * 0.5f + 10f;
        float textWidth = size.X * 0.5f - 40f - rightInset - textLeft;
        Text(content, "Label", Anchor.Center, new Vector2(textLeft + textWidth * 0.5f, 6f), new Vector2(textWidth, size.Y - 50f),
            key, english, size.Y * 0.42f);
        return content;
    }

    /// <summary>
    /// The plate of a corner counter: a dark pill with an icon on the left and a big number on the right, which grows
    /// from its right edge when it pops.
    /// </summary>
    public static (Node Plate, Image Icon, Label Number) CounterPlate(Node counter, Sprite icon, Color iconColor,
        float iconSide, float numberWidth)
    {
        Node plate = counter.AddFill("Plate").Node;
        Image pill = plate.AddImage("Pill", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            Panels.Pill(UiPalette.Ink.WithAlpha(0.85f), 60f), kind: ImageKind.Sliced);
        pill.raycastTarget = false;
        Image picture = plate.AddImage("Icon", Anchor.Left, new Vector2(24f, 0f), new Vector2(iconSide), icon, iconColor);
        picture.raycastTarget = false;
        Label number = plate.AddLabel("Number", Anchor.Right, new Vector2(-36f, 2f), new Vector2(numberWidth, 110f), "0",
            Fonts.Title, 80f);
        number.align = TextAlign.Right;
        number.outline = 6f;
        number.Box!.Pivot = new Vector2(1f, 0.5f);
        return (plate, picture, number);
    }

    /// <summary>
    /// What an ad button shows besides its content: a spinner while no ad is ready, and the note that pops when it is
    /// pressed too soon. Both start hidden; the button's <see cref="WatchAdButton"/> switches them.
    /// </summary>
    public static (Node Loading, Animator NotReady) AdWaiting(Node button, float noteAbove, float noteWidth)
    {
        Node loading = button.AddFill("Loading").Node;
        Image spinner = loading.AddImage("Spinner", Anchor.Center, new Vector2(0f, 6f), new Vector2(80f), ScreenArt.Spinner, UiPalette.Ink);
        spinner.raycastTarget = false;
        loading.AddComponent(new Animator { Controller = ScreenClips.Spin("Spinner"), realTime = true });
        loading.Active = false;

        Image note = button.AddPanel("Not Ready", Anchor.Top, new Vector2(0f, noteAbove), new Vector2(noteWidth, 90f), UiPalette.Ink, lip: 0f);
        note.raycastTarget = false;
        note.Node.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        Text(note.Node, "Label", Anchor.Stretch, Vector2.Zero, new Vector2(-40f, -20f), "adNotReady", "No ad ready yet", 40f, title: false);
        Animator notReady = note.Node.AddComponent(new Animator { Controller = ScreenClips.NotReady() });
        note.Node.Active = false;
        return (loading, notReady);
    }
}
