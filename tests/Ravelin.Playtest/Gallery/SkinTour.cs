namespace Ravelin.Playtest.Gallery;

/// <summary>
/// The characters section of the main menu, through the menu's own buttons: opened on the worn character, then each
/// other character looked at while locked and again once bought, and the first one chosen again on the way out.
/// </summary>
internal static class SkinTour
{
    /// <summary>Enough money for every character at once.</summary>
    private const double Allowance = 100_000;

    public static IEnumerable<string?> Run()
    {
        if (The.gameUI?.mainMenu is not { skinSelectSection: { } section } menu) yield break;
        menu.QuorinsButton();
        foreach (string? step in ScreenTour.Await(() => section.buttonsInteractable)) yield return step;
        yield return "screen-characters";
        for (int i = 1; i < section.skinCards.Count; i++)
        {
            SkinSelectButton card = section.skinCards[i];
            string name = card.playerSkinData!.title.ToLowerInvariant();
            // As a drag of the strip would, before the card is tapped.
            section.BringCardIntoView(card);
            section.SkinCardButton(card);
            foreach (string? step in ScreenTour.Await(() => section.focusedCard == card)) yield return step;
            yield return $"screen-character-{name}-locked";
            Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, Allowance);
            section.BuyButton();
            foreach (string? step in ScreenTour.Await(() => section.startButton.Node.Active)) yield return step;
            yield return $"screen-character-{name}-owned";
        }
        section.SkinCardButton(section.skinCards[0]);
        section.ChooseButton();
        foreach (string? step in ScreenTour.Await(() => menu.mainSectionButtonsInteractable)) yield return step;
    }
}
