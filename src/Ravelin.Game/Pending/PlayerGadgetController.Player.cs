/*
 * Accepts requests to add, give or reset gadgets without changing what the player holds.
 */
namespace Ravelin.Items;

public sealed partial class PlayerGadgetController
{
    public void AddGadget(Gadget gadget)
    {
    }

    public void GiveInitialGadget()
    {
    }

    public void ResetGadgets(bool setInitialGadget, bool endStageReset)
    {
    }
}
