using Ravelin.Content.Screens;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Screens;

/// <summary>
/// A started kit, fresh saves at a place in the campaign, a game logic holding a mission of fights with a boss, and
/// the game's own UI and resources on the scene. No world, camera or player: the screens must go on without them.
/// </summary>
public sealed class ScreensApp : IDisposable
{
    private readonly KitApp app;

    public ScreensApp(int overallLevel = 1, int completedParts = 0, int parts = 3)
    {
        app = new KitApp("""{"consent": true}""");
        app.StartKit();
        Content.Resources.GameResources.AddTo(SceneManager.Active);
        Content.Sounds.SoundNodes.Add(SceneManager.Active);
        Var.itemSaveData = new Var.ItemSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        Pack.overallLevel = overallLevel;
        Pack.levelCompletedParts = completedParts;
        Logic = SceneManager.Active.AddNode(nameof(GameLogic)).AddComponent<GameLogic>();
        var mission = new Mission();
        for (int i = 0; i < parts; i++) mission.stages.Add(new MissionStage { Name = $"Fight{i}" });
        Logic.mission = mission;
        Logic.levelBosses = [new MissionStageBoss { Name = "Boss" }];
        UI = GameUiNodes.Add(SceneManager.Active);
        Frame();
        // A returning player's scene opens on the main menu; the screens under test start from none open.
        UI.mainMenu!.Close(useAnimation: false);
        MenuScreen.currentMenu = null;
    }

    public GameLogic Logic { get; }

    public GameUI UI { get; }

    public Var.LevelPack Pack => Var.gameSaveData.levelPack;

    public GameOverScreen GameOver => UI.gameOverScreen!;

    public ProgressionUI Strip => UI.progressionUi!;

    public List<string> Errors => app.Errors;

    public void Frame() => app.Frame();

    public void Run(float seconds) => app.Run(seconds);

    public void Tap(Node node) => app.Tap(node);

    public List<string> Events() => [.. app.AnalyticsLines()];

    public void Dispose() => app.Dispose();
}
