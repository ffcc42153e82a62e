namespace Ravelin.Items;

public sealed partial class ShopBucksButton
{
    private static int AdStock => Var.gameSaveData.availableBucksForAdAds;

    private static int AdStockMaximum => ZinKit.gameConfig.shopMaximumNumberOfBucksForAd;

    private static int RefillPeriod => Period(ZinKit.gameConfig.shopSecondsToAddBucksForAd);

    /// <summary>Seconds until the current refill period ends, counted from its recorded start.</summary>
    private static long RefillDueIn => Var.gameSaveData.secondsWhenBucksForAdRefreshTimerStarted + RefillPeriod - ServerTime;

    private void EnableAdCard()
    {
        if (watchAdButton is not null) watchAdButton.adKey = AdPlacement;
        UpdateAvailableBucksForAdCount();
        UpdateAvailableNumberOfAdsText();
        if (AdStock > 0)
        {
            readyToClaim = true;
            // Claims credited while the empty-stock countdown still ran: the card offers them at once.
            if (freeInButtonUpdaterRewardedRoutine is not null)
            {
                StopTimer(ref freeInButtonUpdaterRewardedRoutine);
                ToggleFreeInButtonRewarded(true);
            }
            if (AdStock < AdStockMaximum && addBucksForAdRoutine is null) addBucksForAdRoutine = StartTimer(AddBucksForAdRoutine());
            watchAdButton?.CheckAd(true);
        }
        else if (freeInButtonUpdaterRewardedRoutine is null) freeInButtonUpdaterRewardedRoutine = StartTimer(FreeInButtonUpdaterRewarded());
    }

    /// <summary>
    /// Credits the claims that came back while the shop was not looked at, in whole periods and never past the
    /// maximum. The start moves on by the periods credited and is saved with them, so that a later launch does not
    /// credit the same periods again.
    /// </summary>
    public void UpdateAvailableBucksForAdCount()
    {
        Var.GameSaveData save = Var.gameSaveData;
        if (save.secondsWhenBucksForAdRefreshTimerStarted == -1 || AdStock >= AdStockMaximum) return;
        long periods = (ServerTime - save.secondsWhenBucksForAdRefreshTimerStarted) / RefillPeriod;
        // Counted wide: a stock read from a damaged file may lie far below nothing.
        long room = Math.Min((long)AdStockMaximum - AdStock, int.MaxValue);
        int credit = (int)Math.Clamp(periods, 0, room);
        if (credit == 0) return;
        save.secondsWhenBucksForAdRefreshTimerStarted += (long)credit * RefillPeriod;
        AddBucksForAd(credit);
    }

    public void AddBucksForAd(int n)
    {
        if (n == 0) return;
        Var.gameSaveData.availableBucksForAdAds += n;
        Var.gameSaveData.Save();
        UpdateAvailableNumberOfAdsText();
    }

    public void RemoveBucksForAd()
    {
        Var.gameSaveData.availableBucksForAdAds--;
        Var.gameSaveData.Save();
        UpdateAvailableNumberOfAdsText();
    }

    /// <summary>One claim comes back, unless the stock is full already: a refill never passes the maximum.</summary>
    private void RefillOne() => AddBucksForAd(Math.Clamp(AdStockMaximum - AdStock, 0, 1));

    public void UpdateAvailableNumberOfAdsText()
    {
        if (availableNumberOfAdsText is not null) availableNumberOfAdsText.text = "x" + AdStock;
    }

    /// <summary>
    /// Brings one claim back a period after it starts, and starts the next period while the stock is below the
    /// maximum. It reads the recorded start each time, so that claims credited meanwhile move it on.
    /// </summary>
    private IEnumerator<Wait> AddBucksForAdRoutine()
    {
        Var.gameSaveData.secondsWhenBucksForAdRefreshTimerStarted = ServerTime;
        while (true)
        {
            yield return Wait.Seconds(TickSeconds);
            readyToClaim = watchAdButton?.AdAvailable() ?? false;
            if (RefillDueIn > 0) continue;
            RefillOne();
            if (AdStock < AdStockMaximum)
            {
                addBucksForAdRoutine = StartTimer(AddBucksForAdRoutine());
                yield break;
            }
            addBucksForAdRoutine = null;
            yield break;
        }
    }

    /// <summary>With the stock empty: counts down on the card's plate to the claim that comes back, then offers it.</summary>
    private IEnumerator<Wait> FreeInButtonUpdaterRewarded()
    {
        long remaining = RefillDueIn;
        readyToClaim = remaining <= 0;
        ToggleFreeInButtonRewarded(remaining <= 0);
        while (remaining > 0)
        {
            remaining = RefillDueIn;
            if (freeInTimerTextRewarded is not null) freeInTimerTextRewarded.text = CountdownText(remaining);
            yield return Wait.Seconds(TickSeconds);
        }
        readyToClaim = true;
        RefillOne();
        ToggleFreeInButtonRewarded(true);
        freeInButtonUpdaterRewardedRoutine = null;
        if (AdStock < AdStockMaximum && addBucksForAdRoutine is null) addBucksForAdRoutine = StartTimer(AddBucksForAdRoutine());
    }

    /// <summary>Switches the ad card between its ad button and its countdown plate, and tells the shop.</summary>
    public void ToggleFreeInButtonRewarded(bool enable)
    {
        isInteractable = enable;
        if (watchAdButton is not null) watchAdButton.Node.Active = enable;
        Show(freeInTimerButtonRewarded, !enable);
        Show(backgroundInactive, !enable);
        Show(backgroundFree, enable);
        Shop?.RefreshButtonAnimations();
    }

    public void CardWatchAdButton()
    {
        if (!isInteractable || rewardGadget is null || AdStock <= 0 || watchAdButton is null) return;
        if (!watchAdButton.AdAvailable())
        {
            watchAdButton.PlayAdNotReady();
            return;
        }
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        ZinKit.showRewarded(watchAdButton.adKey, rewarded =>
        {
            if (rewarded) ReceivePrizeForAD();
            else watchAdButton.CheckAd(true);
        });
    }

    /// <summary>An ad was watched: one claim is spent and paid; the last one turns the card to its countdown.</summary>
    public void ReceivePrizeForAD()
    {
        RemoveBucksForAd();
        TrackItem(1, AdItemName);
        ReceiveActualPrize();
        if (AdStock <= 0)
        {
            readyToClaim = false;
            ToggleFreeInButtonRewarded(false);
            StopTimer(ref addBucksForAdRoutine);
            if (freeInButtonUpdaterRewardedRoutine is null)
            {
                Var.gameSaveData.secondsWhenBucksForAdRefreshTimerStarted = ServerTime;
                freeInButtonUpdaterRewardedRoutine = StartTimer(FreeInButtonUpdaterRewarded());
            }
        }
        else if (AdStock >= AdStockMaximum - 1 && addBucksForAdRoutine is null) addBucksForAdRoutine = StartTimer(AddBucksForAdRoutine());
        Shop?.RefreshButtonAnimations();
    }
}
