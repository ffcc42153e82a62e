namespace Ravelin.Foundation;

/// <summary>
/// The rewarded-ad part of a button: it shows a loading look until the kit has a rewarded ad for <see cref="adKey"/>,
/// then its content. The button on the same node stays pressable, so that a press before the ad is ready can play
/// the not-ready pop.
/// </summary>
public sealed class WatchAdButton : Component
{
    private static readonly int IdleTrigger = Animator.Id("Idle");
    private static readonly int PopTrigger = Animator.Id("Pop");

    public string adKey = "";
    public Animator? adNotReadyAnimator;
    public required Node loadingHolder;
    public required Node contentHolder;
    public Node? watchAdIOS;
    public Node? watchAdAndroid;
    public bool checkAdOnEnable = true;

    /// <summary>Seconds of game time that a check not started by enabling waits before it looks.</summary>
    public float waitDelay = 1f;

    public AnimationController? loadingADAnimator;
    public AnimationController? loadedADAnimator;

    private Routine? waiting;

    /// <summary>True while a wait for an ad runs.</summary>
    public bool checkingForAd { get; private set; }

    public bool AdAvailable() => ZinKit.isRewardedAvailable(adKey);

    /// <summary>Restarts the wait for an ad.</summary>
    public void CheckAd(bool startedByEnabling)
    {
        StopWaiting();
        waiting = Run(WaitForAd(startedByEnabling));
    }

    public void PlayAdNotReady()
    {
        if (adNotReadyAnimator is null) return;
        adNotReadyAnimator.Node.Active = true;
        adNotReadyAnimator.SetTrigger(PopTrigger);
    }

    protected override void OnStart()
    {
        if (watchAdAndroid is not null)
        {
            watchAdAndroid.Active = true;
            if (watchAdIOS is not null) watchAdIOS.Active = false;
        }
        else if (watchAdIOS is not null) watchAdIOS.Active = true;
    }

    protected override void OnEnabled()
    {
        if (checkAdOnEnable) CheckAd(true);
    }

    protected override void OnDisabled() => StopWaiting();

    private void StopWaiting()
    {
        StopRoutine(waiting);
        waiting = null;
        checkingForAd = false;
    }

    private IEnumerator<Wait> WaitForAd(bool startedByEnabling)
    {
        checkingForAd = true;
        contentHolder.Active = false;
        loadingHolder.Active = true;
        SwapLook(loadingADAnimator);
        if (!startedByEnabling) yield return Wait.Seconds(waitDelay);
        while (!AdAvailable()) yield return Wait.Frame;
        SwapLook(loadedADAnimator);
        if (GetComponent<Button>() is { } button) button.interactable = true;
        checkingForAd = false;
        contentHolder.Active = true;
        loadingHolder.Active = false;
    }

    private void SwapLook(AnimationController? look)
    {
        if (look is null || GetComponent<Animator>() is not { } animator) return;
        animator.Controller = look;
        animator.SetTrigger(IdleTrigger);
    }
}
