/*
 * Plays the game-over flow on a running scene: the screen opening, a restart with or without the
 * second-chance pop-up, and continuing after an ad. Each test puts GameLogic into game over, lets
 * a frame pass so that the screen opens, then calls the button methods directly. Results are read
 * from the screen, the save record and the sent events.
 */
namespace Ravelin.Game.Tests.Screens;

public sealed class GameOverTests
{
    [Fact]
    public void Game_over_opens_the_screen_and_the_blinking_strip_follows_a_moment_later()
    {
        using var app = new ScreensApp(overallLevel: 2, completedParts: 1);
        app.Logic.SwitchState(GameLogic.GameState.GameOver);
        app.Frame();
        Assert.True(app.GameOver.open);
        Assert.True(app.GameOver.progressOffer!.Active);
        Assert.False(app.GameOver.tutorialRestartButton!.Active);
        app.Run(1f);
        Assert.True(app.GameOver.GetComponent<UiGroup>()!.alpha > 0.9f);
        // After one second the screen has nearly faded in but the strip is still closed; it opens
        // within the next 0.3 seconds.
        Assert.False(app.Strip.opened);
        app.Run(0.3f);
        Assert.True(app.Strip.opened);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// firstLose marks that the offer was already made. Level 0 restarts directly, a later level
    /// makes the offer while the mark is unset, and a boss stage makes it regardless.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "restart")]
    [InlineData(2, false, false, "second chance")]
    [InlineData(2, true, false, "restart")]
    [InlineData(2, true, true, "second chance")]
    public void A_restart_offers_the_second_chance_once_a_save_and_on_every_boss_stage_but_never_on_the_first_mission(
        int overallLevel, bool offeredBefore, bool bossStage, string expected)
    {
        using var app = new ScreensApp(overallLevel, completedParts: 2);
        Var.gameSaveData.firstLose = offeredBefore;
        Var.gameSaveData.playerRevivedInThisMission = true;
        if (bossStage)
            app.Logic.currentStage = SceneManager.Active.AddNode("Boss stage")
                .AddComponent(new Stage { missionBossStage = new MissionBossConfig() });
        app.Logic.SwitchState(GameLogic.GameState.GameOver);
        app.Frame();
        Assert.Equal(overallLevel <= 0, app.GameOver.tutorialRestartButton!.Active);

        app.GameOver.RestartMissionButton();
        app.Frame();
        GameOverPopUp popUp = app.GameOver.popUp!;
        Assert.Equal(expected == "second chance", popUp.Node.ActiveInHierarchy);
        if (expected == "second chance")
        {
            Assert.True(Var.gameSaveData.firstLose);
            Assert.False(app.GameOver.progressOffer!.Active);
            // While the pop-up is open nothing has been reset; the two completed parts go only
            // when its own restart button is pressed.
            Assert.Equal(2, app.Pack.levelCompletedParts);
            popUp.RestartMissionButton();
        }
        Assert.Equal(0, app.Pack.levelCompletedParts);
        Assert.False(Var.gameSaveData.playerRevivedInThisMission);
        // The event counts levels from one, so overall level 2 is reported as 3.
        Assert.Contains(app.Events(), e => e.Contains(ZinKit.LevelFailedEvent) && e.Contains($"{overallLevel + 1}"));
        // Reads the record back from disk to prove that the restart saved it.
        Var.gameSaveData = new Var.GameSaveData();
        Var.gameSaveData.Load();
        Var.GameSaveData saved = Var.gameSaveData;
        Assert.Equal((0, expected == "second chance" || offeredBefore), (saved.levelPack.levelCompletedParts, saved.firstLose));
    }

    [Fact]
    public void A_rewarded_continue_revives_clears_the_death_mark_and_an_unrewarded_one_unlocks_the_buttons()
    {
        using var app = new ScreensApp(overallLevel: 2, completedParts: 1);
        app.Logic.GameOver();
        app.Frame();
        Assert.True(Var.gameSaveData.playerDiedAndDidntWatchAdToContinue);

        app.GameOver.ContinueForAdButton();
        Assert.False(app.GameOver.buttonsInteractable);
        // Closed at once, before the reward time has passed, the ad earns nothing: the screen
        // stays open and its buttons work again.
        Objects.FindFirst<AdCard>()!.Close();
        Assert.True(app.GameOver.buttonsInteractable);
        Assert.True(app.GameOver.open);

        app.GameOver.ContinueForAdButton();
        // Waiting slightly past the reward time makes this second closing count as a full view.
        app.Run(AdCard.RewardSeconds + 0.1f);
        Objects.FindFirst<AdCard>()!.Close();
        app.Frame();
        Assert.False(Var.gameSaveData.playerDiedAndDidntWatchAdToContinue);
        Assert.False(app.GameOver.open);
        Assert.Equal(GameLogic.GameState.Gameplay, app.Logic.currentGameState);
        Assert.True(app.UI.ingameScreen!.open);
    }
}
