namespace Ravelin.Characters;

public sealed partial class Player
{
    public ITargetable? targetElement;
    public PlayerGadgetController? playerGadgetController;

    public override void SnapToCover(CoverPoint cover)
    {
    }

    public void SetupForMission()
    {
    }

    public bool CanShowIntro() => false;

    public void Revive()
    {
    }

    public void ResetGadgets(bool setInitialGadget, bool endStageReset)
    {
    }

    public void SetGadgetGirlGadgetOrLast(Gadget? lastGadget)
    {
    }

    public void ResetArmor()
    {
    }
}
