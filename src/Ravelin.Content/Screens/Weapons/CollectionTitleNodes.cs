namespace Ravelin.Content.Screens.Weapons;

/// <summary>A section's header across the grid: the title in gold with a rule beside it, and the line under it.</summary>
internal static class CollectionTitleNodes
{
    public static CollectionTitle Build(Node parent)
    {
        UiBox root = parent.AddBox("Collection Title", Anchor.Top, Vector2.Zero, CollectionTitle.fullSize);
        Label title = root.Node.AddLabel("Title", Anchor.Top, new Vector2(0f, -30f), new Vector2(1100f, 80f), "", Fonts.Title, 64f,
            UiPalette.Gold);
        title.outline = 7f;
        title.bestFit = true;
        title.maxSize = 64f;
        title.minSize = 36f;
        Label subtitle = root.Node.AddLabel("Subtitle", Anchor.Top, new Vector2(0f, -112f), new Vector2(1100f, 50f), "", Fonts.Body, 36f);
        subtitle.outline = 4f;
        subtitle.bestFit = true;
        subtitle.maxSize = 36f;
        subtitle.minSize = 24f;
        return root.Node.AddComponent(new CollectionTitle { rectTransform = root, title = title, subtitle = subtitle });
    }
}
