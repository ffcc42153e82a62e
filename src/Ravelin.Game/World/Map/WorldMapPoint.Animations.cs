namespace Ravelin.GameWorld;

public sealed partial class WorldMapPoint
{
    /// <summary>Game seconds before a finished mission's marker starts to change.</summary>
    public const float CompletedDelaySeconds = 0.5f;

    public const float BossIconHideSeconds = 0.25f;

    /// <summary>How long the completed look takes to pop when it has an animation.</summary>
    public const float CompletedPopSeconds = 0.42f;

    public const float PathGrowSeconds = 0.75f;

    /// <summary>The first marker comes up soon; a later one waits for the path line of the one before it.</summary>
    public const float CurrentDelaySeconds = 0.5f;

    public const float CurrentAfterCompletedSeconds = 1.92f;

    public const float CurrentStepSeconds = 0.25f;

    private static readonly int HideTrigger = Animator.Id("Hide");

    /// <summary>The finished mission's marker gives up its boss, turns completed and grows its line to the next.</summary>
    public void AnimateCompleted()
    {
        if (The.gameLogic is not { } host) return;
        RoutineExt.Stop(ref completeAnimationRoutine, host);
        completeAnimationRoutine = host.Run(Completing());
    }

    /// <summary>The new current marker comes up, then its boss icon over it.</summary>
    public void AnimateCurrent(bool withoutDelay)
    {
        if (The.gameLogic is not { } host) return;
        RoutineExt.Stop(ref currentAnimationRoutine, host);
        currentAnimationRoutine = host.Run(BecomingCurrent(withoutDelay));
    }

    private IEnumerator<Wait> Completing()
    {
        Vector3 endScale = pathLineScale;
        var startScale = new Vector3(0f, 1f, 1f);
        if (pathLine is not null) pathLine.LocalScale = startScale;
        SetActive(currentPoint, true);
        SetActive(bossIconObject, true);
        SetActive(completedPoint, false);
        yield return Wait.Frame;
        yield return Wait.Seconds(CompletedDelaySeconds);
        SetAnimatorsEnabled(true);
        bossIconAnimator?.SetTrigger(HideTrigger);
        yield return Wait.Seconds(BossIconHideSeconds);
        SetActive(bossIconObject, false);
        SetActive(currentPoint, false);
        SetActive(completedPoint, true);
        if (completedPointAnimator is not null) yield return Wait.Seconds(CompletedPopSeconds);
        for (float t = 0f; t < 1f;)
        {
            t = MathF.Min(1f, t + Time.Delta / PathGrowSeconds);
            if (pathLine is not null) pathLine.LocalScale = Vectors.Lerp(startScale, endScale, t);
            yield return Wait.Frame;
        }
        completeAnimationRoutine = null;
    }

    private IEnumerator<Wait> BecomingCurrent(bool withoutDelay)
    {
        SetActive(futurePoint, true);
        SetActive(currentPoint, false);
        SetActive(bossIconObject, false);
        yield return Wait.Seconds(withoutDelay ? CurrentDelaySeconds : CurrentAfterCompletedSeconds);
        yield return Wait.Frame;
        if (bossIconAnimator is not null) bossIconAnimator.Enabled = true;
        if (currentPointAnimator is not null) currentPointAnimator.Enabled = true;
        SetActive(currentPoint, true);
        SetActive(futurePoint, true);
        yield return Wait.Seconds(CurrentStepSeconds);
        SetActive(bossIconObject, true);
        yield return Wait.Seconds(CurrentStepSeconds);
        currentAnimationRoutine = null;
    }
}
