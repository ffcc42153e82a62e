/*
 * Walks the loaded after-mission screens, offer cards and level titles, and reports through
 * Require whatever would leave a player stuck or reading a raw key. CheckAfterMission drives the
 * pass and hands each object to one rule method. The screens come from MenuScreen.screens, so they
 * must be listed there before the check runs.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The screens after a mission and the offer cards on them.</summary>
public sealed partial class ContentCheck
{
    private void CheckAfterMission()
    {
        foreach (MenuScreen screen in AfterMissionScreens()) A_screen_opens_hidden_and_its_open_clip_raises_it(screen);
        foreach (GadgetSelectElement card in Objects.FindAll<GadgetSelectElement>(includeInactive: true)) A_cards_upgrade_fly_in_ends_in_its_event(card);
        foreach (ZinKitLocalizedText text in AfterMissionScreens().SelectMany(s => s.GetComponentsInChildren<ZinKitLocalizedText>(includeInactive: true)))
            A_text_has_a_message(text.key, $"the label \"{text.Node.Name}\" of {text.Node.Parent?.Name}");
        foreach (LevelData level in RavelinInitializer.remoteLevels) A_text_has_a_message(level.data.title, $"the title of {level.Name}");
    }

    private static IEnumerable<MenuScreen> AfterMissionScreens() => MenuScreen.screens.Where(s =>
        s is LevelCompleteScreen or BossRewardScreen or QuorinOfferScreen or RateUsScreen);

    private void A_screen_opens_hidden_and_its_open_clip_raises_it(MenuScreen screen)
    {
        // A missing group fails the pattern and a missing animator gives null, which is not true,
        // so either one breaks the rule instead of throwing.
        bool hidden = screen.GetComponent<UiGroup>() is { alpha: 0f };
        bool opens = screen.GetComponent<Animator>()?.Controller?.Parameters.Any(p => p.Name == "Open") == true;
        Require(hidden && opens && screen.resetAlphaOnOpen, screen.Node.Name, "opening sets a group's alpha to 0 and only the \"Open\" clip raises it");
    }

    private void A_cards_upgrade_fly_in_ends_in_its_event(GadgetSelectElement card)
    {
        bool fires = card.upgradeFlyIn?.Controller?.Layers.SelectMany(l => l.States).Any(state =>
            state.Clip?.Events.Any(e => e.Name == nameof(GadgetSelectElement.UpgradeFlyFinish)) == true) == true;
        // The event reaches the card only through a CardClipEvents on the animator's own node that
        // points back to this same card, so a copied card with an old reference fails.
        bool heard = card.upgradeFlyIn?.GetComponent<CardClipEvents>()?.card == card;
        Require(fires && heard, $"the card {card.Node.Name}", "clip events drive logic in the offer card (UpgradeFlyFinish)");
    }

    private void A_text_has_a_message(string key, string where) =>
        Require(key.Length == 0 || ZinKit.getLocalizedString(key) != key, where, $"every text key has a message, but \"{key}\" has none");
}
