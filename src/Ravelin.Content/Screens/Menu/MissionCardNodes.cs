using Ravelin.Content.Headquarters;

namespace Ravelin.Content.Screens.Menu;

/// <summary>
/// The card of the coming mission: its number and name over a film strip, the place's live preview in the middle
/// frame between pictures of the missions before and after; on a level group's last mission the boss steps into the
/// right-hand frame under a red tag, with the kind of machine it comes in.
/// </summary>
internal static class MissionCardNodes
{
    public static readonly Vector2 StripSize = new(1120f, 470f);

    private static readonly Vector2 previewSize = new(PreviewStage.Picture.Width, PreviewStage.Picture.Height);
    private static readonly Vector2 sideFrame = new(150f, 300f);
    private const float SideFrameX = 472f;

    /// <summary>Where the boss's figure stands in the card, and how many canvas units a unit of the world is.</summary>
    private static readonly Vector3 bossStand = new(455f, -222f, 0f);
    private const float BossScale = 150f;

    public static EnvironmentPreviewUI Build(Node screen)
    {
        Node card = screen.AddBox("Mission Card", Anchor.Top, new Vector2(0f, -190f), new Vector2(StripSize.X, 660f)).Node;
        card.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        Node panel = card.AddFill("Panel").Node;
        (Label number, Label small, Label name) = Header(panel);
        Node strip = panel.AddImage("Film", Anchor.Bottom, Vector2.Zero, StripSize, MenuArt.FilmStrip).Node;
        Image frame = strip.AddImage("Preview Frame", Anchor.Center, Vector2.Zero, previewSize + new Vector2(16f), Panels.Rounded(UiPalette.Gold, 14f, outline: 0f, lip: 0f), kind: ImageKind.Sliced);
        frame.raycastTarget = false;
        strip.AddBox("Preview", Anchor.Center, Vector2.Zero, previewSize).Node.AddComponent(new CameraImage { target = PreviewStage.Picture, raycastTarget = false });
        Image previous = SideFrame(strip, "Previous Mission", -SideFrameX);
        Image next = SideFrame(strip, "Next Mission", SideFrameX);
        (Node bossInfo, Image portrait, Image kind, Node holder) = BossBlock(strip);
        return card.AddComponent(new EnvironmentPreviewUI
        {
            animator = card.AddComponent(new Animator { Controller = MenuClips.Card("Panel") }),
            emptyFilmColor = UiPalette.Slate,
            unavailableFilmColor = Color.Hex("#C9D2E6"),
            prevEnvPreview = previous,
            nextEnvPreview = next,
            bossInfo = bossInfo,
            bossIcon = portrait,
            bossTypeIcons = [kind],
            typeIcons = new EnvironmentPreviewUI.TypeIcons { onFoot = MenuArt.OnFoot, ground = MenuArt.Ground, water = MenuArt.Water, air = MenuArt.Air },
            modelHolder = holder,
            missionNameText = name,
            missionNumber = number,
            missionNumberSmall = small,
        });
    }

    /// <summary>"Mission 7" in gold over the place's name, and the number's badge at the left.</summary>
    private static (Label Number, Label Small, Label Name) Header(Node panel)
    {
        Image badge = panel.AddPanel("Number Badge", Anchor.TopLeft, new Vector2(40f, -10f), new Vector2(200f, 170f), UiPalette.Gold);
        badge.raycastTarget = false;
        Label small = badge.Node.AddLabel("Number", Anchor.Stretch, new Vector2(0f, 8f), new Vector2(-30f, -40f), "001", Fonts.Title, 90f, UiPalette.Ink);
        small.bestFit = true;
        small.maxSize = 90f;
        // The card writes the number in, so no table fills this label by itself.
        Label number = panel.AddLabel("Mission Number", Anchor.TopLeft, new Vector2(270f, -16f), new Vector2(780f, 70f), "",
            Fonts.Title, 56f, UiPalette.Gold);
        number.align = TextAlign.Left;
        number.outline = 6f;
        number.Box!.Pivot = new Vector2(0f, 1f);
        Label name = panel.AddLabel("Mission Name", Anchor.TopLeft, new Vector2(270f, -80f), new Vector2(800f, 110f), "", Fonts.Title, 96f);
        name.align = TextAlign.Left;
        name.bestFit = true;
        name.maxSize = 96f;
        name.minSize = 48f;
        name.outline = 8f;
        name.Box!.Pivot = new Vector2(0f, 1f);
        return (number, small, name);
    }

    private static Image SideFrame(Node strip, string name, float x)
    {
        Image border = strip.AddImage(name + " Border", Anchor.Center, new Vector2(x, 0f), sideFrame + new Vector2(12f), Panels.Pill(UiPalette.Slate, 12f), kind: ImageKind.Sliced);
        border.raycastTarget = false;
        Image picture = border.Node.AddImage(name, Anchor.Center, Vector2.Zero, sideFrame);
        picture.raycastTarget = false;
        return picture;
    }

    /// <summary>The boss's tag, portrait and machine over the right-hand frame, and the place its figure stands.</summary>
    private static (Node Block, Image Portrait, Image Kind, Node Holder) BossBlock(Node strip)
    {
        Node block = strip.AddFill("Boss Info").Node;
        Node holder = block.AddChild("Boss Model");
        holder.LocalPosition = bossStand;
        holder.LocalScale = new Vector3(BossScale);
        holder.LocalRotation = Rotations.Euler(0f, 200f, 0f);
        Image tag = block.AddPanel("Boss Tag", Anchor.Center, new Vector2(SideFrameX - 30f, 190f), new Vector2(230f, 90f), UiPalette.Red);
        tag.raycastTarget = false;
        ScreenWidgets.Text(tag.Node, "Label", Anchor.Stretch, new Vector2(0f, 4f), new Vector2(-30f, -24f), "boss", "Boss", 56f);
        Image ring = block.AddImage("Portrait Ring", Anchor.Center, new Vector2(SideFrameX - 165f, 150f), new Vector2(120f), Panels.Pill(UiPalette.Ink, 60f), kind: ImageKind.Sliced);
        ring.raycastTarget = false;
        Image portrait = ring.Node.AddImage("Portrait", Anchor.Center, Vector2.Zero, new Vector2(100f), ScreenArt.BossFace);
        portrait.raycastTarget = false;
        Image plate = block.AddImage("Machine Plate", Anchor.Center, new Vector2(SideFrameX - 150f, -150f), new Vector2(110f), Panels.Pill(UiPalette.Ink, 55f), kind: ImageKind.Sliced);
        plate.raycastTarget = false;
        Image kind = plate.Node.AddImage("Machine", Anchor.Center, Vector2.Zero, new Vector2(80f), MenuArt.OnFoot);
        kind.raycastTarget = false;
        block.Active = false;
        return (block, portrait, kind, holder);
    }
}
