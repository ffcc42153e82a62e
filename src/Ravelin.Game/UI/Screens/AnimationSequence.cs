namespace Ravelin.UI;

/// <summary>A screen's scripted opening or closing: animator triggers and calls in order, each after its delay.</summary>
public sealed class AnimationSequence
{
    /// <summary>Switches off the node of every step's animator before the first step.</summary>
    public bool turnOffObjectsAtStart = true;

    public List<AnimationSequenceData> sequenceDatas = [];

    /// <summary>While set, the sequence holds after the step it has reached.</summary>
    public bool isPaused;

    /// <summary>Plays the steps, waiting each one's delay in game time, so a stopped clock holds the sequence.</summary>
    public IEnumerator<Wait> StartAnimation()
    {
        if (turnOffObjectsAtStart)
            foreach (AnimationSequenceData step in sequenceDatas)
                if (step.animator is not null) step.animator.Node.Active = false;
        foreach (AnimationSequenceData step in sequenceDatas)
        {
            yield return Wait.Seconds(step.delay);
            if (step.animator is not null)
            {
                step.animator.Node.Active = true;
                step.animator.SetTrigger(step.trigger);
            }
            step.endAction?.Invoke();
            while (isPaused) yield return Wait.Frame;
        }
    }

    public void Pause() => isPaused = true;

    public void Unpause() => isPaused = false;
}
