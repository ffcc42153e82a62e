using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Offers;

/// <summary>The second mission's gadget room in the real game scene, taken card by card as a player would.</summary>
public sealed class GadgetRoomTests
{
    /// <summary>The real scene at the second mission's fight before its gadget room, in play.</summary>
    private static KitApp StartBeforeRoom()
    {
        var app = new KitApp("""{"consent": true}""");
        app.StartKit();
        Scenes.RegisterAll();
        Ravelin.Content.Physics.PhysicsSettings.Apply();
        File.WriteAllText(Path.Combine(app.DataDirectory, "SaveData.json"),
            """{"saveVersion":"0.2","levelPack":{"overallLevel":1,"currentMission":1,"levelCompletedParts":1}}""");
        SceneManager.Load(Scenes.Game);
        app.Run(1f);
        The.gameLogic!.StartGame(false);
        app.RunUntil(() => The.gameLogic.currentGameState == GameLogic.GameState.Gameplay);
        return app;
    }

    private static GadgetSelectScreen Offer => GadgetSelectScreen.Registered!;

    private static void TakeFreeCard(KitApp app, GadgetSelectElement card)
    {
        app.RunUntil(() => Offer.canSelect && card.button.Node.ActiveInHierarchy);
        app.Tap(card.button.Node);
        app.RunUntil(() => card.used);
    }

    [Fact]
    public void The_room_serves_three_cards_and_a_taken_weapon_lands_in_the_bar_and_the_saved_gear()
    {
        using KitApp app = StartBeforeRoom();
        Player player = The.player!;
        player.health = player.maxHealth * 0.4f;
        WeaponGadget fresh = The.resources!.gadgets.OfType<WeaponGadget>().First(g => g.showInGadgetSelect && !g.isUnlockedFromStart);
        Var.itemSaveData.UnlockGadget(fresh);

        The.gameLogic!.StageFinished();
        for (int i = 0; i < 60 * 20 && !Offer.open; i++) app.Frame();
        Assert.True(Offer.open, $"{The.gameLogic.currentGameState} {The.gameLogic.currentStage?.background} {Var.gameSaveData.levelPack.levelCompletedParts} {string.Join("|", app.Errors)} {The.player!.Node.Position}");
        Stage room = The.gameLogic.currentStage!;
        Assert.Equal(GameLogic.GameState.GadgetGirl, The.gameLogic.currentGameState);
        BackgroundGadgetGirl background = Assert.IsType<BackgroundGadgetGirl>(room.background);
        if (background.animation.gadgetGirl is { } vendor)
        {
            Assert.True(vendor.Node.ActiveInHierarchy);
            Assert.Same(The.resources!.GetGadgetGirlSkin()!.Name, vendor.skinModel?.Name);
        }
        Assert.All(Offer.gadgetButtons, card => Assert.NotNull(card.gadget));
        // The fresh weapon leads the cards, and a hurt character is offered health.
        Assert.Same(fresh, Offer.gadgetButtons[0].gadget);
        Assert.Contains(Offer.gadgetButtons, card => card.gadget.IsHealth());

        TakeFreeCard(app, Offer.gadgetButtons[0]);
        app.RunUntil(() => Offer.continueButtonObject.ActiveInHierarchy);
        Assert.Contains(fresh, player.gadgets);
        Assert.Contains(fresh.Name, Var.gameSaveData.missionGearData.gadgets);
        Assert.Contains(The.gameUI!.gadgets!.activeGadgets, button => button.Exists() && button!.representingGadget == fresh);
        // In the first-free mode the cards left now cost an ad.
        Assert.All(Offer.gadgetButtons.Skip(1), card => Assert.True(card.isAd));

        // A second take, through the ad, leaves the last card still calling for attention.
        GadgetSelectElement second = Offer.gadgetButtons[1], last = Offer.gadgetButtons[2];
        app.Tap(second.watchAdButton.Node);
        app.Run(3.2f);
        app.Tap(Objects.FindFirst<AdCard>()!.collect!.Node);
        app.RunUntil(() => second.used);
        app.RunUntil(() => Offer.continueButtonObject.ActiveInHierarchy);
        Assert.False(last.used);
        Assert.True(last.isAd);
        Assert.True(last.CallsForAttention);

        app.Tap(Offer.continueButtonObject);
        app.RunUntil(() => The.gameLogic.currentGameState == GameLogic.GameState.Gameplay && The.gameLogic.currentStage != room,
            maxFrames: 60 * 30);
        Assert.Equal(3, Var.gameSaveData.levelPack.levelCompletedParts);
        Assert.Same(fresh, player.activeGadget);
        // Play is the current screen again, so the screen after the mission closes it.
        Assert.Same(The.gameUI.ingameScreen, MenuScreen.currentMenu);
        Assert.Empty(app.Errors);
    }
}
