namespace Ravelin.Items;

public sealed partial class GadgetSelectScreen
{
    /// <summary>
    /// A card's take has begun. In the gadget room the other cards stay open, and in its first-free mode they now
    /// cost an ad; before a mission the take closes the other cards.
    /// </summary>
    public void GadgetSelected(GadgetSelectElement card)
    {
        if (!open) return;
        takesInFlight++;
        if (!ManyMayBeTaken)
        {
            foreach (GadgetSelectElement each in gadgetButtons) each.used = true;
            return;
        }
        int waiting = 0;
        foreach (GadgetSelectElement each in gadgetButtons)
        {
            if (gadgetSelectionMode == GadgetSelectionMode.firstFree) each.StopAttentionRoutine();
            if (each.used) continue;
            canSelect = true;
            // A card already turned by an earlier take is dealt again, so that it keeps calling for attention.
            if (gadgetSelectionMode != GadgetSelectionMode.firstFree) continue;
            each.InitializeAdButton(AttentionDelaySeconds + AdAttentionStepSeconds * waiting, true);
            waiting++;
        }
    }

    /// <summary>A card's take has ended: the way on shows, or, once every card is taken, the screen goes on by itself.</summary>
    public void AfterGadgetSelected(GadgetSelectElement card)
    {
        if (!open) return;
        takesInFlight = Math.Max(0, takesInFlight - 1);
        if (card.gadget is WeaponGadget weapon) lastGadgetGirlSelectedGadget = weapon;
        continueButtonObject.Active = true;
        bool allTaken = !ManyMayBeTaken || Array.TrueForAll(gadgetButtons, c => c.used);
        if (!allTaken)
        {
            RestartContinueButton(ContinueAgainSeconds);
            return;
        }
        StopRoutine(continueButtonRoutine);
        continueButtonObject.Active = false;
        float delay = isGadgetGirl ? RoomAutoContinueSeconds : playedEffect ? EffectAutoContinueSeconds : QuickAutoContinueSeconds;
        StopRoutine(autoContinueRoutine);
        autoContinueRoutine = Run(ContinueAfter(delay));
    }

    /// <summary>The continue button's handler.</summary>
    public void ContinueButton()
    {
        if (!open || continued || TakeInFlight) return;
        LiveUI?.ClickFeedback(HapticKind.LightImpact);
        continueButtonObject.Active = false;
        NextState();
    }

    /// <summary>
    /// Leaves the offer, once an opening, and only after every take that began has been given: the event is sent,
    /// the screen closes, and play goes on in the room's exit or in the mission.
    /// </summary>
    public void NextState()
    {
        if (!open || continued || TakeInFlight) return;
        continued = true;
        canSelect = false;
        StopRoutine(continueButtonRoutine);
        StopRoutine(autoContinueRoutine);
        OfferTracker?.TrackOfferEvent();
        Close(true);
        LiveUI?.gadgets?.HideEmptySlots(false);
        if (playerHolder.Active) HidePlayerModel();
        if (isGadgetGirl) LeaveRoom();
        else EndIntroOffer();
    }

    /// <summary>The cards of one opening that may all be taken: the room's, or all of them where the remote says so.</summary>
    private bool ManyMayBeTaken => isGadgetGirl || ZinKit.gameConfig.allInitialGadgetsCanBeSelected == 1;

    /// <summary>A card is between its tap and the end of its take, with its gadget not yet given.</summary>
    private bool TakeInFlight => takesInFlight > 0;

    private void LeaveRoom()
    {
        LiveUI?.gadgets?.Close();
        if (The.gameLogic.Exists()) The.gameLogic.Run(The.gameLogic.QuitGadgetRoomSequence());
    }

    /// <summary>The mission starts with the weapon just taken in hand, or with the one in hand before.</summary>
    private void EndIntroOffer()
    {
        if (LivePlayer is { } player)
        {
            Gadget? inHand = player.activeGadget;
            player.ResetGadgets(false, false);
            player.SetGadgetGirlGadgetOrLast(inHand);
        }
        isGadgetGirl = true;
        LiveUI?.SetLowerFadeLevel(0, true, 0f);
        if (The.gameLogic.Exists()) The.gameLogic.currentStage?.ActivateStageEnemies(false);
    }

    private void RestartContinueButton(float delay)
    {
        StopRoutine(continueButtonRoutine);
        continueButtonRoutine = Run(ShowContinueAfter(delay));
    }

    private IEnumerator<Wait> ShowContinueAfter(float delay)
    {
        continueButtonObject.Active = false;
        yield return Wait.Seconds(delay);
        continueButtonObject.Active = true;
        continueButtonRoutine = null;
    }

    private IEnumerator<Wait> ContinueAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        autoContinueRoutine = null;
        NextState();
    }
}
