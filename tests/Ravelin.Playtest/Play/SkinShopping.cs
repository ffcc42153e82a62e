namespace Ravelin.Playtest.Play;

/// <summary>
/// What a careful player does with money in the main menu: once it can pay for a character it does not have, it opens
/// the characters, turns the strip with the wheel until that card shows, looks at it, buys it and starts the mission
/// as that character. It always wants the dearest one it can afford.
/// </summary>
internal static class SkinShopping
{
    public const string CharactersButton = "Characters";
    public const string BuyButton = "Skin Buy";
    public const string StartButton = "Skin Start";
    public const string BackButton = "Skin Back";

    /// <summary>A press, or a turn of the wheel at a point, that moves the visit on; none when the visit has nothing to do.</summary>
    public readonly record struct Step(Vector2 Point, float Wheel = 0f);

    public static Step? Next()
    {
        if (The.gameLogic?.currentGameState != GameLogic.GameState.MainMenu) return null;
        if (The.gameUI?.mainMenu is not { open: true, skinSelectSection: { } section }) return null;
        PlayerSkinData? wanted = Wanted();
        if (!section.opened) return wanted is null ? null : Press(CharactersButton);
        if (!section.buttonsInteractable) return null;
        if (wanted is null) return Press(StartButton) ?? Press(BackButton);
        SkinSelectButton? card = section.skinCards.Find(c => c.playerSkinData == wanted);
        if (card is null) return Press(BackButton);
        if (section.focusedCard != card) return LookAt(section, card);
        return Press(BuyButton);
    }

    /// <summary>The dearest character that is not owned, can be had, and is paid for by the wallet.</summary>
    private static PlayerSkinData? Wanted()
    {
        if (The.resources is not { } resources) return null;
        double wallet = Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);
        PlayerSkinData? best = null;
        foreach (PlayerSkinData skin in resources.playerSkins)
        {
            if (skin.isComingSoon || Var.itemSaveData.IsPlayerSkinUnlocked(skin) || skin.price.amount > wallet) continue;
            if (best is null || skin.price.amount > best.price.amount) best = skin;
        }
        return best;
    }

    /// <summary>A tap on the card when it shows, else a turn of the wheel over the strip toward it.</summary>
    private static Step? LookAt(SkinSelectSection section, SkinSelectButton card)
    {
        if (UiInput.PressPointOf(card.cardButton) is { } point) return new Step(point);
        SkinSelectButton? shown = section.skinCards.Find(c => UiInput.PressPointOf(c.cardButton) is not null);
        if (shown is null || UiInput.PressPointOf(shown.cardButton) is not { } over) return null;
        bool toTheRight = section.skinCards.IndexOf(card) > section.skinCards.IndexOf(shown);
        return new Step(over, toTheRight ? -1f : 1f);
    }

    private static Step? Press(string name) => ScreenButtons.Find([name]) is { } point ? new Step(point) : null;
}
