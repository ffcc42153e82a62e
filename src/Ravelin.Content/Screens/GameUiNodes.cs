namespace Ravelin.Content.Screens;

/// <summary>What the UI root's builder hands to the pieces that other parts of the UI add to it.</summary>
public sealed record GameUiLayers(GameUI Root, Node Hud);

/// <summary>
/// The UI of the game scene: one canvas holding, from the bottom up, the HUD's layer, the lower dim, the screens,
/// the progression strip, the money counter, the transition shutter and the full-screen fade.
/// </summary>
public static class GameUiNodes
{
    /// <summary>Builds the UI, lets <paramref name="dress"/> add to it, and adds it to the scene.</summary>
    public static GameUI Add(Scene scene, Action<GameUiLayers>? dress = null)
    {
        GameUiLayers layers = Build();
        dress?.Invoke(layers);
        scene.Add(layers.Root.Node);
        return layers.Root;
    }

    /// <summary>The whole UI as a dormant tree, so that the root registers every screen when it joins a scene.</summary>
    public static GameUiLayers Build()
    {
        var root = new Node("Game UI");
        Canvas canvas = root.AddComponent<Canvas>();
        UiBox frame = root.AddFill("Frame");
        Node hud = frame.Node.AddFill("Hud").Node;
        var ui = new GameUI { canvas = canvas, canvasRect = frame };
        ui.lowerFadeAnimator = LowerDim(frame.Node);
        InGameNodes.Build(frame.Node);
        GameOverNodes.Build(frame.Node);
        Bosses.BossIntroNodes.Build(frame.Node);
        GadgetOffer.GadgetOfferNodes.Build(frame.Node);
        AfterMission.AfterMissionNodes.Build(frame.Node);
        Menu.MainMenuNodes.Build(frame.Node);
        Upgrades.UpgradesNodes.Build(frame.Node, Weapons.WeaponsNodes.Build(frame.Node));
        Shop.ShopNodes.Build(frame.Node);
        Menu.PauseNodes.Pause(frame.Node);
        Menu.PauseNodes.Options(frame.Node);
        Menu.PauseNodes.Exit(frame.Node);
        Debug.DebugMenuNodes.Build(frame.Node);
        ui.progressionUi = ProgressionNodes.Build(frame.Node);
        ui.currency = MoneyCounterNodes.Build(frame.Node);
        ui.transitionAnimator = ShutterNodes.Build(frame.Node);
        ui.fadeAnimator = Fade(frame.Node);
        root.AddComponent(ui);
        root.AddComponent(new SaferInterstitials { mainGraphicRaycaster = canvas });
        return new GameUiLayers(ui, hud);
    }

    /// <summary>A screen filling the frame, hidden until its "Open".</summary>
    internal static T ScreenSlot<T>(Node parent, string name) where T : MenuScreen, new()
    {
        Node node = parent.AddFill(name).Node;
        node.AddComponent(new UiGroup { alpha = 0f });
        node.AddComponent(new Animator { Controller = ScreenClips.Screen(name) });
        return node.AddComponent(new T());
    }

    private static Animator LowerDim(Node frame)
    {
        Image dim = frame.AddImage("Lower Dim", Anchor.BottomEdge, Vector2.Zero, new Vector2(0f, 0f), ScreenArt.LowerDim);
        dim.Box!.AnchorMax = new Vector2(1f, 0.62f);
        dim.raycastTarget = false;
        return dim.Node.AddComponent(new Animator { Controller = ScreenClips.LowerDim() });
    }

    private static Animator Fade(Node frame)
    {
        Node holder = frame.AddFill("Fade").Node;
        Image ink = holder.AddImage("Ink", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink);
        ink.raycastTarget = false;
        return holder.AddComponent(new Animator { Controller = ScreenClips.Fade("Ink") });
    }
}
