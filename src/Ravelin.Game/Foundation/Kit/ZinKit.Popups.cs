namespace Ravelin.Foundation;

public static partial class ZinKit
{
    /// <summary>Asks the player to rate the game; false when the kit has not started or a card is already open.</summary>
    public static bool showCustomRateAppPopup()
    {
        KitSession session = Session;
        if (session.root is null || CardIsOpen(session)) return false;
        session.ratePopup = RatePopup.Create(session.root);
        return true;
    }

    /// <summary>True while the rate pop-up is up, until the player has answered it.</summary>
    public static bool isRateAppPopupOpen => Session.ratePopup.Exists();
}
