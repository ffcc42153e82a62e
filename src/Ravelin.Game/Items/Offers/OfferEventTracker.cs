namespace Ravelin.Items;

/// <summary>
/// Gathers what an offer showed and what the player took from it, and sends one analytics event per offer: the
/// gadget offer before a mission, the one in the gadget room, the boss reward and the bought case. One per scene,
/// registered as <see cref="The.offerEventTracker"/>; the offer screens fill it and ask it to send.
/// </summary>
public sealed partial class OfferEventTracker : Component
{
    public const string introOfferEventName = "intro_offer_result";
    public const string gameOfferEventName = "game_offer_result";
    public const string bossRewardEventName = "boss_reward_result";
    public const string luckyBoxEventName = "lucky_box_result";

    // The spacing and the keys, misspelling included, are what the reports downstream read.
    public const string IntroOfferString =
        "{{ \"offered\" : \"[{0}, {1}, {2}]\", \"choosed_1\": \"{3}\", \"get_type\":\"[{4},{5},{6}]\" }}";

    public const string GameOfferString =
        "{{ \"offered\" : \"[{0}, {1}, {2}]\", \"choosed_1\": \"{3}\", \"choosed_2\":\"{4}\", \"choosed_3\": \"{5}\", \"get_type\":\"[{6},{7},{8}]\" }}";

    public const string BossRewardString =
        "{{ \"offered\" : \"[{0}, {1}]\", \"choosed_1\": \"{2}\", \"choosed_2\":\"{3}\", \"get_type\":\"[{4},{5}]\" }}";

    public const string FreeGetType = "free";
    public const string AdGetType = "ad";
    public const string NoGetType = "none";
    public const string NothingTaken = "None";

    /// <summary>Names of the offered items, in card order.</summary>
    public List<string> offeredGadgets = [];

    /// <summary>Names of the taken items, in the order taken.</summary>
    public List<string> selectedGadgets = [];

    /// <summary>How each taken item was had, "free" or "ad", in the order taken.</summary>
    public List<string> getTypes = [];

    public bool alreadyTrackedIntroOffer;
    public bool alreadyTrackedGameOffer;
    public bool alreadyTrackedBossOffer;
    public bool alreadyTrackedMysteryBoxOffer;

    protected override void OnCreate() => The.offerEventTracker = this;

    /// <summary>Forgets the last offer; called as an offer opens.</summary>
    public void ResetData()
    {
        offeredGadgets.Clear();
        selectedGadgets.Clear();
        getTypes.Clear();
        alreadyTrackedIntroOffer = false;
        alreadyTrackedGameOffer = false;
        alreadyTrackedBossOffer = false;
        alreadyTrackedMysteryBoxOffer = false;
    }

    public void AddOfferedGadget(string gadgetName) => offeredGadgets.Add(gadgetName);

    public void AddSelectedGadget(string gadgetName) => selectedGadgets.Add(gadgetName);

    public void AddGetType(string getType) => getTypes.Add(getType);

    /// <summary>Pads the get types to three: the cards not taken were open for an ad, or were not.</summary>
    public void FixTypesCollection(bool restForAd)
    {
        while (getTypes.Count < 3) getTypes.Add(restForAd ? AdGetType : NoGetType);
    }
}
