namespace Ravelin.Foundation;

/// <summary>
/// The kit's state for one run of the game. A new app (a new launch, or a test's fresh app) finds a fresh session,
/// so nothing of an earlier run leaks into it.
/// </summary>
internal sealed class KitSession
{
    public readonly App app;
    public bool started;

    /// <summary>True once the game's own start of the kit has run; a start by another way leaves it false.</summary>
    public bool appInitialized;
    public ZinKitConfig config = new();
    public bool initialized;
    public float progress;
    public readonly KitSettings shipped;
    public KitSettings settings;
    public readonly ZinKitRemoteConfig remoteConfig = new();
    public bool? consent;
    public bool bannerWanted;
    public KitBanner? banner;
    public Node? consentPanel;
    public Node? root;
    public AdCard? openCard;
    public Node? ratePopup;

    /// <summary>When the last interstitial showed, in real seconds since the start; none yet.</summary>
    public float? lastInterstitialAt;

    public readonly HashSet<string> missingMessages = new(StringComparer.Ordinal);

    public KitSession(App app)
    {
        this.app = app;
        shipped = KitConfigFiles.Shipped();
        settings = shipped.Copy();
        RemoteValidation.ValidateRemotes(settings.gameConfig);
        long now = Device.Clock.GetUtcNow().ToUnixTimeSeconds();
        remoteConfig.runtime.timestamp = (int)(now - (long)Time.RealElapsed);
    }
}
