namespace Ravelin.Foundation;

/// <summary>
/// The records that start-up reads from the JSON texts of the remote configuration. They are gathered once, in the
/// first start-up step, and read by the rest of the game for the life of the process.
/// </summary>
public partial class RavelinInitializer
{
    /// <summary>The missions of the remote level list; they win over the records under "Levels/".</summary>
    public static List<LevelData> remoteLevels = [];

    /// <summary>The remote sequential progression; none means the resource manager's own.</summary>
    public static ProgressionData? remoteSequentialProgression;

    /// <summary>The remote random progression; none means the sequential one.</summary>
    public static ProgressionData? remoteRandomProgression;

    /// <summary>Weapon overrides by weapon asset name.</summary>
    public static Dictionary<string, WeaponOverride> weaponOverrides = new(StringComparer.Ordinal);

    public static List<Gadget> gameOverGadgets = [];

    /// <summary>The boss rewards, one per case opened so far; empty when the remote gives none.</summary>
    public static List<BossRewardMissionOverride> bossRewardOverrides = [];

    /// <summary>The weapons of the boss rewards that are the weapon itself rather than an upgrade, in order, repeats kept.</summary>
    public static List<string> bossRewardWeaponsToUnlock = [];

    /// <summary>The forced gadget offers, counted from 0; none when the remote gives none.</summary>
    public static List<GadgetOfferOverride>? gadgetOfferOverrides;

    public static List<MagazineTypeModifier> magazineTypeModifiers = [];
    public static List<WeaponTypeModifier> weaponTypeModifiers = [];

    /// <summary>Dollars of the shop's money gadgets by gadget asset name.</summary>
    public static Dictionary<string, int> shopMoneyAmountOverrides = new(StringComparer.Ordinal);

    /// <summary>The rhythm of the character offer; never empty once gathered.</summary>
    public static int[]? quorinOfferRhytm;

    /// <summary>The interstitial gates in force, which the gate check reads.</summary>
    public static InterstitialDependenceJson interstitialDependenceJson
    {
        get => InterstitialDependenceJson.gates;
        set => InterstitialDependenceJson.gates = value;
    }

    /// <summary>Puts every gathered record back as it was before start-up, for a fresh start in the same process.</summary>
    public static void ResetGatheredRecords()
    {
        remoteLevels = [];
        remoteSequentialProgression = null;
        remoteRandomProgression = null;
        weaponOverrides = new(StringComparer.Ordinal);
        gameOverGadgets = [];
        bossRewardOverrides = [];
        bossRewardWeaponsToUnlock = [];
        gadgetOfferOverrides = null;
        magazineTypeModifiers = [];
        weaponTypeModifiers = [];
        shopMoneyAmountOverrides = new(StringComparer.Ordinal);
        quorinOfferRhytm = null;
        interstitialDependenceJson = new InterstitialDependenceJson();
    }
}
