namespace Ravelin.Items;

/// <summary>Hands the events of a card's animations, its own and those of its parts on nodes of their own, to the card.</summary>
public sealed class CardClipEvents : Component, IClipEvents
{
    public required GadgetSelectElement card;

    void IClipEvents.OnClipEvent(string name)
    {
        switch (name)
        {
            case nameof(GadgetSelectElement.UpgradeFlyFinish):
                card.UpgradeFlyFinish();
                break;
            case nameof(GadgetSelectElement.PlayNotEnoughCoins):
                card.PlayNotEnoughCoins();
                break;
            case nameof(GadgetSelectScreen.PlayCardPopSound):
                card.gadgetSelectScreen?.PlayCardPopSound();
                break;
        }
    }
}
