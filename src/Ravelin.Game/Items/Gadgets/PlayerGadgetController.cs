namespace Ravelin.Items;

/// <summary>
/// The gadgets the player's character carries in a mission: it gives the skin's signature weapon, adds gadgets to the
/// character and the bar, arms the character with the chosen one and brings the right one back after resets. The
/// signature weapon always holds the bar's first slot, and play falls back to it whenever another weapon runs dry.
/// </summary>
public sealed partial class PlayerGadgetController : Component
{
    public required Player owner;

    private static GadgetsUI? Bar => The.gameUI.Exists() ? The.gameUI!.gadgets : null;

    /// <summary>The weapon of the character's skin; none before the skin is known.</summary>
    public WeaponGadget? SignatureWeapon =>
        owner.playerSkinData is { } skin && The.resources is { } resources ? skin.LoadWeaponGadget(resources) : null;

    public void AddGadget(Gadget gadget)
    {
        if (gadget is WeaponGadget or AbilityGadget)
        {
            if (gadget != SignatureWeapon) EnsureSignatureInFirstSlot();
            Bar?.AddGadget(gadget);
        }
        owner.gadgets.Add(gadget);
    }

    public void ReplaceGadget(Gadget? gadget, int slotIndex)
    {
        if (gadget is WeaponGadget or AbilityGadget) Bar?.ReplaceGadget(gadget, slotIndex);
        if (gadget is not null) owner.gadgets.Add(gadget);
    }

    /// <summary>First part of a mission: the signature weapon becomes the one gadget carried, and is taken in hand.</summary>
    public void GiveInitialGadget()
    {
        WeaponGadget? signature = SignatureWeapon;
        if (signature is null) return;
        AddGadget(signature);
        Var.gameSaveData.missionGearData.gadgets = [signature.Name];
        Var.gameSaveData.Save();
        SetInitialGadget();
    }

    public void SetInitialGadget()
    {
        EnsureSignatureInFirstSlot();
        if (Bar?.activeGadgets[0] is { } first && first.Exists()) first.ActivateGadget();
    }

    public void SetLastGadget(Gadget? lastGadget)
    {
        Gadget? wanted = lastGadget ?? owner.activeGadget;
        if (wanted is not null && FindButton(wanted) is { } button)
        {
            button.ActivateGadget();
            return;
        }
        SetInitialGadget();
    }

    /// <summary>Takes in hand the weapon just taken in a gadget offer, once; false when there is none on the bar.</summary>
    public bool SetGadgetGirlGadget()
    {
        Gadget? taken = GadgetSelectScreen.lastGadgetGirlSelectedGadget;
        GadgetSelectScreen.lastGadgetGirlSelectedGadget = null;
        if (taken is null || FindButton(taken) is not { } button) return false;
        button.ActivateGadget();
        return true;
    }

    public void SetGadgetGirlGadgetOrLast(Gadget? lastGadget)
    {
        if (!SetGadgetGirlGadget()) SetLastGadget(lastGadget);
    }

    public void SetGadgetGirlGadgetOrInitial()
    {
        if (!SetGadgetGirlGadget()) SetInitialGadget();
    }

    public void ResetGadgets(bool setInitialGadget, bool endStageReset)
    {
        Bar?.ResetGadgets(endStageReset);
        StopDelayedWeaponChange();
        owner.activeGadget = null;
        if (setInitialGadget) SetInitialGadget();
    }

    private ActiveGadgetElement? FindButton(Gadget gadget)
    {
        if (Bar is not { } bar) return null;
        foreach (ActiveGadgetElement? button in bar.activeGadgets)
            if (button.Exists() && button!.representingGadget == gadget) return button;
        return null;
    }

    private void StopDelayedWeaponChange()
    {
        Routine? pending = owner.delayedWeaponChange;
        LogicHost.Stop(ref pending);
        owner.delayedWeaponChange = null;
    }

    /// <summary>
    /// Puts the signature weapon back into a free first slot, such as after a scene that began with no stored gadgets
    /// or with a remote record that made it used up, so that play always has a weapon to fall back to.
    /// </summary>
    private void EnsureSignatureInFirstSlot()
    {
        if (Bar is not { } bar || bar.activeGadgets[0].Exists() || SignatureWeapon is not { } signature) return;
        // The first free slot is the first one; a replacement would drop a carried gadget where the debug tools are on.
        bar.AddGadget(signature);
        if (!owner.gadgets.Contains(signature)) owner.gadgets.Insert(0, signature);
        List<string> gear = Var.gameSaveData.missionGearData.gadgets;
        if (!gear.Contains(signature.Name)) gear.Insert(0, signature.Name);
    }
}
