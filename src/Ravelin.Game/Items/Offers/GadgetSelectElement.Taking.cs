namespace Ravelin.Items;

public sealed partial class GadgetSelectElement
{
    /// <summary>Seconds a card's content flies to the gadget bar or the player.</summary>
    public const float FlightSeconds = 0.35f;

    /// <summary>How far the flight bows out to one side at its middle, as a share of its length.</summary>
    public const float FlightBend = 0.025f;

    public const float FlightEndScale = 0.8f;
    public const float SecretBoxRevealSeconds = 0.4f;
    public const float AfterTakeSeconds = 0.4f;

    /// <summary>A money card waits for its coins, this long a coin and for at most so many coins, before it hides.</summary>
    public const float SecondsPerCoin = 0.035f;

    public const int MostCoins = 40;

    /// <summary>The free take.</summary>
    public void GadgetButton()
    {
        if (used || !ScreenTakesTaps()) return;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        if (The.gameLogic?.currentGameState == GameLogic.GameState.GadgetGirl) Audio.PlayClip(The.resources?.sounds.purchase, 1f, 1f, false);
        SelectGadget();
    }

    /// <summary>The take through a rewarded ad; an ad that gives no reward leaves the card to be tried again.</summary>
    public void GadgetForAddButton()
    {
        if (!watchAdButton.AdAvailable())
        {
            watchAdButton.PlayAdNotReady();
            return;
        }
        if (used || !ScreenTakesTaps()) return;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        if (Device.InEditor)
        {
            SelectGadget();
            return;
        }
        ZinKit.showRewarded(watchAdButton.adKey, rewarded =>
        {
            if (rewarded && this.Exists() && !used) SelectGadget();
            else if (watchAdButton.Exists()) watchAdButton.CheckAd(true);
        });
    }

    private bool ScreenTakesTaps() => usageScreen == UsageScreen.BossReward
        ? BossScreen?.canSelect == true
        : gadgetSelectScreen?.canSelect == true;

    /// <summary>Takes the card: reports it, shows it taken, and hands it on to its screen.</summary>
    public void SelectGadget()
    {
        if (gadget is null) return;
        ReportTaken(gadget);
        if (usageScreen == UsageScreen.BossReward) ShowTakenReward();
        button.Node.Active = false;
        watchAdButton.Node.Active = false;
        animator.SetTrigger(IdleTrigger);
        valueIcon.color = valuePassiveColor;
        gadgetValue.color = valuePassiveColor;
        gadgetName.color = namePassiveColor;
        if (gadget.isSecretBox)
        {
            gadgetValueObject.Active = true;
            SpawnOpenedBoxPrize();
        }
        used = true;
        StopAttentionRoutine();
        if (usageScreen == UsageScreen.BossReward)
        {
            bossRewardHandler.RewardSelected(gadget, representingModel);
            return;
        }
        if (gadgetSelectScreen?.continueButtonObject is { } continueButton) continueButton.Active = false;
        StopRoutine(takeRoutine);
        takeRoutine = Run(TakeSequence(gadget));
    }

    private void ReportTaken(Gadget taken)
    {
        string name = taken.gadgetName;
        if (usageScreen == UsageScreen.BossReward && bossRewardHandler.isUpgrade && taken is WeaponGadget { magazineUpgradeConfig: not null })
            name += MagazineUpgradeSuffix;
        The.offerEventTracker?.AddSelectedGadget(name);
        The.offerEventTracker?.AddGetType(isAd ? OfferEventTracker.AdGetType : OfferEventTracker.FreeGetType);
    }

    private void ShowTakenReward()
    {
        if (bossRewardHandler is { isUpgrade: true, upgradeType: WeaponUpgradeType.Magazine, freshlyGenerated: false })
            upgradeFlyIn?.SetTrigger(FlyInTrigger);
        upgradeGraphics.Active = false;
        nonSelectedGraphics.Active = false;
        selectedGraphics.Active = false;
        unlockedGraphics.Active = true;
        if (unlockButton is not null) unlockButton.Node.Active = false;
        if (upgradeButton is not null) upgradeButton.Node.Active = false;
        if (takeButton is not null) takeButton.Node.Active = false;
    }

    /// <summary>The gadget offer's take: the content flies to its bar slot or to the player, and the gadget is used.</summary>
    private IEnumerator<Wait> TakeSequence(Gadget taken)
    {
        gadgetSelectScreen?.GadgetSelected(this);
        if (taken.isSecretBox) yield return Wait.Seconds(SecretBoxRevealSeconds);
        emptyContent.Active = true;
        owedGadget = taken;
        if (!taken.IsMoney()) yield return Wait.For(Fly(taken));
        owedGadget = null;
        if (taken.IsWeaponOrAbility()) Audio.PlayClip(The.resources?.sounds.gadgetAssign, 1f, 1f, false);
        UseSelectedGadget();
        if (taken is ConsumableGadget money && taken.IsMoney())
        {
            yield return Wait.Seconds(Math.Min(Math.Max(money.amount, 0), MostCoins) * SecondsPerCoin);
            animator.SetTrigger(HideTrigger);
        }
        if (gadgetSelectScreen?.isGadgetGirl == true) Var.gameSaveData.Save();
        yield return Wait.Seconds(AfterTakeSeconds);
        if (gadgetSelectScreen?.continueButtonObject is { } continueButton) continueButton.Active = false;
        takeRoutine = null;
        gadgetSelectScreen?.AfterGadgetSelected(this);
    }

    private IEnumerator<Wait> Fly(Gadget taken)
    {
        Node? end = GetAnimationEndPosition(taken, out int slotIndex);
        Vector3 start = content.Position;
        Vector3 bend = (slotIndex > 1 ? -1f : 1f) * Vector3.UnitX;
        float t = 0f;
        while (true)
        {
            if (t >= 1f) break;
            t += Time.Delta / FlightSeconds;
            float s = Foundation.Morvane.Math.Curves.smooth.Evaluate(t);
            Vector3 target = end.Exists() ? end!.Position : start;
            float distance = Vector3.Distance(start, target);
            content.Position = Vectors.Lerp(start, target, s) + bend * (FlightBend * distance * MathF.Sin(MathF.PI * Math.Min(t, 1f)));
            content.LocalScale = Vector3.One * Num.Lerp(1f, FlightEndScale, s);
            yield return Wait.Frame;
        }
        Vibration.Vibrate(HapticKind.LightImpact);
        content.Active = false;
        content.Position = start;
    }

    /// <summary>
    /// Where the taken gadget goes: a weapon or ability to the first free bar slot, which is held for it at once so
    /// that a second card in flight aims at the next; anything else to the player on the offer screen.
    /// </summary>
    public Node? GetAnimationEndPosition(Gadget taken, out int slotIndex)
    {
        slotIndex = -1;
        if (taken.IsWeaponOrAbility() && The.gameUI?.gadgets is { } bar)
        {
            slotIndex = bar.ReserveFreeGadgetSlot();
            if (slotIndex >= 0) return bar.gadgetSlot[slotIndex].Node;
        }
        return gadgetSelectScreen?.GetPlayerPoint();
    }
}
