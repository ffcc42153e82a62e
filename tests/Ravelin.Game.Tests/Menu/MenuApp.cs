using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Menu;

/// <summary>The real game scene opened for a returning player at a given place in the campaign: the main menu.</summary>
public sealed class MenuApp : IDisposable
{
    private readonly KitApp app;

    public MenuApp(int overallLevel = 1, int currentMission = 1, bool animateProgress = false, int completedParts = 0)
    {
        app = new KitApp("""{"consent": true}""");
        app.StartKit();
        Scenes.RegisterAll();
        Content.Physics.PhysicsSettings.Apply();
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        Pack.overallLevel = overallLevel;
        Pack.currentMission = currentMission;
        Pack.levelCompletedParts = completedParts;
        Var.gameSaveData.animateWorldMapProgress = animateProgress;
        Var.gameSaveData.Save();
        SceneManager.Load(Scenes.Game);
        app.RunUntil(() => The.gameLogic.Exists() && The.gameLogic.currentGameState == GameLogic.GameState.MainMenu);
    }

    public static Var.LevelPack Pack => Var.gameSaveData.levelPack;

    public BaseController Headquarters => The.world!.baseController!;

    public WorldMapController Map => Headquarters.worldMap;

    public MainMenu Menu => The.gameUI!.mainMenu!;

    public List<string> Errors => app.Errors;

    public void Frame() => app.Frame();

    public void Run(float seconds) => app.Run(seconds);

    public void Tap(Node node) => app.Tap(node);

    /// <summary>The back key, down for a frame.</summary>
    public void Back() => app.Back();

    /// <summary>Presses start and waits until the fight is on; a part after the first has no gadget offer first.</summary>
    public void Play()
    {
        app.RunUntil(() => Menu.startButton!.Node.Active);
        Menu.StartGameButton();
        app.RunUntil(() => The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay);
        app.Run(0.5f);
    }

    public static float GameplayVolume => Content.Sounds.GameMixer.Mixer.GetFloat(GameLogic.GAMEPLAY_GROUP_VOLUME_PARAMETER, out float db) ? db : float.NaN;

    /// <summary>The analytics events sent so far whose name starts so, by name and values.</summary>
    public List<string> Events(string prefix) =>
        [.. app.AnalyticsLines().Where(line => line.Contains($"\"{prefix}"))];

    public void Dispose() => app.Dispose();
}
