namespace Ravelin.Content.Startup;

/// <summary>The scene the game opens on: the loading screen over its picture, and the holder of the consent panel.</summary>
public static class LoadingScene
{
    public const string Name = "Loading";

    /// <summary>Keeps the bar clear of the kit's banner along the bottom edge.</summary>
    private const float BarAbove = 110f;

    private const float BarWidth = 800f;

    /// <summary>The key of the word over the bar in the game's table of texts.</summary>
    public const string LoadingWordKey = "loading";

    public static void Build(Scene scene)
    {
        scene.AddNode("Camera").AddComponent<Camera>();
        Canvas canvas = scene.AddCanvas("Loading Screen");
        Node root = canvas.Node;
        LoadingBackdrop.Build(root);
        Logotype.Build(root, LoadingBackdrop.SunBelowTop + 240f);
        Image bar = Bar(root);
        Image fade = root.AddImage(LoadingFade.Fade, Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink);
        fade.raycastTarget = false;
        var animator = root.AddComponent(new Animator { Controller = LoadingFade.Controller() });
        Node holder = scene.AddNode("Consent Holder");
        // The game's own table of texts, kept for the whole run; the loading word is its first reader.
        scene.AddNode("Localization").AddComponent(new Localization.LocalizationManager { enableLocalization = true });
        root.AddComponent(new LoadingScreen
        {
            fadeAnimator = animator,
            loadingBar = bar,
            zinKitGDPR = ZinKit.consentPanel,
            gdprHost = holder,
        });
    }

    /// <summary>An ink plate with the word and a gold bar that fills from the left.</summary>
    private static Image Bar(Node root)
    {
        Image plate = root.AddPanel("Loading Plate", Anchor.Bottom, new Vector2(0f, BarAbove), new Vector2(BarWidth + 80f, 190f),
            UiPalette.Ink.WithAlpha(0.88f), lip: 0f);
        plate.raycastTarget = false;
        Label word = plate.Node.AddLabel("Loading", Anchor.Top, new Vector2(0f, -18f), new Vector2(BarWidth, 70f), "",
            Fonts.Title, 54f, UiPalette.White);
        word.outline = 0f;
        word.Node.AddComponent(new Localization.LocalizedText
        {
            key = LoadingWordKey,
            text = word,
            textTransformation = Localization.TextTransformation.ToUpper,
        });
        Image track = plate.Node.AddImage("Track", Anchor.Bottom, new Vector2(0f, 34f), new Vector2(BarWidth, 64f),
            Panels.Pill(Color.Hex("#0F1320"), 32f), kind: ImageKind.Sliced);
        track.raycastTarget = false;
        Image fill = track.Node.AddImage("Fill", Anchor.Center, Vector2.Zero, new Vector2(BarWidth - 20f, 44f), LoadingArt.BarFill,
            kind: ImageKind.Filled);
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillOrigin = FillOrigin.Left;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        return fill;
    }
}
