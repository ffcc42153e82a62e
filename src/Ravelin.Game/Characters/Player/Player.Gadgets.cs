namespace Ravelin.Characters;

/// <summary>The hooks through which the gadget bar and the play flow act on the character's gadget controller.</summary>
public sealed partial class Player
{
    /// <summary>Seconds after a weapon gadget ran dry before the initial gadget is back in hand.</summary>
    public const float GadgetResetDelay = 0.5f;

    public void AddGadget(Gadget gadget) => playerGadgetController?.AddGadget(gadget);

    public void ReplaceGadget(Gadget gadget, int slotIndex) => playerGadgetController?.ReplaceGadget(gadget, slotIndex);

    public void ActivateGadget(Gadget gadget, int remainingAmmo) =>
        playerGadgetController?.ActivateGadget(gadget, remainingAmmo);

    public void ResetGadgets(bool setInitialGadget, bool endStageReset) =>
        playerGadgetController?.ResetGadgets(setInitialGadget, endStageReset);

    public void GiveInitialGadget() => playerGadgetController?.GiveInitialGadget();

    public void SetInitialGadget() => playerGadgetController?.SetInitialGadget();

    public void SetLastGadget(Gadget? lastGadget) => playerGadgetController?.SetLastGadget(lastGadget);

    public bool SetGadgetGirlGadget() => playerGadgetController?.SetGadgetGirlGadget() ?? false;

    public void SetGadgetGirlGadgetOrLast(Gadget? lastGadget) => playerGadgetController?.SetGadgetGirlGadgetOrLast(lastGadget);

    public void SetGadgetGirlGadgetOrInitial() => playerGadgetController?.SetGadgetGirlGadgetOrInitial();

    /// <summary>Runs on the game logic: brings the initial gadget back a moment after a weapon gadget ran dry.</summary>
    public IEnumerator<Wait> DelayedGadgetReset()
    {
        yield return Wait.Seconds(GadgetResetDelay);
        SetInitialGadget();
        delayedWeaponChange = null;
    }
}
