namespace Ravelin.Foundation;

/// <summary>Starts the kit once and names the places where the game shows ads.</summary>
public static class ZinKitApp
{
    public const string AD_INTERSTITIAL_SHUTTER_TRANSITION = "ad_interstitial_shutter_transition";
    public const string AD_INTERSTITIAL_SHUTTER_TRANSITION_GADGET_GIRL = "ad_interstitial_shutter_transition_gadget_girl";
    public const string AD_INTERSTITIAL_LEVEL_COMPLETED = "ad_interstitial_level_completed";
    public const string AD_INTERSTITIAL_SETTINGS_CLOSED = "ad_interstitial_settings_closed";
    public const string AD_INTERSTITIAL_GAME_OVER = "ad_interstitial_game_over";
    public const string AD_INTERSTITIAL_PAUSE_CLOSED = "ad_interstitial_pause_closed";
    public const string AD_REWARDED_ADDITIONAL_GADGET = "ad_rewarded_additional_gadget";
    public const string AD_REWARDED_ADDITIONAL_INITIAL_GADGET = "ad_rewarded_additional_initial_gadget";
    public const string AD_REWARDED_BOSSREWARD_GADGET = "ad_rewarded_bossreward_gadget";
    public const string AD_REWARDED_GAMEOVER_CONTINUE = "ad_rewarded_gameover_continue";
    public const string AD_REWARDED_REROLL_GADGETS = "ad_rewarded_reroll_gadget";
    public const string AD_REWARDED_SHOP_CASE_ITEM = "ad_rewarded_shop_case_item";
    public const string AD_REWARDED_SHOP_GETMONEY = "ad_rewarded_shop_getmoney";

    /// <summary>The kit's key for this game, a build setting; empty until a publisher supplies one.</summary>
    public static string applicationKey = "";

    /// <summary>The attribution service's key, a build setting; empty until a publisher supplies one.</summary>
    public static string attributionKey = "";

    /// <summary>True once <see cref="Init"/> has started the kit in this run of the game.</summary>
    public static bool isInitialized
    {
        get => ZinKit.Session.appInitialized;
        private set => ZinKit.Session.appInitialized = value;
    }

    public static void Init()
    {
        if (isInitialized) return;
        isInitialized = true;
        ZinKit.init(new ZinKitConfig { appKey = applicationKey });
        ZinKit.showBanner();
    }
}
