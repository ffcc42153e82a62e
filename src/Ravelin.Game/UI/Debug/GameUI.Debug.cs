namespace Ravelin.UI;

public sealed partial class GameUI
{
    public DebugMenu? debugMenu => MenuScreen.FindMenuScreen<DebugMenu>();

    /// <summary>
    /// The debug switch of the gadget bar's pictures. While a gadget offer is open its empty slots follow the switch
    /// too, so the bar never shows empty frames round hidden buttons.
    /// </summary>
    public void ToggleGadgetUIButtons()
    {
        gadgetButtonsVisible = !gadgetButtonsVisible;
        gadgets?.SetGadgetGraphics(gadgetButtonsVisible);
        if (!GadgetSelectScreen.IsOfferOpen) return;
        if (gadgetButtonsVisible) gadgets?.ShowEmptySlots();
        else gadgets?.HideEmptySlots(true);
    }
}
