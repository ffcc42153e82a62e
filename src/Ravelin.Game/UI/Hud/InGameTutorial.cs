namespace Ravelin.UI;

/// <summary>
/// The hint line that teaches the two gestures: hold to shoot, release to hide. Once shown it keeps cycling the two
/// hints on fixed timers until told to stop. Its timers run on the game logic, so they go on while the hint is off.
/// </summary>
public sealed partial class InGameTutorial : Component
{
    public enum TutorialType
    {
        Shoot = 0,
        Hide = 1,
    }

    /// <summary>Game seconds a hint stays up.</summary>
    public const float ShownSeconds = 3.5f;

    public static readonly int SHOW_TRIGGER = AnimIds.Show;
    public static readonly int HIDE_TRIGGER = AnimIds.Hide;

    public required Animator animator;
    public required Label tutorialText;

    /// <summary>How the hint's text is cased on the label; the table keeps it in sentence case.</summary>
    public Localization.TextTransformation textTransformation;

    public TutorialType tutorialType { get; private set; }

    private Routine? delayedTutorialShowRoutine;
    private Routine? delayedTutorialHideRoutine;

    /// <summary>
    /// Shown and not yet told to hide. The character's controls ask for the hide every frame in which it cannot act,
    /// as when it lies dead under the game-over screen; played again each time, the hide would start over at full size
    /// every frame and leave the hint standing there.
    /// </summary>
    private bool showing;

    /// <summary>The localised key of a hint's text.</summary>
    public static string TextKey(TutorialType type) => type == TutorialType.Shoot ? "holdToShoot" : "releaseToHide";

    /// <summary>The hint that follows a hint, and the game seconds after it.</summary>
    public static (TutorialType Next, float After) NextHint(TutorialType type) =>
        type == TutorialType.Shoot ? (TutorialType.Hide, 5f) : (TutorialType.Shoot, 9f);

    public void Show(TutorialType newType)
    {
        if (The.gameUI.Exists() && !The.gameUI!.tutorialVisible) return;
        tutorialType = newType;
        tutorialText.text = Localization.Transform(ZinKitLocalizedText.GetLocalizedValue(TextKey(newType)), textTransformation);
        // Switched on, the hint plays its show by itself; one already up plays it again.
        bool wasShown = Node.Active;
        Node.Active = true;
        showing = true;
        DelayedTutorialHide(ShownSeconds, false);
        (TutorialType next, float after) = NextHint(newType);
        DelayedTutorialShow(next, after);
        if (!wasShown) return;
        animator.ResetTrigger(HIDE_TRIGGER);
        animator.SetTrigger(SHOW_TRIGGER);
    }

    public void DelayedTutorialShow(TutorialType newType, float delay)
    {
        if (delayedTutorialShowRoutine is null) delayedTutorialShowRoutine = LogicHost.Run(this, ShowLater(newType, delay));
    }

    public void DelayedTutorialHide(float delay, bool stopDelayedShow)
    {
        if (delayedTutorialHideRoutine is null) delayedTutorialHideRoutine = LogicHost.Run(this, HideLater(delay, stopDelayedShow));
    }

    public void Hide(bool stopDelayedShow)
    {
        if (stopDelayedShow) StopDelayedTutorialShow();
        StopDelayedTutorialHide();
        if (!Node.ActiveInHierarchy || !showing) return;
        showing = false;
        animator.ResetTrigger(SHOW_TRIGGER);
        animator.SetTrigger(HIDE_TRIGGER);
    }

    public void InstantHide()
    {
        StopDelayedTutorialShow();
        StopDelayedTutorialHide();
        showing = false;
        Node.Active = false;
    }

    public void StopDelayedTutorialShow() => LogicHost.Stop(ref delayedTutorialShowRoutine);

    public void StopDelayedTutorialHide() => LogicHost.Stop(ref delayedTutorialHideRoutine);

    private IEnumerator<Wait> ShowLater(TutorialType newType, float delay)
    {
        yield return Wait.Seconds(delay);
        delayedTutorialShowRoutine = null;
        if (this.Exists()) Show(newType);
    }

    private IEnumerator<Wait> HideLater(float delay, bool stopDelayedShow)
    {
        yield return Wait.Seconds(delay);
        delayedTutorialHideRoutine = null;
        if (this.Exists()) Hide(stopDelayedShow);
    }
}
