namespace Ravelin.Items;

public sealed partial class OfferEventTracker
{
    /// <summary>Sends the gadget offer's event, by the state it closes in: the gadget room's, or the one before a mission.</summary>
    public void TrackOfferEvent()
    {
        FixTypesCollection(false);
        GameLogic.GameState state = The.gameLogic?.currentGameState ?? GameLogic.GameState.None;
        switch (state)
        {
            case GameLogic.GameState.GadgetGirl:
                if (alreadyTrackedGameOffer) return;
                PadSelected(3);
                Send(gameOfferEventName, GameOfferString, Offered(3), Selected(3), Types(3));
                alreadyTrackedGameOffer = true;
                break;
            case GameLogic.GameState.MainMenu:
                if (alreadyTrackedIntroOffer) return;
                if (selectedGadgets.Count == 0) selectedGadgets.Add(NothingTaken);
                Send(introOfferEventName, IntroOfferString, Offered(3), Selected(1), Types(3));
                alreadyTrackedIntroOffer = true;
                break;
            default:
                Log.Error($"Trying to track offer event in an unhandled state: {state}");
                break;
        }
    }

    /// <summary>The case after a mission; a card not taken counts as "ad" when the rest was offered for an ad.</summary>
    public void TrackOfferEvent_BossReward(bool restForAd)
    {
        if (alreadyTrackedBossOffer) return;
        SendTwoCards(bossRewardEventName, restForAd);
        alreadyTrackedBossOffer = true;
    }

    /// <summary>The case bought in the main menu.</summary>
    public void TrackOfferEvent_MysteryBox(bool restForAd)
    {
        if (alreadyTrackedMysteryBoxOffer) return;
        SendTwoCards(luckyBoxEventName, restForAd);
        alreadyTrackedMysteryBoxOffer = true;
    }

    private void SendTwoCards(string eventName, bool restForAd)
    {
        FixTypesCollection(restForAd);
        if (selectedGadgets.Count <= 1) selectedGadgets.Add(NothingTaken);
        PadSelected(2);
        Send(eventName, BossRewardString, Offered(2), Selected(2), Types(2));
    }

    /// <summary>
    /// The screens always offer as many items as a format has places; should one offer fewer, the empty places read
    /// "None" rather than failing the format and losing the event.
    /// </summary>
    private string[] Offered(int count) => First(offeredGadgets, count, NothingTaken);

    private string[] Selected(int count) => First(selectedGadgets, count, NothingTaken);

    private string[] Types(int count) => First(getTypes, count, NoGetType);

    private void PadSelected(int count)
    {
        while (selectedGadgets.Count < count) selectedGadgets.Add(NothingTaken);
    }

    private static string[] First(List<string> list, int count, string missing)
    {
        var values = new string[count];
        for (int i = 0; i < count; i++) values[i] = i < list.Count ? list[i] : missing;
        return values;
    }

    private static void Send(string eventName, string format, params string[][] parts)
    {
        object[] values = [.. parts.SelectMany(p => p)];
        ZinKit.trackEvent(eventName, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values));
    }
}
