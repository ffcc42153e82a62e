namespace Ravelin.Items;

/// <summary>Hands the events of a card's part-animations, which play on nodes of their own, to the card.</summary>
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
        }
    }
}
