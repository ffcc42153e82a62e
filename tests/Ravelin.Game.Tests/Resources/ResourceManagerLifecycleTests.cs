/*
 * Runs the game through its real scenes and checks that The.resources goes on pointing at one live
 * ResourceManager. The first test loads the game scene directly, adds a second manager and then
 * reloads; the second test arrives through the loading scene. Both expect start-up to have run by
 * then. Frames are run after each change so that scene loads and removals can take effect before
 * they are checked.
 */
using Ravelin.Content;
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Resources;

/// <summary>One resource manager a run, whichever way the game scene is reached and however often it is rebuilt.</summary>
public sealed class ResourceManagerLifecycleTests
{
    [Fact]
    public void The_first_manager_stays_for_the_run_and_every_later_copy_removes_itself()
    {
        using var app = new KitApp();
        Scenes.RegisterAll();
        SceneManager.Load(Scenes.Game);
        app.Frame();
        ResourceManager first = The.resources!;
        Assert.True(first.Exists());

        ResourceManager second = GameResources.AddTo(SceneManager.Active);
        app.Frame();
        Assert.False(second.Exists());
        Assert.Same(first, The.resources);

        // The added gadget marks this manager's table: finding it after the reload shows that the
        // list survived and was not built afresh.
        first.gadgets.Add(new Gadget { Name = "Kept" });
        SceneManager.Reload();
        app.Frame();
        app.Frame();

        // Inactive objects are searched too, so a copy that was only switched off would still fail
        // the test.
        Assert.Same(first, Assert.Single(Objects.FindAll<ResourceManager>(includeInactive: true)));
        Assert.NotNull(first.FindGadgetByName("Kept", false));
        // Opened without the loading screen, the game logic runs start-up itself.
        Assert.True(GameInitializer.initialized);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Made_in_the_game_scene_that_the_loading_screen_opens_it_runs_start_up()
    {
        using var app = new KitApp("""{"consent": true}""");
        Var.gameSaveData = new Var.GameSaveData();
        app.StartKit();
        Scenes.RegisterAll();
        SceneManager.Load(Scenes.Loading);
        // The wait ends when the active scene is the game scene, and the frame limit keeps a stuck
        // loading screen from hanging the test.
        app.RunUntil(() => SceneManager.Active.Name == Scenes.Game, maxFrames: 600);

        Assert.True(GameInitializer.initialized);
        Assert.Same(Objects.FindFirst<ResourceManager>(), The.resources);
        Assert.True(File.Exists(Path.Combine(app.DataDirectory, "SaveData.json")));
        Assert.Empty(app.Errors);
    }
}
