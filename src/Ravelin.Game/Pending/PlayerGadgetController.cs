/*
 * Accepts the last gadget, or null, without storing it.
 */
namespace Ravelin.Items;

public sealed partial class PlayerGadgetController
{
    public void SetLastGadget(Gadget? lastGadget)
    {
    }
}
