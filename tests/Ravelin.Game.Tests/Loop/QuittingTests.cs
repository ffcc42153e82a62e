namespace Ravelin.Game.Tests.Loop;

/// <summary>
/// The game closed on any screen between two missions, at the worst moment: one frame after the player took what the
/// screen offered. Started again on the same folder, it holds all that was taken.
/// </summary>
public sealed class QuittingTests
{
    public static TheoryData<string> Screens =>
        ["main menu", "gadget offer", "fight", "gadget room", "level complete", "case", "character offer", "rate us", "menu again"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Quitting_on_a_screen_of_the_loop_loses_nothing_taken_there(string screen)
    {
        using var app = new LoopApp(LoopRoute.StartingSave(screen));
        Holdings expected = ReachAndTake(app, screen);

        app.QuitAndStartAgain();

        Assert.Equal(expected, Holdings.Now);
        if (screen == "gadget room") PlayOnWithWhatTheRoomGave(app);
        Assert.Empty(app.Errors);
    }

    /// <summary>The room is not met again; the fight after it is, with the weapon taken there in the bar.</summary>
    private static void PlayOnWithWhatTheRoomGave(LoopApp app)
    {
        string taken = Var.gameSaveData.missionGearData.gadgets![^1];
        app.PressStart();
        app.RunUntil(() => LoopApp.State == GameLogic.GameState.Gameplay);
        Assert.Contains(The.player!.gadgets, gadget => gadget.Name == taken);
        Assert.IsNotType<BackgroundGadgetGirl>(LoopApp.Logic.currentStage!.background);
    }

    private static Holdings ReachAndTake(LoopApp app, string screen)
    {
        switch (screen)
        {
            case "main menu":
                app.Run(1f);
                return Holdings.Now;
            case "gadget offer":
                app.PressStart();
                return TakeOfferCard(app, PreferMoney(GadgetSelectScreen.Registered!.gadgetButtons));
            case "fight":
                app.PressStart();
                return KillOne(app);
            case "gadget room":
                return TakeInRoom(app);
        }
        return AfterTheMission(app, screen);
    }

    /// <summary>The money card when there is one, as its dollars are the easiest to lose; else the first.</summary>
    private static GadgetSelectElement PreferMoney(GadgetSelectElement[] cards) =>
        cards.FirstOrDefault(card => card.gadget is { } g && g.IsMoney()) ?? cards[0];

    private static Holdings TakeOfferCard(LoopApp app, GadgetSelectElement card)
    {
        Holdings before = Holdings.Now;
        Gadget taken = card.gadget!;
        app.RunUntil(() => card.button.Node.ActiveInHierarchy && GadgetSelectScreen.Registered!.canSelect);
        app.Tap(card.button.Node);
        Assert.True(card.used);
        // A weapon of the intro offer is gear for the mission about to start; money is the player's for good.
        return taken.IsMoney() ? before.With(taken) : before;
    }

    private static Holdings KillOne(LoopApp app)
    {
        Holdings before = Holdings.Now;
        Enemy? enemy = null;
        app.RunUntil(() => (enemy = LoopApp.Logic.currentStage?.CurrentWave?.enemies.OfType<Enemy>().FirstOrDefault(e => e.Alive)) is not null);
        enemy!.Die(Vector3.UnitZ, null, true);
        app.Frame();
        Assert.True(Holdings.Now.Dollars > before.Dollars);
        return Holdings.Now;
    }

    /// <summary>A weapon unlocked since the last mission leads the room's cards; it is taken and still in the air.</summary>
    private static Holdings TakeInRoom(LoopApp app)
    {
        WeaponGadget fresh = The.resources!.gadgets.OfType<WeaponGadget>().First(g => g.showInGadgetSelect && !g.isUnlockedFromStart);
        Var.itemSaveData.UnlockGadget(fresh);
        LoopRoute.OpenGadgetRoom(app);
        GadgetSelectElement card = LoopRoute.Offer.gadgetButtons.First(c => c.gadget == fresh);
        Holdings before = Holdings.Now;
        app.Tap(card.button.Node);
        Assert.True(card.used);
        return before with { Carried = string.Join(", ", (Var.gameSaveData.missionGearData.gadgets ?? []).Append(fresh.Name)) };
    }

    /// <summary>The chain after the boss up to the screen asked for, taking what each screen on the way offers.</summary>
    private static Holdings AfterTheMission(LoopApp app, string screen)
    {
        switch (screen)
        {
            case "level complete":
                LoopRoute.OpenLevelComplete(app);
                Assert.Equal(3, LoopApp.Pack.overallLevel);
                return Holdings.Now;
            case "case":
                GadgetSelectElement card = LoopRoute.OpenCase(app);
                Holdings held = Holdings.Now.With(card.gadget!);
                app.Tap(card.button.Node);
                return held;
            case "character offer":
                LoopRoute.OpenCharacterOffer(app);
                PlayerSkinData skin = QuorinOfferScreen.playerSkinData!;
                Holdings before = Holdings.Now;
                app.Tap(LoopRoute.CharacterOffer.buyButton!.Node);
                return before.With(skin);
            case "rate us":
                LoopRoute.OpenRateUs(app);
                return Holdings.Now;
            default:
                LoopRoute.OpenNextMenu(app);
                return Holdings.Now;
        }
    }
}
