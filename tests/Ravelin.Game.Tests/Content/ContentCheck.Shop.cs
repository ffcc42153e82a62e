/*
 * Checks the shop screen found among the menu screens of the running game: its case, its money
 * cards and its labels. CheckShop runs the rules, handing each card to the money-card rule, and
 * broken ones are gathered through Require instead of ending the run.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The shop: its screen, its money cards and their texts.</summary>
public sealed partial class ContentCheck
{
    private void CheckShop()
    {
        ShopScreen? shop = MenuScreen.screens.OfType<ShopScreen>().FirstOrDefault();
        Require(shop is not null, "the game's UI", "holds the shop screen");
        // The rules below all read the shop, so a missing one leaves just the fault noted above.
        if (shop is null) return;
        A_screen_opens_hidden_and_its_open_clip_raises_it(shop);
        Require(shop.caseRenderers.Count > 0, shop.Node.Name, "shows its case in 3D");
        // Walks the enum itself, so a newly added card type is a fault until the shop holds a card
        // of it.
        foreach (ShopBucksButton.CardType type in Enum.GetValues<ShopBucksButton.CardType>())
            Require(shop.bucksButtons.Any(c => c.cardType == type), shop.Node.Name, $"has a {type} money card");
        foreach (ShopBucksButton card in shop.bucksButtons) A_money_card_pays_money_and_shows_it(card);
        foreach (ZinKitLocalizedText text in shop.GetComponentsInChildren<ZinKitLocalizedText>(includeInactive: true))
            A_text_has_a_message(text.key, $"the label \"{text.Node.Name}\" of {text.Node.Parent?.Name}");
    }

    private void A_money_card_pays_money_and_shows_it(ShopBucksButton card)
    {
        string where = $"the money card {card.Node.Name}";
        Require(card.rewardGadget.IsMoney() && card.PaidSum > 0, where, "pays a sum of money");
        Require(card.rewardGadget is { } gadget && The.resources!.LoadGadgetTemplateByName(gadget.gadgetTemplateName) is not null, where,
            "has a model of its money");
        // Cards of other types pass whatever watchAdButton holds.
        Require(card.cardType != ShopBucksButton.CardType.FreeForAd || card.watchAdButton is not null, where, "has its ad button");
    }
}
