/*
 * Names the messages that the kit's cards, panels and banner show, and passes each lookup on to
 * ZinKit.getLocalizedString. KitSettings compares message keys ordinally, so a key here must match
 * the configuration's spelling and case exactly.
 */
namespace Ravelin.Foundation;

/// <summary>The keys of the kit's own messages; their English texts ship in the kit's configuration.</summary>
public static class KitTexts
{
    public const string ConsentTitle = "consentTitle";
    public const string ConsentBody = "consentBody";
    public const string ConsentAccept = "consentAccept";
    public const string ConsentDecline = "consentDecline";
    public const string RewardedTitle = "adRewardedTitle";
    /// <summary>
    /// AdCard passes the seconds left, rounded up, as this text's value: 2.1 seconds left gives
    /// "3".
    /// </summary>
    public const string RewardedWait = "adRewardedWait";
    public const string RewardedReady = "adRewardedReady";
    public const string RewardedCollect = "adRewardedCollect";
    public const string InterstitialTitle = "adInterstitialTitle";
    public const string InterstitialBody = "adInterstitialBody";
    public const string InterstitialContinue = "adInterstitialContinue";
    public const string Banner = "bannerText";
    public const string RateTitle = "rateTitle";
    public const string RateBody = "rateBody";
    public const string RateNow = "rateNow";
    public const string RateLater = "rateLater";
    public const string PromoTitle = "promoTitle";
    public const string PromoBody = "promoBody";

    /// <summary>
    /// Leave the value out for a text that has nothing to fill in.
    /// </summary>
    public static string Get(string key, string? value = null) => ZinKit.getLocalizedString(key, value);
}
