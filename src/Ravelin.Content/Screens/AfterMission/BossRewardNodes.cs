/*
 * Builds the node tree of the case screen and hands its animators, titles and cards to
 * BossRewardScreen. Build lays down the veil and both title ribbons, then calls Case once for each
 * finish, Cards and ContinueButton, each of which returns the animator of its own holder. Those
 * holders start inactive, so each must be switched on before its animation can show. The clips
 * find their targets by node name, so names here and paths in RewardClips have to change together.
 */
using Ravelin.Content.Rewards;

namespace Ravelin.Content.Screens.AfterMission;

/// <summary>
/// The case screen: a title ribbon, the silver or the gold case that drops in, opens and shines, the two reward
/// cards below it and the continue button at the foot.
/// </summary>
internal static class BossRewardNodes
{
    /// <summary>Node name of the continue button, which the playtest presses.</summary>
    public const string DoneButtonName = "Done";

    /// <summary>Canvas units a unit of the case model spans.</summary>
    private const float CaseScale = 215f;

    private static readonly Vector3 CaseTurn = new(-22f, -20f, 0f);

    public static BossRewardScreen Build(Node frame)
    {
        BossRewardScreen screen = GameUiNodes.ScreenSlot<BossRewardScreen>(frame, nameof(BossRewardScreen));
        Node node = screen.Node;
        screen.fadeImage = AfterMissionNodes.Veil(node, "Fade", 0.78f);
        Image dim = node.AddImage("Dim", Anchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenArt.LowerDim);
        dim.raycastTarget = false;

        Node main = node.AddFill("Main").Node;
        main.AddComponent(new UiGroup());
        screen.bossRewardAnimator = main.AddComponent(new Animator { Controller = RewardClips.OpenClose("Boss reward") });
        // Ribbon returns the inner panel, so Node.Parent steps up to the holder, which also
        // carries the folded ends. Both titles share one place, so only one should show at a time.
        screen.bossRewardTitle = AfterMissionNodes.Ribbon(main, "Boss Reward Title", new Vector2(0f, -250f), new Vector2(820f, 170f),
            "bossReward", "Boss reward", 92f).Node.Parent;
        screen.mysteryBoxTitle = AfterMissionNodes.Ribbon(main, "Mystery Box Title", new Vector2(0f, -250f), new Vector2(820f, 170f),
            "mysteryBox", "Mystery box", 92f).Node.Parent;

        screen.silverCaseAnimator = Case(node, CaseModel.Silver);
        screen.goldCaseAnimator = Case(node, CaseModel.Gold);
        screen.cardHolderAnimator = Cards(node, screen);
        screen.continueButtonAnimator = ContinueButton(node, screen);
        return screen;
    }

    /// <summary>The case on its own animated holder, with the rays of light that burst from behind it.</summary>
    private static Animator Case(Node screen, CaseModel.Finish finish)
    {
        Node holder = screen.AddBox(finish.Name, Anchor.Center, new Vector2(0f, 250f), new Vector2(600f, 500f)).Node;
        Node light = holder.AddBox("Light", Anchor.Center, new Vector2(0f, 30f), new Vector2(820f)).Node;
        Image halo = light.AddImage("Halo", Anchor.Center, Vector2.Zero, new Vector2(700f), RewardArt.Halo, finish.Shell);
        halo.raycastTarget = false;
        Image rays = light.AddImage("Rays", Anchor.Center, Vector2.Zero, new Vector2(820f), RewardArt.Rays, finish.Shell);
        rays.raycastTarget = false;
        // The rays turn on a looping animator of their own, while the case's animator scales their
        // parent, Light.
        rays.Node.AddComponent(new Animator { Controller = RewardClips.Turn("") });

        Node body = holder.AddBox("Body", Anchor.Center, new Vector2(0f, -120f), Vector2.Zero).Node;
        Node model = body.AddChild("Model");
        // The case clips key the scale of Body, so the large model scale and the tilt sit on this
        // child, where the squash multiplies them instead of overwriting them.
        model.LocalScale = new Vector3(CaseScale);
        model.LocalEuler = CaseTurn;
        Node caseModel = CaseModel.Build(finish);
        model.Add(caseModel);
        caseModel.LocalPosition = new Vector3(0f, 0f, 0f);

        // Paths start at the holder. The lid's path runs through Body, Model and the finish's
        // name, so a node added or renamed between them would leave the lid still.
        Animator animator = holder.AddComponent(new Animator
        {
            Controller = RewardClips.Case("Body", $"Body/Model/{finish.Name}/{CaseModel.LidName}", "Light"),
        });
        // Switching the holder on shows no case yet: the Waiting state keeps body and light at
        // scale 0 until "Drop" is triggered.
        holder.Active = false;
        return animator;
    }

    private static Animator Cards(Node screen, BossRewardScreen owner)
    {
        Node holder = screen.AddBox("Cards", Anchor.Center, new Vector2(0f, -230f), new Vector2(1000f, 700f)).Node;
        holder.AddComponent(new UiGroup());
        var cards = new GadgetSelectElement[BossRewardScreen.RewardsPerCase];
        for (int i = 0; i < cards.Length; i++)
        {
            // Two cards sit evenly about the middle, at x = -230 and 230; a third would land at
            // 690, so another count needs a new offset.
            cards[i] = OfferCardNodes.Build(holder, $"Reward {i + 1}", new Vector2((i - 0.5f) * 460f, 60f),
                GadgetSelectElement.UsageScreen.BossReward, GadgetSelectElement.BossRewardAdPlacement);
            cards[i].bossRewardHandler.screen = owner;
        }
        owner.gadgetCards = cards;
        Animator animator = holder.AddComponent(new Animator { Controller = RewardClips.OpenClose("Reward cards") });
        // Set off last; switching the holder on starts the controller in "Open", which pops the
        // cards in.
        holder.Active = false;
        return animator;
    }

    private static Animator ContinueButton(Node screen, BossRewardScreen owner)
    {
        Button button = AfterMissionNodes.MainButton(screen, DoneButtonName, Anchor.Bottom, new Vector2(0f, 230f), new Vector2(640f, 170f),
            "continue", "Continue", owner.ContinueButton);
        button.Node.AddComponent(new UiGroup());
        Animator animator = button.Node.AddComponent(new Animator { Controller = RewardClips.OpenClose("Continue") });
        button.Node.Active = false;
        return animator;
    }
}
