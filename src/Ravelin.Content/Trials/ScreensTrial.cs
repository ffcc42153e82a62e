using Ravelin.Content.Screens;

namespace Ravelin.Content.Trials;

/// <summary>
/// The game UI over the old town, driven through the game logic as play drives it: the game-over screen of a
/// second mission by default, and <c>ScreensTrial+FirstMission</c>, <c>+SecondChance</c>, <c>+Shutter</c> and
/// <c>+Coins</c>.
/// </summary>
public static class ScreensTrial
{
    public static void Build(Scene scene) => Stage(scene, TrialView.GameOver);

    public static class FirstMission
    {
        public static void Build(Scene scene) => Stage(scene, TrialView.FirstMission);
    }

    public static class SecondChance
    {
        public static void Build(Scene scene) => Stage(scene, TrialView.SecondChance);
    }

    public static class Shutter
    {
        public static void Build(Scene scene) => Stage(scene, TrialView.Shutter);
    }

    public static class Coins
    {
        public static void Build(Scene scene) => Stage(scene, TrialView.Coins);
    }

    /// <summary>The real game scene, with consent given, as the loading screen would hand it over.</summary>
    public static class Game
    {
        public static void Build(Scene scene)
        {
            Physics.PhysicsSettings.Apply();
            Preferences.SetInt(KitConsent.PreferenceKey, 1);
            Startup.GameScene.Build(scene);
        }
    }

    private static void Stage(Scene scene, TrialView view)
    {
        OldTownTrial.Build(scene);
        Preferences.SetInt(KitConsent.PreferenceKey, 1);
        scene.AddNode("GameInitializer").AddComponent<RavelinInitializer>();
        Resources.GameResources.AddTo(scene);
        GameLogic logic = scene.AddNode(nameof(GameLogic)).AddComponent<GameLogic>();
        PlaceInCampaign(view);
        GameUiNodes.Add(scene);
        scene.AddNode("Director").AddComponent(new ScreensDirector { logic = logic, view = view });
    }

    /// <summary>After the logic has loaded the saves and before it starts, since it puts a first-time player into play.</summary>
    private static void PlaceInCampaign(TrialView view)
    {
        Var.GameSaveData save = Var.gameSaveData;
        save.levelPack.overallLevel = view == TrialView.FirstMission ? 0 : 2;
        save.levelPack.levelCompletedParts = 2;
        save.levelPack.currentMission = 0;
        save.firstLose = false;
    }
}

internal enum TrialView
{
    GameOver,
    FirstMission,
    SecondChance,
    Shutter,
    Coins,
}

/// <summary>Puts the save at a place in the campaign, gives the logic a mission, and plays the view.</summary>
internal sealed class ScreensDirector : Component
{
    public GameLogic? logic;
    public TrialView view;

    protected override void OnStart()
    {
        if (logic is null) return;
        var mission = new Mission();
        mission.stages.Add(new MissionStage { Name = "Fight 1" });
        mission.stages.Add(new MissionGadgetShop { Name = "Gadget room" });
        mission.stages.Add(new MissionStage { Name = "Fight 2" });
        mission.stages.Add(new MissionStage { Name = "Fight 3" });
        mission.stages.Add(new MissionStage { Name = "Boss" });
        logic.mission = mission;
        logic.levelBosses = [new MissionStageBoss { Name = "Boss" }];
        Run(Play());
    }

    private IEnumerator<Wait> Play()
    {
        // A first-time player is put into play after the logic's settling time; the death comes after that.
        yield return Wait.Seconds(1f);
        GameUI ui = The.gameUI!;
        switch (view)
        {
            case TrialView.Shutter:
                ui.ShowTransition();
                break;
            case TrialView.Coins:
                ui.progressionUi?.Show(Vector2.Zero);
                ui.currency?.PlayCurrencyAnimation(Var.CurrencyType.Dollars, 120, ui.progressionUi!.Node, false, 40, false);
                break;
            default:
                logic!.SwitchState(GameLogic.GameState.GameOver);
                if (view != TrialView.SecondChance) break;
                yield return Wait.Seconds(1.6f);
                ui.gameOverScreen?.RestartMissionButton();
                break;
        }
    }
}
