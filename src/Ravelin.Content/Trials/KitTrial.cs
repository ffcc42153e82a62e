namespace Ravelin.Content.Trials;

/// <summary>
/// The kit's panels and cards over a plain backdrop, to judge them by eye: the consent panel by default, and the
/// cards as <c>KitTrial+Rewarded</c>, <c>KitTrial+Interstitial</c> and <c>KitTrial+Rate</c>.
/// </summary>
public static class KitTrial
{
    public static void Build(Scene scene) => Stage(scene, null);

    public static class Rewarded
    {
        public static void Build(Scene scene) => Stage(scene, static root => AdCard.Show(root, AdKind.Rewarded, _ => { }));
    }

    public static class Interstitial
    {
        public static void Build(Scene scene) => Stage(scene, static root => AdCard.Show(root, AdKind.Interstitial, _ => { }));
    }

    public static class Rate
    {
        public static void Build(Scene scene) => Stage(scene, static _ => ZinKit.showCustomRateAppPopup());
    }

    private static void Stage(Scene scene, Action<Node>? show)
    {
        GameTexts.Register();
        scene.AddNode("Camera").AddComponent<Camera>();
        Node canvas = scene.AddCanvas().Node;
        canvas.AddImage("Sky", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Color.Hex("#86C9F2"));
        canvas.AddImage("Ground", Anchor.BottomEdge, new Vector2(0f, 0f), new Vector2(0f, 1150f), color: Color.Hex("#D8CBB4"));
        Button pause = canvas.AddButton("Pause", Anchor.TopLeft, new Vector2(40f, -40f), new Vector2(150f, 150f), UiPalette.Ink);
        pause.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 5f), new Vector2(80f, 80f), Icons.Pause);
        for (int i = 0; i < 3; i++)
            canvas.AddButton($"Slot {i}", Anchor.Bottom, new Vector2((i - 1) * 240f, 60f), new Vector2(220f, 220f),
                i == 0 ? UiPalette.Gold : UiPalette.Slate);
        if (show is not null) Preferences.SetInt(KitConsent.PreferenceKey, 1);
        ZinKitApp.Init();
        scene.AddNode("Shower").AddComponent(new CardShower { show = show });
    }

    /// <summary>Shows the card once the kit is up, the way the game asks for one.</summary>
    private sealed class CardShower : Component
    {
        public Action<Node>? show;

        protected override void OnStart() => Run(ShowWhenReady());

        private IEnumerator<Wait> ShowWhenReady()
        {
            yield return Wait.Until(() => ZinKit.isInitialized);
            show?.Invoke(Node);
        }
    }
}
