namespace Ravelin.Items;

public sealed partial class GadgetsUI
{
    /// <summary>
    /// The first slot that holds no gadget and is not held for one already in flight, held now for the gadget about
    /// to fly there; -1 when the bar is full. The gadgets land in the order they were taken, so each takes its own.
    /// </summary>
    public int ReserveFreeGadgetSlot()
    {
        for (int i = 0; i < MAX_GADGETS; i++)
        {
            if (activeGadgets[i].Exists() || !gadgetSlot[i].isEmpty) continue;
            gadgetSlot[i].SetEmpty(false);
            return i;
        }
        return -1;
    }
}
