namespace Ravelin.Foundation;

public static partial class The
{
    /// <summary>The analytics of the offers, written by the tracker when it is made.</summary>
    public static OfferEventTracker? offerEventTracker
    {
        get => Live(field);
        set;
    }
}
