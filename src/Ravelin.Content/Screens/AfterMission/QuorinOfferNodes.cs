/*
 * Builds the node tree of the character offer and returns the screen component wired to it. Build
 * makes the header, the stand and the weapon card first, then creates the QuorinOfferScreen, since
 * the two buttons bind their clicks to its methods. Header and Stand each add one subtree and
 * return the parts the screen needs to reach afterwards. The screen joins the node last, once its
 * fields are filled.
 */
using Ravelin.Content.Rewards;

namespace Ravelin.Content.Screens.AfterMission;

/// <summary>
/// The character offer: the new hero stands in 3D on a lit disc under a ribbon with its name, its weapon on a card
/// at its side, the buy button with the price, and a quiet "no thanks" that comes a moment later.
/// </summary>
internal static class QuorinOfferNodes
{
    public const string BuyButtonName = "Buy";
    public const string NoThanksButtonName = "No Thanks";

    /// <summary>Canvas units a unit of the character spans: about two fifths of a tall screen for the whole figure.</summary>
    private const float FigureScale = 330f;

    private const float CardScale = 0.72f;

    public static QuorinOfferScreen Build(Node frame)
    {
        // The group starts at alpha 0, so the screen is invisible until something raises it.
        Node node = frame.AddFill(nameof(QuorinOfferScreen)).Node;
        node.AddComponent(new UiGroup { alpha = 0f });
        node.AddComponent(new Animator { Controller = ScreenClips.Screen(nameof(QuorinOfferScreen)) });
        Image fade = AfterMissionNodes.Veil(node, "Fade", 0.8f);
        Image backdrop = node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenArt.LowerDim);
        backdrop.raycastTarget = false;

        (Animator header, Label skinName) = Header(node);
        Node scaler = Stand(node);
        GadgetSelectElement card = OfferCardNodes.Build(node, "Weapon Card", new Vector2(370f, -250f),
            GadgetSelectElement.UsageScreen.GadgetSelect, GadgetSelectElement.IntroOfferAdPlacement);
        // Scaling the card's root shrinks everything inside it together, so the card's own layout
        // needs no change here.
        card.Node.LocalScale = new Vector3(CardScale);

        var screen = new QuorinOfferScreen { playerScaler = scaler };
        Button buy = AfterMissionNodes.MainButton(node, BuyButtonName, Anchor.Bottom, new Vector2(0f, 420f), new Vector2(640f, 170f),
            "buy", "Buy", screen.BuyButton);
        // The price is shown in the button's own label, found by node name. Renaming that node in
        // the shared button builder would leave nothing to find here.
        Label price = buy.Node.Find("Label")!.GetComponent<Label>()!;
        // The localized text is switched off so that it cannot write the word for "buy" back over
        // the price.
        price.Node.GetComponent<ZinKitLocalizedText>()!.Enabled = false;
        price.sprites = [Icons.Money];
        Animator pulse = buy.Node.AddComponent(new Animator { Controller = RewardClips.Pulsate("Buy") });

        Button noThanks = AfterMissionNodes.QuietButton(node, NoThanksButtonName, Anchor.Bottom, new Vector2(0f, 230f), "noThanks",
            "No thanks", screen.NoThanksButton);
        Animator noThanksAnimator = noThanks.Node.AddComponent(new Animator { Controller = RewardClips.OpenClose("No thanks") });
        noThanks.Node.AddComponent(new UiGroup());

        screen.screenFade = fade;
        screen.headerAnimator = header;
        screen.headerSkinNameText = skinName;
        screen.gadgetCard = card;
        screen.buyButtonAnimator = pulse;
        screen.buyButton = buy;
        screen.priceTagText = price;
        screen.noThanksButtonObject = noThanks.Node;
        screen.noThanksAnimator = noThanksAnimator;
        node.AddComponent(screen);
        return screen;
    }

    private static (Animator Header, Label Name) Header(Node screen)
    {
        // The resting y of -300 is also the last key of the drop below; change the two together,
        // or the header ends up away from its place.
        Node header = screen.AddBox("Header", Anchor.Top, new Vector2(0f, -300f), new Vector2(1000f, 360f)).Node;
        // The clip fades the alpha at the empty path, which is the header itself, so the group
        // sits on this node.
        header.AddComponent(new UiGroup());
        AfterMissionNodes.Ribbon(header, "New Hero", new Vector2(0f, 0f), new Vector2(760f, 160f), "newHero", "New hero!", 88f);
        Label name = header.AddLabel("Skin Name", Anchor.Top, new Vector2(0f, -200f), new Vector2(900f, 110f), "", Fonts.Title, 96f);
        name.outline = 9f;
        name.bestFit = true;
        // The header falls from -220 past its place to -310 at 0.3 s and settles at -300. The name
        // stays at scale 0 until 0.25 s, then pops to 1.2 and back to 1. OpenLite enters the state
        // from any other with no blend.
        var controller = new AnimationController("Offer header")
            .Trigger("OpenLite")
            .State("Open", new AnimationClip("Header drops in", 0.45f)
                .Float("", "alpha", (0f, 0f), (0.15f, 1f))
                .Float("", "position.y", (0f, -220f), (0.3f, -310f), (0.45f, -300f))
                .Scale("Skin Name", (0f, 0f), (0.25f, 0f), (0.38f, 1.2f), (0.45f, 1f)))
            .FromAny("Open", 0f, When.Trigger("OpenLite"));
        return (header.AddComponent(new Animator { Controller = controller }), name);
    }

    /// <summary>The lit disc the hero stands on, and the scaler the figure goes under.</summary>
    private static Node Stand(Node screen)
    {
        Node stand = screen.AddBox("Stand", Anchor.Center, new Vector2(-60f, 40f), new Vector2(700f, 900f)).Node;
        Image rays = stand.AddImage("Rays", Anchor.Center, new Vector2(0f, 60f), new Vector2(1000f), RewardArt.Rays, UiPalette.Gold);
        rays.raycastTarget = false;
        rays.Node.AddComponent(new Animator { Controller = RewardClips.Turn("") });
        Image disc = stand.AddImage("Disc", Anchor.Bottom, new Vector2(0f, 40f), new Vector2(560f, 150f),
            Panels.Pill(UiPalette.Slate, 75f), kind: ImageKind.Sliced);
        disc.raycastTarget = false;
        // A stretched size is added to the parent's: 560 - 40 by 150 - 50 gives a top of 520 by
        // 100, raised 12 units so that more of the darker rim shows below. Both pill radii, 75 and
        // 50, are half their heights.
        disc.Node.AddImage("Top", Anchor.Stretch, new Vector2(0f, 12f), new Vector2(-40f, -50f),
            Panels.Pill(Color.Hex("#6C84BD"), 50f), kind: ImageKind.Sliced).raycastTarget = false;
        Node scaler = stand.AddBox("Player Scaler", Anchor.Center, new Vector2(0f, 60f), Vector2.Zero).Node;
        // The scale sits on an empty node, so a figure hung under it keeps its own units: 2 units
        // tall comes out as 660 on the canvas.
        scaler.LocalScale = new Vector3(FigureScale);
        // A half turn would face the player squarely; 160 degrees leaves the hero 20 short of
        // that.
        scaler.LocalEuler = new Vector3(0f, 160f, 0f);
        return scaler;
    }
}
