namespace Ravelin.Foundation;

/// <summary>
/// The game's tuning values, read from the "game_settings" object of the remote configuration: the field names are
/// its keys, and a key that is absent keeps the default written here. Flags are 0 or 1. A string field holds a JSON
/// text, or "" for no record. Read it through <see cref="ZinKit.gameConfig"/>.
/// </summary>
public sealed partial class ZinKitGameConfig
{
    public int allInitialGadgetsCanBeSelected = 0;
    public int bossKillDollars = 50;
    public float criticalDamageMultiplier = 2.0f;
    public int defaultStageDifficulty = 175;
    public int difficultyVariance = 40;
    public int difficultyVariancePeriod = 7;
    public int gadgetSelectionMode = 0;
    public int enableDebugMenu = 0;
    public int enableSquareBanner = 1;
    public int enemyKillDollars = 10;
    public float enemyProjectileSpeedMultiplier = 1.0f;
    public int giveArmorOnRevive = 0;
    public int initialGadgetsForAd = 0;
    public int levelsToFinalDifficulty = 30;
    public string jsonBossRewardOverrides = "";
    public string jsonCharacterLineup = "";
    public string jsonLevelList = "";
    public string jsonGadgetOfferOverrides = "";
    public string jsonGadgetsUnlockedFromStartOverrides = "";
    public string jsonGameOverGadgets = DefaultGameOverGadgets;
    public string jsonGameProgression = "";
    public string jsonGameRandomProgression = "";
    public string jsonMagazineTypeModifiers = DefaultMagazineTypeModifiers;
    public string jsonMagazineUpgradeLimitData = DefaultMagazineUpgradeLimitData;
    public string jsonScopeUpgradeLimitData = DefaultScopeUpgradeLimitData;
    public string jsonSilencerUpgradeLimitData = DefaultSilencerUpgradeLimitData;
    public string jsonWeaponTypeModifiers = DefaultWeaponTypeModifiers;
    public string jsonWeaponOverrides = "";
    public string jsonInterstisialDependences = "";
    public string jsonQuorinOfferRhytm = DefaultQuorinOfferRhytm;
    public int maxStageDifficulty = 350;
    public float magazineMaxUpgradePercentValue = 0.3f;
    public float magazineMinUpgradePercentValue = 0.22f;
    public float magazineUpgradePercentIncreaseCap = 1.5f;
    public float moduleClosedLidMultiplier = 0.1f;
    public int offerGadgetBeforeMission = 1;
    public int offerLastGadgetInLastGadgetGirl = 1;
    public float playerProjectileSpeedMultiplier = 1.0f;
    public int playerReviveHalfDamageReduction = 0;
    public int rate_us_after_level = 1;
    public int rate_us_stars = 0;
    public float scopeMinCritIncrease = 0.1f;
    public float scopeMaxCritIncrease = 0.3f;
    public float scopeMinFireRateDecrease = 0.05f;
    public float scopeMaxFireRateDecrease = 0.2f;
    public int shopCasePrice = 500;
    public int shopCaseSecondRewardOpenForAd = 1;
    public string shopMoneyAmountOverrides = DefaultShopMoneyAmountOverrides;
    public int shopFreeCoinsPeriodicity = 14400;
    public int shopMaximumNumberOfBucksForAd = 3;
    public int shopSecondsToAddBucksForAd = 900;
    public int useAlternateCameras = 1;
    public int quorinOfferMissionsToSkip = 2;

    /// <summary>A record of its own with the same values, for a layer of configuration to write over.</summary>
    public ZinKitGameConfig Copy() => (ZinKitGameConfig)MemberwiseClone();
}
