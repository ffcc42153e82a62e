namespace Ravelin.UI;

/// <summary>
/// The box of the selected weapon's attachment slots. It pops in when an owned weapon is selected and shrinks away
/// for a locked one, while the upgrades screen is up, and when the screen goes; its slot models fade with it.
/// </summary>
public sealed class WeaponDataBox : Component
{
    /// <summary>Game seconds the hide animation plays before the box switches off.</summary>
    public const float HideSeconds = 0.333f;

    /// <summary>Has the trigger "Hide"; switching the box on plays its appear animation.</summary>
    public Animator? animator;

    public UiGroup? canvasGroup;

    public WeaponsScreen? weaponsScreen;

    public List<WeaponUpgradeSlot> upgradeSlots = [];

    public bool shown { get; private set; } = true;

    private Routine? hideRoutine;

    /// <summary>Starts the appear animation from its beginning; the slot models wait unseen until it brings them in.</summary>
    public void Show()
    {
        if (shown) return;
        foreach (WeaponUpgradeSlot slot in upgradeSlots) slot.SetVisibility(0f);
        shown = true;
        Node.Active = false;
        LogicHost.Stop(ref hideRoutine);
        Node.Active = true;
    }

    /// <summary>A hide still pending is stopped first, or it would switch off the box shown again since.</summary>
    public void Hide(bool instant)
    {
        shown = false;
        LogicHost.Stop(ref hideRoutine);
        // A box out of sight has no animation to play.
        if (instant || !Node.ActiveInHierarchy)
        {
            Node.Active = false;
            return;
        }
        animator?.SetTrigger(AnimIds.Hide);
        hideRoutine = LogicHost.Run(this, SwitchOffAfterHide());
    }

    protected override void OnLateUpdate()
    {
        float alpha = (canvasGroup?.alpha ?? 1f) * (weaponsScreen?.canvasGroup?.alpha ?? 1f);
        foreach (WeaponUpgradeSlot slot in upgradeSlots)
            if (slot.Exists()) slot.SetVisibility(alpha);
    }

    private IEnumerator<Wait> SwitchOffAfterHide()
    {
        yield return Wait.Seconds(HideSeconds);
        if (this.Exists()) Node.Active = false;
        hideRoutine = null;
    }
}
