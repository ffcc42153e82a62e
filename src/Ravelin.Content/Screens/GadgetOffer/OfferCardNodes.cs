/*
 * Builds the node tree of one offer card and hands its parts to a GadgetSelectElement on the
 * card's root. The root has two children: the outline of a taken card and "Content", which holds
 * all the rest and is what the animations move and fade. Helpers build the parts and return the
 * nodes the element needs; the outline, the infinity sign, the free tag and the ad button start
 * inactive. The two take buttons are wired to the element last, once it exists.
 */
using Ravelin.Content.Hud;

namespace Ravelin.Content.Screens.GadgetOffer;

/// <summary>
/// One offer card: a slate card with the gadget's name on top, its 3D model in the middle, its value under it, a
/// "free" tag, and at its foot a gold take button, or a take button with an ad badge. A taken card leaves a faint
/// outline with a tick.
/// </summary>
internal static class OfferCardNodes
{
    public const string TakeName = "Take";
    public const string TakeForAdName = "Take For Ad";

    public static readonly Vector2 Size = new(360f, 600f);
    /// <summary>
    /// Shared by both take buttons, which also share one position: they cover each other, so just
    /// one of them should be active at a time.
    /// </summary>
    private static readonly Vector2 ButtonSize = new(300f, 120f);
    private static readonly Color Passive = Color.White.WithAlpha(0.55f);

    public static GadgetSelectElement Build(Node screen, string name, Vector2 at, GadgetSelectScreen owner)
    {
        UiBox box = screen.AddBox(name, Anchor.Center, at, Size);
        // A sibling of Content, not a child, so the Hide clip, which fades Content to alpha 0,
        // leaves the outline visible. Added first, it lies beneath Content.
        Node empty = Empty(box.Node);
        // The name must match the one given to OfferCardClips.Card below, since the clips find
        // their target by it. The UiGroup gives their alpha track one value that fades the whole
        // content.
        Node content = box.Node.AddFill("Content").Node;
        content.AddComponent<UiGroup>();
        Image face = content.AddPanel("Face", Anchor.Stretch, Vector2.Zero, Vector2.Zero, UiPalette.Slate, lip: 16f);
        face.raycastTarget = false;
        Image glow = content.AddImage("Glow", Anchor.Center, new Vector2(0f, 60f), new Vector2(300f), OfferArt.Glow);
        glow.raycastTarget = false;
        // Starts empty, as the gadget is not known yet; a long name shrinks to fit, from 46 down
        // to 26 at the least.
        Label title = content.AddLabel("Name", Anchor.Top, new Vector2(0f, -62f), new Vector2(320f, 80f), "", Fonts.Title, 46f);
        title.outline = 5f;
        title.bestFit = true;
        title.minSize = 26f;
        title.maxSize = 46f;
        // An empty holder for the 3D model, with a box only to place it; it is added after the
        // glow, which sits behind it.
        Node model = content.AddChild("Model");
        model.AddComponent<UiBox>().Position = new Vector2(0f, 50f);
        (Node valueLine, Image icon, Label value, Node infinity) = Value(content);
        Node price = PriceTag(content);
        Button take = content.AddButton(TakeName, Anchor.Bottom, new Vector2(0f, 40f), ButtonSize, UiPalette.Gold);
        ScreenWidgets.Text(take.Node, "Label", Anchor.Stretch, new Vector2(0f, 8f), new Vector2(-40f, -36f), "take", "Take", 58f);
        WatchAdButton adButton = AdTake(content);
        // The initializer runs before the element is added, so the Animator is already on the node
        // and every reference below is set by the time the element joins it.
        var card = box.Node.AddComponent(new GadgetSelectElement
        {
            gadgetSelectScreen = owner,
            animator = box.Node.AddComponent(new Animator { Controller = OfferCardClips.Card("Content") }),
            emptyContent = empty,
            content = content,
            gadgetName = title,
            gadgetValue = value,
            gadgetValueObject = valueLine,
            valueIcon = icon,
            infinitySign = infinity,
            priceBackground = price,
            modelHolder = model,
            button = take,
            watchAdButton = adButton,
            namePassiveColor = Passive,
            valuePassiveColor = Passive,
        });
        // Wired here and not where the buttons are made, because the handlers are methods of the
        // card, and the card needs the buttons first.
        take.onClick = card.GadgetButton;
        // AdTake puts WatchAdButton on the same node as its Button, which is why this lookup can
        // count on finding one.
        adButton.Node.GetComponent<Button>()!.onClick = card.GadgetForAddButton;
        return card;
    }

    /// <summary>The look a taken card leaves: a faint outline and a tick.</summary>
    private static Node Empty(Node card)
    {
        Image outline = card.AddImage("Taken", Anchor.Stretch, Vector2.Zero, Vector2.Zero,
            Panels.Rounded(UiPalette.Ink.WithAlpha(0.35f), lip: 0f, outlineColor: Color.White.WithAlpha(0.6f)), kind: ImageKind.Sliced);
        outline.raycastTarget = false;
        Image tick = outline.Node.AddImage("Tick", Anchor.Center, Vector2.Zero, new Vector2(140f), Icons.Check, UiPalette.Green);
        tick.raycastTarget = false;
        // Switching off the outline's node hides the tick as well, as it is a child, so the
        // returned node is the one switch for the taken look.
        outline.Node.Active = false;
        return outline.Node;
    }

    /// <summary>
    /// Builds the value line with an amount and an infinity sign that share its right side. Only
    /// the sign starts inactive; the parts are returned separately so that the card can show one in
    /// place of the other.
    /// </summary>
    private static (Node Line, Image Icon, Label Value, Node Infinity) Value(Node content)
    {
        Node line = content.AddBox("Value", Anchor.Bottom, new Vector2(0f, 215f), new Vector2(300f, 90f)).Node;
        Image icon = line.AddImage("Icon", Anchor.Left, new Vector2(40f, 0f), new Vector2(84f, 70f), Icons.Money);
        icon.raycastTarget = false;
        Label value = line.AddLabel("Amount", Anchor.Right, new Vector2(-20f, 2f), new Vector2(190f, 90f), "", Fonts.Title, 72f);
        value.align = TextAlign.Right;
        value.outline = 6f;
        Image infinity = line.AddImage("Infinity", Anchor.Right, new Vector2(-30f, 0f), new Vector2(120f, 70f), HudArt.Infinity);
        infinity.raycastTarget = false;
        infinity.Node.Active = false;
        return (line, icon, value, infinity.Node);
    }

    /// <summary>The "free" tag over the first card when the others cost an ad.</summary>
    private static Node PriceTag(Node content)
    {
        // The corner radius of 32 is half the tag's height of 64, which makes the ends round;
        // change the two together.
        Image tag = content.AddImage("Free Tag", Anchor.Top, new Vector2(0f, 10f), new Vector2(180f, 64f),
            Panels.Pill(UiPalette.Green, 32f), kind: ImageKind.Sliced);
        tag.raycastTarget = false;
        ScreenWidgets.Text(tag.Node, "Label", Anchor.Stretch, new Vector2(0f, 2f), new Vector2(-20f, -12f), "free", GadgetSelectElement.FreeText, 40f);
        tag.Node.Active = false;
        return tag.Node;
    }

    /// <summary>The take for an ad: ink with a play badge, a spinner while no ad is ready.</summary>
    private static WatchAdButton AdTake(Node content)
    {
        // Same place and size as the gold take button. Its face and its spinner are two separate
        // fills, so WatchAdButton can swap them without touching the button itself.
        Button button = content.AddButton(TakeForAdName, Anchor.Bottom, new Vector2(0f, 40f), ButtonSize, UiPalette.Green);
        Node face = button.Node.AddFill("Content").Node;
        // Narrower than the button and moved 30 to the left, to leave the right end to the ad
        // badge.
        ScreenWidgets.Text(face, "Label", Anchor.Center, new Vector2(-30f, 8f), new Vector2(170f, 84f), "take", "Take", 58f);
        Image badge = face.AddImage("Ad Badge", Anchor.Right, new Vector2(-22f, 8f), new Vector2(76f),
            Panels.Pill(UiPalette.Ink, 38f), kind: ImageKind.Sliced);
        badge.raycastTarget = false;
        badge.Node.AddImage("Play", Anchor.Center, new Vector2(3f, 0f), new Vector2(44f), Icons.Play).raycastTarget = false;
        Node loading = button.Node.AddFill("Loading").Node;
        Image spinner = loading.AddImage("Spinner", Anchor.Center, new Vector2(0f, 8f), new Vector2(76f), ScreenArt.Spinner, UiPalette.Ink);
        spinner.raycastTarget = false;
        // The clip finds the image by name, so "Spinner" here must match the name given above.
        loading.AddComponent(new Animator { Controller = ScreenClips.Spin("Spinner"), realTime = true });
        loading.Active = false;
        button.Node.Active = false;
        return button.Node.AddComponent(new WatchAdButton { loadingHolder = loading, contentHolder = face, checkAdOnEnable = false });
    }
}
