namespace Ravelin.Foundation;

/// <summary>
/// A forced gadget offer: three gadget names for a level and stage. The remote text counts both from 1; start-up
/// keeps them counted from 0.
/// </summary>
public sealed class GadgetOfferOverride
{
    public int Level;
    public int Stage;
    public List<string> Slots = [];
}
