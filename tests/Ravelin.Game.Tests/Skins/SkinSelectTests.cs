/*
 * Plays the menu's character section through a hosted `MenuApp`, from the button that opens it to
 * the start of a fight. Most tests go through `Open`, which waits out the menu's start and the
 * switch of sections, and then find a card by its skin's name with `Card`. They compare three
 * things that must agree: what the cards and buttons show, which skin the heroes wear, and what
 * the save holds. Anything the cards must show from the start, such as an unlocked skin or a
 * changed skin list, is set before `Open` is called.
 */
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Menu;

namespace Ravelin.Game.Tests.Skins;

public sealed class SkinSelectTests
{
    /// <summary>
    /// Returns the section only when it accepts input. The first second lets the menu come up and
    /// the next 0.6 s covers the switch; a tap sent earlier could be ignored, so the assertion
    /// stops a test here rather than at some later, misleading check.
    /// </summary>
    private static SkinSelectSection Open(MenuApp app)
    {
        app.Run(1f);
        app.Tap(app.Menu.quorinsButton!.Node);
        app.Run(0.6f);
        SkinSelectSection section = app.Menu.skinSelectSection!;
        Assert.True(section.buttonsInteractable);
        return section;
    }

    /// <summary>
    /// Expects a card with that name: `Find` gives null when there is none, and the caller would
    /// then fail on its first use of the card.
    /// </summary>
    private static SkinSelectButton Card(SkinSelectSection section, string skin) =>
        section.skinCards.Find(card => card.playerSkinData!.Name == skin)!;

    [Fact]
    public void Looking_at_a_locked_character_dresses_both_heroes_and_back_puts_the_worn_one_on_again()
    {
        using var app = new MenuApp();
        SkinSelectSection section = Open(app);
        SkinSelectButton rookie = Card(section, SkinRecords.Rookie), scout = Card(section, SkinRecords.Scout);
        Assert.Same(rookie, section.focusedCard);
        Assert.True(rookie.isSelected && !rookie.isLocked && section.startButton.Node.Active);
        Assert.True(scout.isLocked && scout.quorinBreadcrumb.Active);

        // One tap on a locked card moves the focus, dresses both the player and the headquarters
        // figure, and clears the card's mark, all without buying anything.
        app.Tap(scout.Node);
        Assert.Same(scout, section.focusedCard);
        Assert.Equal(SkinRecords.Scout, The.player!.playerSkinData!.Name);
        Assert.Equal(SkinRecords.Scout, app.Headquarters.mainMenuQuorin.playerSkinData!.Name);
        Assert.True(section.buyButton.Node.Active);
        // The values are joined with "or" inside `Assert.False`, so a single active node is enough
        // to fail the check.
        Assert.False(section.chooseButton.Node.Active || section.startButton.Node.Active || section.comingSoon.Active);
        Assert.False(scout.quorinBreadcrumb.Active);
        Assert.Contains(SkinRecords.Scout, Var.itemSaveData.clickedPlayerSkins);

        app.Back();
        // No time has run since the back press: the skin is put back at once, while the section
        // itself is given 0.7 s to disappear.
        Assert.True(section.revertedSkin);
        Assert.Equal(SkinRecords.Rookie, The.player.playerSkinData.Name);
        Assert.Equal(SkinRecords.Rookie, app.Headquarters.mainMenuQuorin.playerSkinData!.Name);
        Assert.Equal("", Var.itemSaveData.currentPlayerSkinName);
        app.Run(0.7f);
        Assert.False(section.Node.Active);
        Assert.True(app.Menu.mainSectionButtonsInteractable);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Too_little_money_buys_nothing_and_a_run_of_presses_with_enough_pays_once()
    {
        using var app = new MenuApp();
        SkinSelectSection section = Open(app);
        SkinSelectButton scout = Card(section, SkinRecords.Scout);
        PlayerSkinData skin = scout.playerSkinData!;
        app.Tap(scout.Node);
        // One dollar short of the price, the closest amount that must still be refused. The
        // refusal shows the notice and leaves the money alone.
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, skin.price.amount - 1);
        app.Tap(section.buyButton.Node);
        Assert.False(Var.itemSaveData.IsPlayerSkinUnlocked(skin));
        Assert.Equal(skin.price.amount - 1, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
        Assert.True(section.notEnoughCoinsAnimator!.Node.Active);

        // For a price of 1000 the wallet goes from 999 to 999 + 1 + 500 = 1500, so one sale leaves
        // 500, the half price expected below.
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, 1 + skin.price.amount / 2);
        // Three direct calls and then a tap, with no frame run between the calls, so repeated
        // presses cannot rely on the screen having been redrawn.
        for (int i = 0; i < 3; i++) section.BuyButton();
        app.Tap(section.buyButton.Node);
        Assert.Equal(skin.price.amount / 2, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
        Assert.True(Var.itemSaveData.IsPlayerSkinUnlocked(skin));
        Assert.Equal(SkinRecords.Scout, Var.itemSaveData.currentPlayerSkinName);
        // Buying also puts the character on: its card becomes the selected one, the start button
        // replaces the buy button, and the card worn before loses its selection.
        Assert.True(scout.isSelected && !scout.isLocked && section.startButton.Node.Active && !section.buyButton.Node.Active);
        Assert.False(Card(section, SkinRecords.Rookie).isSelected);
        Assert.Single(app.Events("item"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_character_bought_by_pointer_goes_into_the_fight_with_its_figure_and_signature_weapon()
    {
        using var app = new MenuApp();
        // Set before the section opens; with this value the start button leads into the fight
        // without a further choice on the way.
        ZinKit.gameConfig.offerGadgetBeforeMission = 0;
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, 5000);
        SkinSelectSection section = Open(app);
        SkinSelectButton commando = Card(section, SkinRecords.Commando);
        app.Tap(commando.Node);
        app.Tap(section.buyButton.Node);
        app.Tap(section.startButton.Node);
        // The second tap must not start a second mission, which the single `level_started` event
        // confirms.
        app.Tap(section.startButton.Node);
        Assert.False(section.buttonsInteractable);
        app.Run(3f);
        Assert.Equal(GameLogic.GameState.Gameplay, The.gameLogic!.currentGameState);
        Assert.Single(app.Events("level_started"));
        Player player = The.player!;
        Assert.Equal(SkinRecords.Commando, player.playerSkinData!.Name);
        Assert.StartsWith("Commando", player.skinModel!.Name);
        Assert.Equal(SignatureWeaponRecords.CommandoScattergun, player.activeGadget!.Name);
        Assert.Equal(5000 - commando.playerSkinData!.price.amount, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_character_still_to_come_shows_only_its_mark_and_cannot_be_bought_or_chosen()
    {
        using var app = new MenuApp();
        List<PlayerSkinData> skins = The.resources!.playerSkins;
        // The flag is set on a copy that takes the record's place in the list, so the record
        // object itself stays unchanged. The swap comes before `Open` so that the last card
        // carries the copy.
        PlayerSkinData soon = skins[^1].Copy<PlayerSkinData>();
        soon.isComingSoon = true;
        skins[^1] = soon;
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, 100_000);
        SkinSelectSection section = Open(app);
        SkinSelectButton card = section.skinCards[^1];
        Assert.False(card.quorinBreadcrumb.Active);
        section.SkinCardButton(card);
        Assert.True(section.comingSoon.Active && section.lockedText!.Node.Active);
        Assert.False(section.buyButton.Node.Active || section.gadgetElement.Node.Active);
        // The buy button is hidden by now, so the handlers are called directly: they have to
        // refuse by themselves, leaving the skin locked and all 100,000 dollars in the wallet.
        section.SkinBuyButton();
        section.SkinChooseButton();
        Assert.False(Var.itemSaveData.IsPlayerSkinUnlocked(soon));
        Assert.Equal(100_000, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
    }

    [Fact]
    public void A_drag_of_a_hundred_pixels_to_the_right_turns_the_hero_fifty_degrees_the_other_way()
    {
        using var app = new MenuApp();
        SkinSelectSection section = Open(app);
        app.Run(0.5f);
        MainMenuQuorin hero = app.Headquarters.mainMenuQuorin;
        float before = hero.Node.LocalEuler.Y;
        var from = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.45f);
        // Press, move and release are fed with a frame after each, so that every sample is taken
        // in as a step of its own.
        App.Current.Feed(new InputSample(from, Down: true));
        app.Frame();
        App.Current.Feed(new InputSample(from + new Vector2(100f, 0f), Down: true));
        app.Frame();
        App.Current.Feed(new InputSample(from + new Vector2(100f, 0f), Down: false));
        app.Frame();
        // Half a degree per pixel, against the drag: 100 pixels give -50. `DeltaAngle` keeps this
        // right across the full turn, where going from 20 to 330 degrees counts as -50 and not as
        // 310.
        Assert.Equal(-50f, Num.DeltaAngle(before, hero.Node.LocalEuler.Y), 1);
        Assert.NotNull(section.skinRotator);
    }

    [Fact]
    public void The_characters_mark_stays_until_every_card_is_looked_at_and_a_second_press_during_the_switch_is_ignored()
    {
        using var app = new MenuApp();
        app.Run(1f);
        Assert.True(app.Menu.quorinBreadcrumb!.Active);
        app.Menu.QuorinsButton();
        app.Menu.MainSectionToSkinSelectSection();
        // Kept while the switch is under way. The tap that follows must leave this same routine in
        // place instead of starting another.
        Routine? switching = app.Menu.sectionTransition;
        app.Tap(app.Menu.quorinsButton!.Node);
        Assert.Same(switching, app.Menu.sectionTransition);
        app.Run(0.6f);
        SkinSelectSection section = app.Menu.skinSelectSection!;
        // Every card is visited because the menu's own mark goes out only when no card has one
        // left.
        foreach (SkinSelectButton card in section.skinCards) section.SkinCardButton(card);
        section.BackButton();
        app.Run(0.7f);
        Assert.False(app.Menu.quorinBreadcrumb.Active);
        // Opening the section a second time shows that the cards stay without marks after it has
        // been left.
        app.Tap(app.Menu.quorinsButton.Node);
        app.Run(0.6f);
        Assert.All(section.skinCards, card => Assert.False(card.quorinBreadcrumb.Active));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_character_marked_available_but_not_owned_shows_its_picture_and_the_buy_button()
    {
        using var app = new MenuApp();
        PlayerSkinData veteran = The.resources!.playerSkins.Find(skin => skin.Name == SkinRecords.Veteran)!;
        // Available and owned are separate states: the card is no longer locked and shows its
        // picture untinted, but the skin still has to be bought before it can be chosen.
        Var.itemSaveData.MarkPlayerSkinAsAvailable(veteran);
        SkinSelectSection section = Open(app);
        SkinSelectButton card = Card(section, SkinRecords.Veteran);
        Assert.False(card.isLocked);
        Assert.Equal(Color.White, card.modelImage.color);
        section.SkinCardButton(card);
        Assert.True(section.buyButton.Node.Active);
        Assert.False(section.chooseButton.Node.Active || section.startButton.Node.Active || section.lockedText!.Node.Active);
    }

    [Theory]
    [InlineData(SkinRecords.Rookie)]
    [InlineData(SkinRecords.Veteran)]
    [InlineData(SkinRecords.Ghost)]
    public void Opening_selects_the_worn_character_and_scrolls_it_into_view_with_the_next_one_after_it(string worn)
    {
        using var app = new MenuApp();
        PlayerSkinData skin = The.resources!.playerSkins.Find(s => s.Name == worn)!;
        // The skin is both unlocked and named as worn before the section opens, since the
        // selection and the scroll position are worked out on opening.
        Var.itemSaveData.UnlockPlayerSkin(skin);
        Var.itemSaveData.currentPlayerSkinName = worn;
        SkinSelectSection section = Open(app);
        SkinSelectButton card = Card(section, worn);
        Assert.True(card.isSelected && card.isFocused);
        Assert.Same(card, section.focusedCard);
        Assert.True(section.startButton.Node.Active);

        float scroll = section.scrollContentTr.Position.X, view = section.scrollViewportTr.Width;
        // Adds the content's offset to the card's own place to get its place in the viewport. With
        // an offset of -300, a card at 350 that is 200 wide spans 50 to 250.
        float Left(SkinSelectButton c) => c.rectTransform.Position.X + scroll;
        float Right(SkinSelectButton c) => Left(c) + c.rectTransform.Width;
        Assert.InRange(Left(card), 0f, view);
        Assert.InRange(Right(card), 0f, view);
        int index = section.skinCards.IndexOf(card);
        // The card after the worn one must end inside the view too. The last card has none after
        // it, so the scroll stops at its end: with a view of 1000 and a padding of 40, the card's
        // right edge is at 960.
        if (index < section.skinCards.Count - 1) Assert.InRange(Right(section.skinCards[index + 1]), 0f, view);
        else Assert.Equal(view - section.scrollContentPadding, Right(card), 0.5f);
    }
}
