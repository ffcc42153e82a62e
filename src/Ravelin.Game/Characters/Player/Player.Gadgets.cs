namespace Ravelin.Characters;

/// <summary>The hooks through which the gadget bar acts on the character; each forwards to its gadget controller.</summary>
public sealed partial class Player
{
    /// <summary>Seconds after a weapon gadget ran dry before the initial gadget is back in hand.</summary>
    public const float GadgetResetDelay = 0.5f;

    public void AddGadget(Gadget gadget)
    {
    }

    public void ReplaceGadget(Gadget gadget, int slotIndex)
    {
    }

    public void ActivateGadget(Gadget gadget, int remainingAmmo)
    {
    }

    public void ResetGadgets(bool setInitialGadget, bool endStageReset)
    {
    }

    public void GiveInitialGadget()
    {
    }

    public void SetInitialGadget()
    {
    }

    public void SetLastGadget(Gadget? lastGadget)
    {
    }

    public bool SetGadgetGirlGadget() => false;

    public void SetGadgetGirlGadgetOrLast(Gadget? lastGadget)
    {
        if (!SetGadgetGirlGadget()) SetLastGadget(lastGadget);
    }

    public void SetGadgetGirlGadgetOrInitial()
    {
        if (!SetGadgetGirlGadget()) SetInitialGadget();
    }

    /// <summary>Runs on the game logic: brings the initial gadget back a moment after a weapon gadget ran dry.</summary>
    public IEnumerator<Wait> DelayedGadgetReset()
    {
        yield return Wait.Seconds(GadgetResetDelay);
        SetInitialGadget();
        delayedWeaponChange = null;
    }
}
