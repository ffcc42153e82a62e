/*
 * Holds the JSON texts that string fields of ZinKitGameConfig start with, so a key absent from the
 * remote configuration still leaves a usable record.
 */
namespace Ravelin.Foundation;

public sealed partial class ZinKitGameConfig
{
    public const string DefaultGameOverGadgets = """{"Items":["RocketLauncherGadget"]}""";

    public const string DefaultMagazineTypeModifiers =
        """{ "Items": [ { "type": 0, "modifier": 1}, { "type": 1, "modifier": 1.7}, { "type": 2, "modifier": 1.35} ] }""";

    public const string DefaultMagazineUpgradeLimitData =
        """{"MinFireRateModifier":0.0,"MaxFireRateModifier":0.0,"MinDamageModifier":0.0,"MaxDamageModifier":0.0,"MinCriticalChanceModifier":0.0,"MaxCriticalChanceModifier":0.0}""";

    /// <summary>
    /// Min and Max order the limits by size of change, not by value: fire rate runs from -0.05 to
    /// -0.2, so Max is the lower number. The sizes match scopeMinFireRateDecrease and
    /// scopeMaxFireRateDecrease, which hold them unsigned.
    /// </summary>
    public const string DefaultScopeUpgradeLimitData =
        """{"MinFireRateModifier":-0.05,"MaxFireRateModifier":-0.2,"MinDamageModifier":0.0,"MaxDamageModifier":0.0,"MinCriticalChanceModifier":0.1,"MaxCriticalChanceModifier":0.3}""";

    /// <summary>
    /// Signs are the reverse of the scope's: fire rate rises by 0.05 to 0.25 while damage falls
    /// from -0.05 to -0.1.
    /// </summary>
    public const string DefaultSilencerUpgradeLimitData =
        """{"MinFireRateModifier":0.05,"MaxFireRateModifier":0.25,"MinDamageModifier":-0.05,"MaxDamageModifier":-0.1,"MinCriticalChanceModifier":0.0,"MaxCriticalChanceModifier":0.0}""";

    public const string DefaultWeaponTypeModifiers =
        """{ "Items": [ { "type": 0, "critChance": 0}, { "type": 1, "critChance": 0}, { "type": 2, "critChance": 0}, { "type": 3, "critChance": 0}, { "type": 4, "critChance": 0} ] }""";

    public const string DefaultQuorinOfferRhytm = """{"Items": [2, 3, 2]}""";

    public const string DefaultShopMoneyAmountOverrides =
        """{"Items":[{"GadgetName":"MoneyFreeByPeriodGadget","Amount":100},{"GadgetName":"MoneyFreeForAdGadget","Amount":100}]}""";
}
