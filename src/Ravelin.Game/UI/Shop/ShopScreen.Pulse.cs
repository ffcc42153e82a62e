namespace Ravelin.UI;

public sealed partial class ShopScreen
{
    /// <summary>
    /// Lets exactly one thing pulse: the timed money when it is due, else the money for an ad when it can be had,
    /// else the case when it is affordable. Everything else rests.
    /// </summary>
    public void RefreshButtonAnimations()
    {
        ShopBucksButton? picked = FirstReady(ShopBucksButton.CardType.FreeByPeriod) ?? FirstReady(ShopBucksButton.CardType.FreeForAd);
        foreach (ShopBucksButton card in bucksButtons)
        {
            if (card.contentAnimator is not { } content) continue;
            if (card == picked)
            {
                content.SetBool(IsShopFlag, true);
                content.SetTrigger(AttentionTrigger);
            }
            else content.SetTrigger(IdleTrigger);
        }
        if (buyButtonAnimator is null) return;
        if (picked is null && CanPlayerOpenCase())
        {
            buyButtonAnimator.SetBool(IsShopFlag, true);
            buyButtonAnimator.SetTrigger(AttentionTrigger);
        }
        else buyButtonAnimator.SetTrigger(IdleTrigger);
    }

    private ShopBucksButton? FirstReady(ShopBucksButton.CardType type)
    {
        foreach (ShopBucksButton card in bucksButtons)
            if (card.cardType == type && card.readyToClaim) return card;
        return null;
    }
}
