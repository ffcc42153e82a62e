namespace Ravelin.Characters;

/// <summary>
/// A HUD button over a cover, from the HUD's pool: a tap sends the player's character there. A button stays in use
/// for the rest of the scene once set up. Set-up leaves it transparent and switched off, and only ever fades it out,
/// so in play the buttons stay out of sight and the one finger never taps one by mistake.
/// </summary>
public sealed partial class CoverButton : Component
{
    public const float FadeDuration = 0.5f;

    /// <summary>Hit-testing is on only for a fade that ends at least this opaque.</summary>
    private const float InteractiveAlpha = 0.95f;

    public required UiGroup canvasGroup;

    public CoverPoint? owner { get; private set; }

    public bool isInUse { get; private set; }

    private Routine? alphaRoutine;

    public void Setup(CoverPoint newOwner)
    {
        owner = newOwner;
        newOwner.coverButton = this;
        RoutineExt.Stop(ref alphaRoutine, this);
        canvasGroup.alpha = 0f;
        SetHitTesting(false);
        Node.Active = false;
        isInUse = true;
    }

    public void Hide(float transitionDuration)
    {
        RoutineExt.Stop(ref alphaRoutine, this);
        if (Node.ActiveInHierarchy) alphaRoutine = Run(Fade(0f, transitionDuration));
    }

    public void Click()
    {
        if (owner is not null && The.player.Exists()) The.player!.GoToCover(owner, 1f, true, null);
    }

    private void SetHitTesting(bool on) => canvasGroup.interactable = canvasGroup.blocksRaycasts = on;

    /// <summary>A fade takes the duration over the whole way from 0 to 1, and its share of that for a shorter way.</summary>
    private IEnumerator<Wait> Fade(float target, float duration)
    {
        float start = canvasGroup.alpha;
        SetHitTesting(target >= InteractiveAlpha);
        float span = duration * MathF.Abs(target - start);
        for (float t = 0f; t < 1f;)
        {
            t = span > 0f ? t + Time.Delta / span : 1f;
            canvasGroup.alpha = Num.Lerp(start, target, Num.SmoothStep(0f, 1f, t));
            yield return Wait.Frame;
        }
    }
}
