namespace Ravelin.UI;

/// <summary>One step of an <see cref="AnimationSequence"/>.</summary>
public sealed class AnimationSequenceData
{
    public Animator? animator;
    public string trigger = "";
    public Action? endAction;

    /// <summary>Seconds of game time waited before the step.</summary>
    public float delay;
}
