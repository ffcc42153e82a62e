namespace Ravelin.Foundation;

/// <summary>
/// Everything the kit's configuration file holds: the game's tuning values, the texts of its messages, which kinds
/// of ad may show, and an answer to the consent question given in advance (none when the player is to be asked).
/// </summary>
public sealed class KitSettings
{
    public ZinKitGameConfig gameConfig = new();
    public Dictionary<string, string> messages = new(StringComparer.Ordinal);
    public bool rewardedAds = true;
    public bool interstitialAds = true;
    public bool bannerAds = true;
    public bool? consent;

    /// <summary>A copy that a further layer of configuration may write over without touching this one.</summary>
    public KitSettings Copy() => new()
    {
        gameConfig = gameConfig.Copy(),
        messages = new Dictionary<string, string>(messages, StringComparer.Ordinal),
        rewardedAds = rewardedAds,
        interstitialAds = interstitialAds,
        bannerAds = bannerAds,
        consent = consent,
    };
}
