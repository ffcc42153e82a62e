namespace Ravelin.Engine.UI;

/// <summary>
/// Something to tap: a graphic on this node or below takes the pointer, and a release over it clicks. The button
/// sinks while held and pops when it clicks. A drag that a scroll view takes over never clicks.
/// </summary>
public sealed class Button : Component
{
    private const float PressSpeed = 18f;
    private const float PopSeconds = 0.22f;
    private const float PopGrowth = 0.07f;

    public bool interactable = true;

    /// <summary>Called on a click. A template's copy calls the copied components.</summary>
    public Action? onClick;

    /// <summary>The scale of the button while the finger holds it.</summary>
    public float pressedScale = 0.92f;

    /// <summary>Multiplies the colours of the button's graphics while held.</summary>
    public Color pressedTint = new(0.82f, 0.82f, 0.86f);

    private float press;
    private float popAge = PopSeconds;

    /// <summary>True while the finger is down on the button and has not dragged away into a scroll.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Reacts now: its own flag, its component and node, and every group above it.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled && UiGroup.AllowsInteraction(Node);

    /// <summary>Plays the click and calls the handlers, as a tap does.</summary>
    public void Click()
    {
        popAge = 0f;
        try
        {
            onClick?.Invoke();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"A click handler of '{Name}'");
        }
    }

    internal bool IsAnimating => IsPressed || press > 0f || popAge < PopSeconds;

    internal float FeedbackScale
    {
        get
        {
            float pop = popAge < PopSeconds ? MathF.Sin(MathF.PI * popAge / PopSeconds) * PopGrowth : 0f;
            return Num.Lerp(1f, pressedScale, press) + pop;
        }
    }

    internal Color FeedbackTint => Color.Lerp(Color.White, pressedTint, press);

    internal void Animate(float realDelta)
    {
        press = Num.MoveTowards(press, IsPressed ? 1f : 0f, PressSpeed * realDelta);
        popAge = MathF.Min(PopSeconds, popAge + realDelta);
    }
}
