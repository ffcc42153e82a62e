namespace Ravelin.Foundation;

/// <summary>What the kit is started with. The ad units stay empty: the kit picks its own cards.</summary>
public sealed class ZinKitConfig
{
    public string appKey = "";
    public string bannerAdUnitId = "";
    public string interstitialAdUnitId = "";
    public string rewardedAdUnitId = "";

    /// <summary>The attribution service's key, from the build's settings.</summary>
    public string attributionKey = ZinKitApp.attributionKey;

    /// <summary>The language the kit's messages are shown in.</summary>
    public string overrideSystemLanguage = "english";
}
