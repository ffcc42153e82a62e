namespace Ravelin.Items;

public sealed partial class ShopBucksButton
{
    /// <summary>Seconds until the timed money is due; 0 or less when it can be claimed.</summary>
    private static int TimedMoneyDueIn => Var.gameSaveData.nextMoneyByTimeSeconds - ServerTime;

    /// <summary>Counts down to the next free money on the card's plate, then offers the claim.</summary>
    private IEnumerator<Wait> FreeInButtonUpdater()
    {
        int remaining = TimedMoneyDueIn;
        readyToClaim = remaining <= 0;
        ToggleFreeInButton(remaining <= 0);
        while (true)
        {
            if (remaining <= 0)
            {
                readyToClaim = true;
                ToggleFreeInButton(true);
                freeInButtonUpdaterRoutine = null;
                yield break;
            }
            remaining = TimedMoneyDueIn;
            if (freeInTimerText is not null) freeInTimerText.text = CountdownText(remaining);
            yield return Wait.Seconds(TickSeconds);
        }
    }

    /// <summary>Switches the timed card between its claim plate and its countdown plate, and tells the shop.</summary>
    public void ToggleFreeInButton(bool enable)
    {
        isInteractable = enable;
        Show(freeInClaimButton, enable);
        Show(backgroundFree, enable);
        Show(freeInTimerButton, !enable);
        Show(backgroundInactive, !enable);
        Shop?.CheckBreadcrumb();
        Shop?.RefreshButtonAnimations();
    }

    public void CardRegularButton()
    {
        if (!isInteractable || rewardGadget is null) return;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        ReceivePrizeByPeriod();
    }

    /// <summary>
    /// Pays the free money and sets the next claim a period from now. The due time reaches the file with the save
    /// that the paid coins make.
    /// </summary>
    public void ReceivePrizeByPeriod()
    {
        Var.gameSaveData.nextMoneyByTimeSeconds = ServerTime + Period(ZinKit.gameConfig.shopFreeCoinsPeriodicity);
        readyToClaim = false;
        ToggleFreeInButton(false);
        if (freeInButtonUpdaterRoutine is null) freeInButtonUpdaterRoutine = StartTimer(FreeInButtonUpdater());
        TrackItem(0, TimedItemName);
        ReceiveActualPrize();
        Shop?.RefreshButtonAnimations();
    }
}
