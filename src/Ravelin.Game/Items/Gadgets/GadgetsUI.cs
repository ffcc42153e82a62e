namespace Ravelin.Items;

/// <summary>
/// The gadget bar of play, held by the UI root as its <c>gadgets</c>: four slots, left to right, the first always
/// holding the signature weapon of the character's skin. It never shows before the player's first mission is won.
/// </summary>
public sealed partial class GadgetsUI : Component
{
    public const int MAX_GADGETS = 4;

    /// <summary>Game seconds of the "Close" animation before the bar's node goes off.</summary>
    public const float CloseSeconds = 0.17f;

    public required Animator animator;
    public required Node activeGadgetContent;
    public required ActiveGadgetElement activeGadgetElementTemplate;

    /// <summary>The four places of the bar, left to right.</summary>
    public GadgetSlot[] gadgetSlot = new GadgetSlot[MAX_GADGETS];

    /// <summary>The button in each slot; none where the slot is free.</summary>
    public ActiveGadgetElement?[] activeGadgets { get; } = new ActiveGadgetElement?[MAX_GADGETS];

    /// <summary>The button of the weapon in use.</summary>
    public ActiveGadgetElement? currentlySelectedGadgetElement { get; set; }

    public bool opened { get; private set; }

    private Routine? closeRoutine;

    private static Player? LivePlayer => The.player.Exists() ? The.player : null;

    protected override void OnCreate() => activeGadgetElementTemplate.Node.Active = false;

    public void Show()
    {
        if (opened || Var.gameSaveData.levelPack.overallLevel <= 0) return;
        HideEmptySlots(true);
        opened = true;
        LogicHost.Stop(ref closeRoutine);
        if (Node.ActiveInHierarchy) animator.SetTrigger(AnimIds.Open);
        else Open();
    }

    public void Open()
    {
        Node.Active = true;
        RefreshWeaponCounters();
    }

    public void Hide()
    {
        opened = false;
        animator.SetTrigger(AnimIds.Close);
    }

    public void Close()
    {
        if (!opened) return;
        Hide();
        closeRoutine = LogicHost.Run(this, SwitchOffAfterClose());
    }

    public void ShowEmptySlots()
    {
        foreach (GadgetSlot slot in gadgetSlot)
            if (slot.isEmpty) slot.ShowEmptySlotGraphics();
    }

    public void HideEmptySlots(bool instant)
    {
        foreach (GadgetSlot slot in gadgetSlot)
            if (slot.isEmpty) slot.HideEmptySlotGraphics(instant);
    }

    public void SetGadgetsAreInteractable(bool interactable)
    {
        foreach (ActiveGadgetElement? button in activeGadgets)
            if (button.Exists()) button!.isInteractable = interactable;
    }

    public void SetGadgetGraphics(bool visible)
    {
        foreach (ActiveGadgetElement? button in activeGadgets)
            if (button.Exists()) button!.content.Active = visible;
    }

    /// <summary>
    /// Refills every button, except those used up for good: these keep their counters from stage to stage, and only
    /// come back from an offer's disabled look, unless they are cooling down.
    /// </summary>
    public void ResetGadgets(bool endStageReset)
    {
        currentlySelectedGadgetElement = null;
        foreach (ActiveGadgetElement? button in activeGadgets)
        {
            if (!button.Exists()) continue;
            if (!button!.LeavesWhenUsed) button.Reset();
            else if (button.gadgetStatus != ActiveGadgetElement.GadgetStatus.Cooldown)
                button.SetGadgetStatus(ActiveGadgetElement.GadgetStatus.Available, false);
        }
    }

    /// <summary>
    /// The weapons' counters as play left them: the rounds in hand for the weapon in use, a full magazine for the rest.
    /// </summary>
    private void RefreshWeaponCounters()
    {
        Player? player = LivePlayer;
        foreach (ActiveGadgetElement? button in activeGadgets)
        {
            if (!button.Exists() || button!.representingGadget is not WeaponGadget weapon) continue;
            bool inUse = player is not null && player.activeGadget == weapon;
            int count = inUse ? player!.currentWeaponAmmo : weapon.GetAmmoCount(button.weaponOverride, Var.itemSaveData);
            button.UpdateUseCounter(count, weapon.infiniteAmmo);
        }
    }

    private IEnumerator<Wait> SwitchOffAfterClose()
    {
        yield return Wait.Seconds(CloseSeconds);
        closeRoutine = null;
        if (this.Exists()) Node.Active = false;
    }
}
