namespace Ravelin.Foundation;

/// <summary>
/// The banner: a slim, quiet strip along the bottom edge, over the game's UI but under the kit's cards. It takes no
/// taps; the game's screens keep the bottom <see cref="Height"/> units free of controls, so it covers none. One banner
/// serves the whole run and survives scene loads.
/// </summary>
public sealed class KitBanner : Component
{
    public const string NodeName = "ZinKitBanner";
    public const float Height = 44f;
    private const int Order = KitUi.OverlayOrder - 100;

    public Node? strip;

    /// <summary>A banner as a template, for a scene to copy.</summary>
    public static Node Build()
    {
        var node = new Node(NodeName);
        node.AddComponent(new Canvas { sortOrder = Order });
        Image back = node.AddImage("Strip", Anchor.BottomEdge, Vector2.Zero, new Vector2(0f, Height),
            color: UiPalette.Ink.WithAlpha(0.55f));
        back.raycastTarget = false;
        back.Box!.Pivot = new Vector2(0.5f, 0f);
        Label text = back.Node.AddLabel("Text", Anchor.Stretch, Vector2.Zero, new Vector2(-40f, 0f), "", Fonts.Body, 26f,
            UiPalette.White.WithAlpha(0.7f));
        text.wrap = false;
        node.AddComponent(new KitBanner { strip = back.Node });
        return node;
    }

    internal static void Create() => SceneManager.Active.Add(Build());

    protected override void OnCreate()
    {
        KitSession session = ZinKit.Session;
        if (session.banner.Exists() && session.banner != this)
        {
            Objects.Destroy(Node);
            return;
        }
        session.banner = this;
        SceneManager.KeepAcrossLoads(Node);
        if (strip?.Find("Text")?.GetComponent<Label>() is { } text) text.text = KitTexts.Get(KitTexts.Banner);
        Refresh();
    }

    /// <summary>Shows the strip while the kit wants a banner and the configuration allows one.</summary>
    internal void Refresh()
    {
        KitSession session = ZinKit.Session;
        if (strip is not null) strip.Active = session.bannerWanted && session.settings.bannerAds;
    }
}
