namespace Ravelin.UI;

/// <summary>One arrow of a gadget-bar slot on the debug panel: it swaps that slot's gadget for the next or the previous.</summary>
public sealed class GadgetSwapButton : Component
{
    public required DebugMenu menu;
    public int slotIdx;
    public bool next;

    public void Click()
    {
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        if (next) menu.SwapGadgetButtonNext(slotIdx);
        else menu.SwapGadgetButtonPrev(slotIdx);
    }
}
