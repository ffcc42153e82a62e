namespace Ravelin.Content.Screens;

/// <summary>
/// The progression strip: a dark plate with a rail, and on it a coloured disc for each part of the mission, the
/// gadget room with a gift and the boss with his portrait at the end.
/// </summary>
internal static class ProgressionNodes
{
    private const float Height = 150f;
    private const float StageWidth = 112f;
    private const float BossWidth = 156f;

    public static ProgressionUI Build(Node frame)
    {
        Node strip = frame.AddBox("Progression Strip", Anchor.Center, Vector2.Zero, new Vector2(800f, Height)).Node;
        // Off until the flow first shows it, so the menu never opens with a strip in the middle of the screen.
        strip.Active = false;
        strip.AddComponent(new UiGroup { blocksRaycasts = false });
        Image background = strip.AddImage("Background", Anchor.Center, Vector2.Zero, new Vector2(372f, Height),
            Panels.Rounded(UiPalette.Ink.WithAlpha(0.88f), 60f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        background.raycastTarget = false;
        Image rail = background.Node.AddImage("Rail", Anchor.Stretch, Vector2.Zero, new Vector2(-110f, 14f - Height),
            Panels.Pill(UiPalette.White.WithAlpha(0.28f), 7f), kind: ImageKind.Sliced);
        rail.raycastTarget = false;
        UiBox content = strip.AddBox("Content", Anchor.Center, Vector2.Zero, new Vector2(100f, Height));
        content.Node.AddComponent(new RowLayout { spacing = 0f, fitContent = true });

        Node templates = strip.AddChild("Templates");
        var ui = new ProgressionUI
        {
            content = content,
            backgroundRectTransform = background.Box,
            templates = templates,
            stageElementTemplate = Element<StageProgressionElement>(templates, "Stage", StageWidth, ScreenArt.Target, false),
            gadgetRoomElementTemplate = Element<StageProgressionElement>(templates, "Gadget Room", StageWidth, ScreenArt.Gift, false),
            bossElementTemplate = Element<BossProgressionElement>(templates, "Boss", BossWidth, ScreenArt.BossFace, true),
            animator = strip.AddComponent(new Animator { Controller = ScreenClips.Strip() }),
        };
        return strip.AddComponent(ui);
    }

    /// <summary>An ink ring round a disc that takes the part's colour, and the part's picture on top.</summary>
    private static T Element<T>(Node templates, string name, float width, Sprite picture, bool boss)
        where T : ProgressionElement, new()
    {
        UiBox box = templates.AddBox(name, Anchor.Center, Vector2.Zero, new Vector2(width, Height));
        float disc = width - 40f;
        Image ring = box.Node.AddImage("Ring", Anchor.Center, Vector2.Zero, new Vector2(disc + 16f),
            Panels.Pill(UiPalette.Ink, (disc + 16f) * 0.5f), kind: ImageKind.Sliced);
        Image face = box.Node.AddImage("Disc", Anchor.Center, Vector2.Zero, new Vector2(disc),
            Panels.Pill(Color.White, disc * 0.5f), kind: ImageKind.Sliced);
        Image image = box.Node.AddImage("Picture", Anchor.Center, new Vector2(0f, boss ? 2f : 0f),
            new Vector2(disc * (boss ? 0.86f : 0.55f)), picture, boss ? Color.White : UiPalette.Ink);
        foreach (Image part in (Image[])[ring, face, image]) part.raycastTarget = false;
        // The game-over blink flashes white: a blend of done and harm would only look muddy.
        T element = box.Node.AddComponent(new T { rectTransform = box, graphicsToColor = face, gameOverBlinkColor = Color.White });
        if (element is BossProgressionElement bossElement) bossElement.bossImage = image;
        element.SetGraphicsByStatus();
        return element;
    }
}
