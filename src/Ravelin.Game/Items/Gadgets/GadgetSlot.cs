namespace Ravelin.Items;

/// <summary>One of the gadget bar's four places; while it holds no button it can show an empty-slot picture.</summary>
public sealed class GadgetSlot : Component
{
    /// <summary>Game seconds of the "Hide" animation before the empty-slot picture goes off.</summary>
    public const float HideSeconds = 0.333f;

    public required Animator animator;
    public required Image slotImage;

    public bool isEmpty { get; private set; } = true;

    private Routine? hideRoutine;

    public void SetEmpty(bool empty) => isEmpty = empty;

    public void ShowEmptySlotGraphics()
    {
        LogicHost.Stop(ref hideRoutine);
        slotImage.Enabled = !The.gameUI.Exists() || The.gameUI!.gadgetButtonsVisible;
        animator.SetTrigger(AnimIds.Show);
    }

    public void HideEmptySlotGraphics(bool instant)
    {
        if (instant)
        {
            slotImage.Enabled = false;
            return;
        }
        if (hideRoutine is not null) return;
        animator.SetTrigger(AnimIds.Hide);
        hideRoutine = LogicHost.Run(this, DisableAfterHide());
    }

    private IEnumerator<Wait> DisableAfterHide()
    {
        yield return Wait.Seconds(HideSeconds);
        if (slotImage.Exists()) slotImage.Enabled = false;
        hideRoutine = null;
    }
}
