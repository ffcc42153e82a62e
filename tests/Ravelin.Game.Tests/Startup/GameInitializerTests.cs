/*
 * Runs start-up in two scenes that had no loading screen before them: the game scene itself, and a
 * bare scene with no resource manager. Each test first puts fresh save records into the static Var
 * fields, because those outlive a single test. It then steps frames to let start-up happen and
 * calls GameInitializer.InitializeOnce directly to see what that call changes.
 */
using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Startup;

public sealed class GameInitializerTests
{
    [Fact]
    public void The_game_scene_opened_directly_keeps_one_initializer_whose_steps_run_once_a_run()
    {
        using var app = new KitApp();
        // The records of a fresh process; other tests in this one have loaded their own.
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        Scenes.RegisterAll();
        SceneManager.Load(Scenes.Game);
        app.Frame();
        GameInitializer first = GameInitializer.Instance!;
        Assert.False(LoadingScreen.passed);
        // Opened without the loading screen, the game logic starts the kit and runs both steps itself.
        Assert.True(GameInitializer.initialized);
        Assert.True(ZinKit.gameConfig.shopCasePrice >= 0);
        Assert.True(File.Exists(Path.Combine(app.DataDirectory, "SaveData.json")), "the progress file is written on a first start");

        SceneManager.Reload();
        app.Frame();
        app.Frame();
        // A negative price is a marker: the first run leaves a price of zero or more, so finding
        // -3 after the next call shows that the steps did not load the config again.
        ZinKit.gameConfig.shopCasePrice = -3;
        GameInitializer.InitializeOnce();

        Assert.Equal(-3, ZinKit.gameConfig.shopCasePrice);
        Assert.Same(first, GameInitializer.Instance);
        Assert.Single(Objects.FindAll<GameInitializer>(includeInactive: true));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_scene_without_a_resource_manager_says_so_and_still_finishes_start_up()
    {
        using var app = new KitApp();
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        // The resource manager is held statically, so one left by another test would hide the
        // missing-manager path.
        The.resources = null;
        SceneManager.Active.AddNode("GameInitializer").AddComponent<RavelinInitializer>();
        app.Frame();

        GameInitializer.InitializeOnce();

        Assert.True(GameInitializer.initialized);
        Assert.Equal([RavelinInitializer.NoResourcesText], app.Errors);
    }
}
