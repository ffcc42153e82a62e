/*
 * Checks that what the player takes or buys on the reward screens is really given. The first test
 * takes both cards, destroys the UI before its screens can finish, and reads the save data back.
 * The second buys the offered hero and follows the screen until it closes by itself. Both work on
 * the static save data in Var and measure money against the balance they start from.
 */
namespace Ravelin.Game.Tests.Rewards;

public sealed class KeepingRewardsTests
{
    [Fact]
    public void Rewards_taken_just_before_the_scene_goes_are_given_and_saved_money_included()
    {
        using var app = new RewardsApp();
        Gadget shotgun = RewardsApp.Gadget<Gadget>("ShotgunGadget");
        // With the other gadgets owned and the upgrades complete, the shotgun is the only item
        // left to give, so the second card falls back to the default money gadget.
        foreach (Gadget gadget in The.resources!.GetFilteredGadgets(false))
            if (gadget != shotgun) Var.itemSaveData.UnlockGadget(gadget);
        RewardsApp.CompleteEveryUpgrade();
        // The override puts the shotgun on the first card, so the test does not depend on how
        // rewards are otherwise picked.
        RavelinInitializer.bossRewardOverrides = [new BossRewardMissionOverride { Rewards = [new BossRewardOverrideItem { WeaponName = shotgun.Name }] }];
        double dollars = Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars);

        app.UI.OpenLevelCompleteScreen();
        app.Run(LevelCompleteScreen.BannerSeconds + LevelCompleteScreen.BannerCloseSeconds + 2.5f);
        GadgetSelectElement[] cards = app.Case.gadgetCards;
        Assert.Same(shotgun, cards[0].gadget);
        ConsumableGadget money = The.resources.defaultBossRewardMoneyGadget!;
        Assert.Same(money, cards[1].gadget);
        cards[0].GadgetButton();
        // No frame runs between the two takes, so selection is switched on by hand to let the
        // second card be taken at once.
        app.Case.canSelect = true;
        cards[1].GadgetButton();
        // The UI goes before the delays after a take have run, so a reward handed out only at
        // their end would be lost.
        Objects.Destroy(app.UI.Node);
        app.Frame();

        // Empty records are put in before loading, so only what reached the save can satisfy the
        // checks.
        Var.itemSaveData = new Var.ItemSaveData();
        Var.itemSaveData.Load();
        Var.gameSaveData = new Var.GameSaveData();
        Var.gameSaveData.Load();
        Assert.True(Var.itemSaveData.IsGadgetUnlocked(shotgun));
        Assert.Equal(dollars + money.amount, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
    }

    [Fact]
    public void Buying_the_offered_hero_pays_for_it_wears_it_and_closes_after_its_victory()
    {
        using var app = new RewardsApp();
        PlayerSkinData skin = The.resources!.playerSkins.First(s => s.price.amount > 0);
        // Adds the difference that leaves exactly the price plus 200 in the wallet: holding 50
        // with a price of 300, it adds 450.
        Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, skin.price.amount + 200 - Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
        // The screen reads its skin from this static field, so it has to be set before Open.
        QuorinOfferScreen.playerSkinData = skin;
        QuorinOfferScreen offer = app.UI.quorinOffer!;
        offer.Open(true, true);
        app.Frame();
        Assert.NotNull(offer.pawnSkin);
        Assert.False(offer.noThanksAnimator!.Node.Active);

        offer.BuyButton();
        // The second press must not charge again, and the 200 left over shows that the price was
        // taken once.
        offer.BuyButton();
        Assert.Equal(200, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
        Assert.True(Var.itemSaveData.IsPlayerSkinUnlocked(skin));
        Assert.Equal(skin.Name, Var.itemSaveData.currentPlayerSkinName);
        // Stops a tenth of a second short of the end to show that the screen stays open through
        // the victory, then steps past it.
        app.Run(QuorinOfferScreen.VictoryDelaySeconds + QuorinOfferScreen.VictorySeconds - 0.1f);
        Assert.True(offer.open);
        app.Run(0.2f);
        Assert.False(offer.open);
        Assert.False(offer.noThanksAnimator.Node.Active);
    }
}
