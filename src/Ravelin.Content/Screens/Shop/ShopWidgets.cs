using Ravelin.Content.Rewards;
using Ravelin.Content.Screens.AfterMission;

namespace Ravelin.Content.Screens.Shop;

/// <summary>What the shop and the weapons screen's case offer share: the turning case, the price button and the red note.</summary>
internal static class ShopWidgets
{
    private static readonly Vector3 CaseTilt = new(-20f, 0f, 0f);

    /// <summary>The gold case turning slowly at a point of <paramref name="parent"/>; its renderers, for the case's fade.</summary>
    public static List<MeshRenderer> TurningCase(Node parent, string name, Vector2 position, float scale)
    {
        // The turn moves its own node, so it sits inside a holder that keeps the place.
        Node place = parent.AddBox(name, Anchor.Center, position, Vector2.Zero).Node;
        Node turn = place.AddBox("Turn", Anchor.Center, Vector2.Zero, Vector2.Zero).Node;
        turn.AddComponent(new Animator { Controller = ShopClips.CaseTurn(name) });
        Node model = turn.AddChild("Model");
        model.LocalScale = new Vector3(scale);
        model.LocalEuler = CaseTilt;
        Node caseModel = CaseModel.Build(CaseModel.Gold);
        model.Add(caseModel);
        return caseModel.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
    }

    /// <summary>The gold buy button whose label is the price, with the money icon in front of the sum.</summary>
    public static (Button Button, Label Price) PriceButton(Node parent, string name, Anchor anchor, Vector2 position, Vector2 size,
        Action onClick)
    {
        Button buy = AfterMissionNodes.MainButton(parent, name, anchor, position, size, "buy", "Buy", onClick);
        Label price = buy.Node.Find("Label")!.GetComponent<Label>()!;
        price.Node.GetComponent<ZinKitLocalizedText>()!.Enabled = false;
        price.sprites = [Icons.Money];
        return (buy, price);
    }

    /// <summary>The red note over a buy button that says the money is not enough; hidden until it pops.</summary>
    public static Animator NotEnoughNote(Node parent, Anchor anchor, Vector2 position, Vector2 size)
    {
        Image note = parent.AddPanel("Not Enough", anchor, position, size, UiPalette.Red, lip: 6f);
        note.raycastTarget = false;
        note.Node.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        ScreenWidgets.Text(note.Node, "Label", Anchor.Stretch, new Vector2(0f, 4f), new Vector2(-40f, -24f), "notEnoughMoney",
            "Not enough money", size.Y * 0.5f);
        Animator animator = note.Node.AddComponent(new Animator { Controller = ShopClips.NotEnough("Not enough money") });
        note.Node.Active = false;
        return animator;
    }

    /// <summary>A glow of gold with rays turning in it, behind what they light.</summary>
    public static void Rays(Node parent, float side, float alpha)
    {
        Image halo = parent.AddImage("Halo", Anchor.Center, Vector2.Zero, new Vector2(side * 0.86f), RewardArt.Halo, UiPalette.Gold.WithAlpha(0.8f));
        halo.raycastTarget = false;
        Image rays = parent.AddImage("Rays", Anchor.Center, Vector2.Zero, new Vector2(side), RewardArt.Rays, UiPalette.Gold.WithAlpha(alpha));
        rays.raycastTarget = false;
        rays.Node.AddComponent(new Animator { Controller = RewardClips.Turn("") });
    }
}
