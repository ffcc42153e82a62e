namespace Ravelin.Characters;

/// <summary>
/// A HUD button over a cover, from the HUD's pool: a tap sends the player's character there. A button stays in use
/// for the rest of the scene once set up. Showing fades it out like hiding does, and set-up leaves it switched off,
/// so in play the buttons stay out of sight.
/// </summary>
public sealed partial class CoverButton : Component
{
    public const float FadeDuration = 0.5f;

    /// <summary>Hit-testing is on only for a fade that ends at least this opaque.</summary>
    private const float InteractiveAlpha = 0.95f;

    /// <summary>How far above the cover the button sits.</summary>
    private const float HeightOverCover = 0.5f;

    public required UiBox rect;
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

    public void Show(float transitionDuration) => Hide(FadeDuration);

    public void Hide(float transitionDuration)
    {
        RoutineExt.Stop(ref alphaRoutine, this);
        if (Node.ActiveInHierarchy) alphaRoutine = Run(Fade(0f, transitionDuration));
    }

    public void Click()
    {
        if (owner is not null && The.player.Exists()) The.player!.GoToCover(owner, 1f, true, null);
    }

    public void RefreshPosition()
    {
        if (owner is null || !The.gameUI.Exists() || The.gameUI!.canvasRect is not { } canvas) return;
        Vector3 above = owner.Transform.Position + new Vector3(0f, HeightOverCover, 0f);
        rect.Position = Foundation.Morvane.UI.UI.WorldToCanvas(rect, above, canvas, clampInView: false);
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
