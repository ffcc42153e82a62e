namespace Ravelin.Foundation;

public static partial class ZinKit
{
    /// <summary>Real seconds from the start before the first interstitial, and between two of them.</summary>
    public const float InterstitialGapSeconds = 120f;

    /// <summary>Shows the banner strip, now or as soon as there is one, unless the configuration switches banners off.</summary>
    public static void showBanner()
    {
        KitSession session = Session;
        session.bannerWanted = true;
        if (!session.banner.Exists()) KitBanner.Create();
        session.banner?.Refresh();
    }

    /// <summary>True when a rewarded card can show now: the kit has started, rewarded ads are on and no card is open.</summary>
    public static bool isRewardedAvailable(string place)
    {
        KitSession session = Session;
        return session.initialized && session.settings.rewardedAds && !CardIsOpen(session);
    }

    /// <summary>
    /// Shows a rewarded card; the callback comes once, when it closes, with true when the reward was earned. When no
    /// card can show, the callback comes at once with false.
    /// </summary>
    public static void showRewarded(string place, Action<bool> onCloseCallback)
    {
        Track(AdRequestedEvent, [], [place]);
        if (!isRewardedAvailable(place))
        {
            onCloseCallback(false);
            return;
        }
        KitSession session = Session;
        session.openCard = AdCard.Show(session.root!, AdKind.Rewarded, onCloseCallback);
    }

    /// <summary>
    /// Shows an interstitial card when one may show: not in the first two minutes, and not within two minutes of the
    /// last. False means nothing shows and no callback will come; true means the callback comes once, on close.
    /// </summary>
    public static bool showInterstitial(string place, Action onCloseCallback)
    {
        Track(AdRequestedEvent, [], [place]);
        KitSession session = Session;
        if (!InterstitialMayShow(session)) return false;
        session.lastInterstitialAt = Time.RealElapsed;
        session.openCard = AdCard.Show(session.root!, AdKind.Interstitial, _ => onCloseCallback());
        return true;
    }

    private static bool InterstitialMayShow(KitSession session)
    {
        if (!session.initialized || !session.settings.interstitialAds || CardIsOpen(session)) return false;
        float now = Time.RealElapsed;
        if (now < InterstitialGapSeconds) return false;
        return session.lastInterstitialAt is not { } last || now - last >= InterstitialGapSeconds;
    }

    private static bool CardIsOpen(KitSession session) =>
        session.openCard.Exists() && !session.openCard.IsClosed || session.ratePopup.Exists();
}
