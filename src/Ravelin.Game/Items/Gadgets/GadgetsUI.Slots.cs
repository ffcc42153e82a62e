/*
 * Fills, searches, cools down and empties the slots of the gadget bar. New gadgets come through
 * AddGadget or ReplaceGadget into SetGadgetToSlot, which builds the button; a spent one goes
 * through CheckGadgetCooldown to a cooldown or to removal. The button array, each slot's empty
 * flag, the selected button and the player's gadget list describe the same bar and have to be kept
 * in step. Here the player's list is only ever shortened; adding a button does not add to it.
 */
namespace Ravelin.Items;

public sealed partial class GadgetsUI
{
    /// <summary>A full bar takes one more gadget, in place of the first, only where the debug tools are on.</summary>
    public static bool MayReplaceWhenFull => Device.InEditor || Device.IsDevelopmentBuild || ZinKit.gameConfig.enableDebugMenu == 1;

    public void AddGadget(Gadget gadget)
    {
        int index = GetFreeGadgetSlotIndex();
        if (index == -1)
        {
            if (!MayReplaceWhenFull) return;
            LivePlayer?.gadgets.RemoveAt(0);
            ClearSlot(0);
            index = 0;
        }
        SetGadgetToSlot(gadget, index);
    }

    /// <summary>
    /// Looks only at live buttons, so a slot held by ReserveFreeGadgetSlot still counts as free
    /// here.
    /// </summary>
    public int GetFreeGadgetSlotIndex()
    {
        for (int i = 0; i < MAX_GADGETS; i++)
            if (!activeGadgets[i].Exists()) return i;
        return -1;
    }

    public void ReplaceGadget(Gadget? gadget, int slotIndex)
    {
        // Out-of-range slots are pulled in: -1 becomes 0 and 9 becomes 3.
        int index = Num.Clamp(slotIndex, 0, MAX_GADGETS - 1);
        if (MayReplaceWhenFull && LivePlayer is { } player && index < player.gadgets.Count)
        {
            player.gadgets.RemoveAt(index);
            ClearSlot(index);
        }
        SetGadgetToSlot(gadget, index);
    }

    /// <summary>
    /// The signature weapon cools down even when removal is asked for. A gadget that is not on the
    /// bar gives -1, and both branches then do nothing.
    /// </summary>
    public void CheckGadgetCooldown(Gadget gadget, bool removeOnCooldown)
    {
        int index = IndexOf(gadget);
        bool signature = index >= 0 && activeGadgets[index]!.isSignature;
        if (removeOnCooldown && !signature) RemoveGadget(gadget);
        else SetGadgetOnCooldown(gadget);
    }

    public void SetGadgetOnCooldown(Gadget gadget)
    {
        int index = IndexOf(gadget);
        if (index < 0) return;
        ActiveGadgetElement button = activeGadgets[index]!;
        // The next weapon tap sets the selected button back to Available, so a button left
        // selected here would come off cooldown early.
        if (currentlySelectedGadgetElement == button) currentlySelectedGadgetElement = null;
        button.SetOnCooldown();
    }

    /// <summary>Takes a used-up gadget off the bar and out of the mission's gear; the gear is saved with the next part.</summary>
    public void RemoveGadget(Gadget gadget)
    {
        int index = IndexOf(gadget);
        if (index < 0) return;
        if (currentlySelectedGadgetElement == activeGadgets[index]) currentlySelectedGadgetElement = null;
        LivePlayer?.gadgets.Remove(gadget);
        ClearSlot(index);
        Var.gameSaveData.missionGearData.gadgets.Remove(gadget.Name);
    }

    private int IndexOf(Gadget gadget)
    {
        for (int i = 0; i < MAX_GADGETS; i++)
            if (activeGadgets[i].Exists() && activeGadgets[i]!.representingGadget == gadget) return i;
        return -1;
    }

    /// <summary>Destroys what the slot holds; its empty-slot picture is not brought back by this.</summary>
    private void ClearSlot(int index)
    {
        GadgetSlot slot = gadgetSlot[index];
        slot.SetEmpty(true);
        IReadOnlyList<Node> children = slot.Node.Children;
        // Runs from the end so that no child is skipped if the list shrinks as nodes are
        // destroyed.
        for (int i = children.Count - 1; i >= 0; i--) Objects.Destroy(children[i]);
        activeGadgets[index] = null;
    }

    private void SetGadgetToSlot(Gadget? gadget, int index)
    {
        if (gadget is null)
        {
            // Only the reference is dropped; the slot's empty flag and children stay as they are.
            activeGadgets[index] = null;
            return;
        }
        GadgetSlot slot = gadgetSlot[index];
        ActiveGadgetElement button = Objects.Instantiate(activeGadgetElementTemplate, slot.Node);
        slot.SetEmpty(false);
        slot.slotImage.Enabled = false;
        button.Node.Active = true;
        button.rectTransform.Position = Vector2.Zero;
        button.gadgetName.text = gadget.gadgetName;
        button.representingGadget = gadget;
        button.isSignature = gadget == LivePlayer?.playerGadgetController?.SignatureWeapon;
        GadgetButtonLooks.Dress(button, gadget);
        button.background.sprite = gadget.background ?? button.background.sprite;
        // Has to come after the steps above: the full count reads representingGadget and the
        // weaponOverride that Dress sets, and the removed-when-used mark reads isSignature.
        button.SetGadgetStatus(ActiveGadgetElement.GadgetStatus.Available, true);
        button.TriggerPopAnimation();
        activeGadgets[index] = button;
        button.content.Active = !The.gameUI.Exists() || The.gameUI!.gadgetButtonsVisible;
    }
}
