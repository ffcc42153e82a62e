namespace Ravelin.Items;

/// <summary>What the offers report: the gadgets offered and taken in one opening, and how each was taken.</summary>
public sealed class OfferEventTracker : Component
{
    public List<string> offeredGadgets { get; } = [];
    public List<string> selectedGadgets { get; } = [];
    public List<string> getTypes { get; } = [];

    protected override void OnCreate() => The.offerEventTracker = this;

    public void ResetData()
    {
        offeredGadgets.Clear();
        selectedGadgets.Clear();
        getTypes.Clear();
    }

    public void AddOfferedGadget(string gadgetName) => offeredGadgets.Add(gadgetName);

    public void AddSelectedGadget(string gadgetName) => selectedGadgets.Add(gadgetName);

    public void AddGetType(string getType) => getTypes.Add(getType);

    public void TrackOfferEvent()
    {
    }
}
