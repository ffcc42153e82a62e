using Ravelin.Content.Screens.Weapons;

namespace Ravelin.Content.Screens.Skins;

/// <summary>
/// The card template of the skin strip: a slate face for an owned character and a dark one for a locked one, the
/// card picture over a soft light, the "selected" tag, the two outlines and the "new" tag in the corner.
/// </summary>
internal static class SkinCardNodes
{
    public static readonly Vector2 CardSize = new(220f, 290f);

    /// <summary>Node name of every card, which the playtest presses.</summary>
    public const string CardName = "Skin Card";

    private static readonly Color LockedFace = Color.Hex("#2A3350");

    /// <summary>A dormant card under <paramref name="parent"/>, copied once per skin into the strip.</summary>
    public static SkinSelectButton Template(Node parent)
    {
        UiBox root = parent.AddBox(CardName, Anchor.Left, Vector2.Zero, CardSize);
        Node node = root.Node;
        node.AddComponent(new Image { color = Color.Clear });
        var button = node.AddComponent(new Button());
        Node pose = node.AddFill("Pose").Node;
        Node yellow = Ring(pose, "Yellow Outline", UiPalette.Gold);
        Node white = Ring(pose, "White Outline", Color.White);
        Node available = pose.AddPanel("Available", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Slate, lip: 14f).Node;
        Node locked = pose.AddPanel("Locked", Anchor.Stretch, Vector2.Zero, Vector2.Zero, LockedFace, lip: 14f).Node;
        foreach (Node face in new[] { available, locked }) face.GetComponent<Image>()!.raycastTarget = false;
        Image glow = pose.AddImage("Glow", Anchor.Center, new Vector2(0f, 20f), new Vector2(210f), SkinArt.Glow);
        glow.raycastTarget = false;
        Image picture = pose.AddImage("Picture", Anchor.Bottom, new Vector2(0f, 18f), new Vector2(200f, 250f));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        Node selected = SelectedTag(pose);
        Image lockIcon = pose.AddImage("Lock", Anchor.TopLeft, new Vector2(16f, -16f), new Vector2(50f), Icons.Lock);
        lockIcon.raycastTarget = false;
        Node mark = WeaponCardNodes.NewMark(pose, new Vector2(10f, 14f));
        var card = node.AddComponent(new SkinSelectButton
        {
            cardButton = button,
            rectTransform = root,
            modelImage = picture,
            lockedGraphics = locked,
            availableGraphics = available,
            selectedText = selected,
            quorinBreadcrumb = mark,
            whiteOutline = white,
            yellowOutline = yellow,
            lockIcon = lockIcon.Node,
            animator = node.AddComponent(new Animator { Controller = SkinClips.Card() }),
        });
        button.onClick = card.CardButton;
        node.Active = false;
        return card;
    }

    private static Node Ring(Node pose, string name, Color color)
    {
        Image ring = pose.AddImage(name, Anchor.Stretch, Vector2.Zero, new Vector2(26f), SkinArt.Ring, color, ImageKind.Sliced);
        ring.raycastTarget = false;
        return ring.Node;
    }

    /// <summary>A green tag across the card's foot: the character worn.</summary>
    private static Node SelectedTag(Node pose)
    {
        Image tag = pose.AddImage("Selected", Anchor.Bottom, new Vector2(0f, -18f), new Vector2(190f, 56f),
            Panels.Rounded(UiPalette.Green, 22f), kind: ImageKind.Sliced);
        tag.raycastTarget = false;
        ScreenWidgets.Text(tag.Node, "Label", Anchor.Stretch, new Vector2(0f, 3f), new Vector2(-24f, -12f), "selected", "Selected", 34f);
        return tag.Node;
    }
}
