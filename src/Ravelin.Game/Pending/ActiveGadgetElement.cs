/*
 * Takes reload and use-count notices for a gadget element; neither changes its state.
 */
namespace Ravelin.Items;

public sealed partial class ActiveGadgetElement
{
    public void SetOnReload()
    {
    }

    public void UpdateUseCounter(int newValue, bool infinite)
    {
    }
}
