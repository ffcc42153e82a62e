using Ravelin.Content.Rewards;
using Ravelin.Content.Screens.AfterMission;

namespace Ravelin.Content.Screens.Shop;

/// <summary>
/// The case offer that the weapons screen shows in place of a locked weapon's data: a slate panel with the gold case
/// over rays of light, what it holds, and the gold buy button with the shop's price.
/// </summary>
public static class LuckyBoxNodes
{
    /// <summary>Node name of the offer's buy button, which the playtest presses.</summary>
    public const string BuyButtonName = "Buy Lucky Box";

    public static readonly Vector2 PanelSize = new(1000f, 620f);

    private const float CaseScale = 190f;
    private const float HideSeconds = LuckyBoxOffer.HideSeconds;

    /// <summary>The offer under <paramref name="parent"/>, switched off until the weapons screen shows it.</summary>
    public static LuckyBoxOffer Build(Node parent, Anchor anchor, Vector2 position)
    {
        Image panel = parent.AddPanel("Lucky Box", anchor, position, PanelSize, UiPalette.Slate, lip: 16f);
        panel.raycastTarget = false;
        Node node = panel.Node;
        UiGroup group = node.AddComponent(new UiGroup { alpha = 0f });
        Animator animator = node.AddComponent(new Animator { Controller = ShowHide() });

        ScreenWidgets.Text(node, "Name", Anchor.TopLeft, new Vector2(60f, -50f), new Vector2(480f, 80f), "mysteryBox", "Mystery box", 64f);
        ScreenWidgets.Text(node, "Holds", Anchor.TopLeft, new Vector2(60f, -130f), new Vector2(480f, 56f), "twoRewardsInside",
            "Two rewards inside", 38f, title: false).color = Color.Hex("#C9D3F0");

        Node light = node.AddBox("Light", Anchor.Right, new Vector2(-40f, 10f), new Vector2(460f)).Node;
        ShopWidgets.Rays(light, 460f, 0.5f);
        List<MeshRenderer> caseRenderers = ShopWidgets.TurningCase(light, "Case Turn", new Vector2(0f, -110f), CaseScale);

        var offer = node.AddComponent(new LuckyBoxOffer
        {
            animator = animator,
            canvasGroup = group,
            caseRenderers = caseRenderers,
        });
        (_, offer.openCasePriceText) = ShopWidgets.PriceButton(node, BuyButtonName, Anchor.BottomLeft, new Vector2(60f, 60f),
            new Vector2(460f, 150f), offer.OpenCaseButton);
        offer.openCaseNotEnoughCoinsAnimator = ShopWidgets.NotEnoughNote(node, Anchor.BottomLeft, new Vector2(80f, 230f), new Vector2(420f, 84f));
        node.Active = false;
        return offer;
    }

    /// <summary>Switched on, the offer pops up; "Hide" shrinks it away in the time the offer waits before switching off.</summary>
    private static AnimationController ShowHide() => new AnimationController("Lucky box")
        .Trigger("Hide")
        .State("Show", new AnimationClip("Lucky box shows", 0.3f)
            .Float("", "alpha", (0f, 0f), (0.15f, 1f))
            .Scale("", (0f, 0.85f), (0.2f, 1.04f), (0.3f, 1f)))
        .State("Hide", new AnimationClip("Lucky box hides", HideSeconds)
            .Float("", "alpha", (0f, 1f), (HideSeconds, 0f))
            .Scale("", (0f, 1f), (HideSeconds, 0.9f)))
        .FromAny("Hide", 0f, When.Trigger("Hide"));
}
