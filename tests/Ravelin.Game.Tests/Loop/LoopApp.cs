using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Loop;

/// <summary>
/// The real game on a data folder of its own, started from a progress file written by hand, that can be quit the way
/// a closed window quits it and started again on the same folder. Between the two runs nothing is kept but the files.
/// </summary>
public sealed class LoopApp : IDisposable
{
    private KitApp app;

    /// <param name="saveData">The "SaveData.json" the first start finds.</param>
    public LoopApp(string saveData)
    {
        app = new KitApp("""{"consent": true}""");
        File.WriteAllText(Path.Combine(app.DataDirectory, "SaveData.json"), saveData);
        ForgetRecords();
        OpenGame();
    }

    public List<string> Errors => app.Errors;

    public static Var.LevelPack Pack => Var.gameSaveData.levelPack;

    public static GameLogic Logic => The.gameLogic!;

    public static GameUI UI => The.gameUI!;

    public static GameLogic.GameState State => Logic.currentGameState;

    /// <summary>A save at a place in the campaign, with dollars in the wallet and the rate-us question already asked.</summary>
    public static string Save(int overallLevel, int currentMission, int completedParts, int dollars, bool rateUsShown = true) =>
        $$"""
        {"saveVersion":"0.2","showedRateUs":{{(rateUsShown ? "true" : "false")}},
         "levelPack":{"overallLevel":{{overallLevel}},"currentMission":{{currentMission}},"levelCompletedParts":{{completedParts}}},
         "currency":[{"currencyType":0,"amount":{{dollars}}}]}
        """;

    public void Frame() => app.Frame();

    public void Run(float seconds) => app.Run(seconds);

    public void RunUntil(Func<bool> condition, int maxFrames = 60 * 60) => app.RunUntil(condition, maxFrames);

    public void Tap(Node node) => app.Tap(node);

    /// <summary>The back key, down for a frame.</summary>
    public void Back() => app.Back();

    /// <summary>
    /// Closes the game as its window closes it, and opens it again on the same folder as a new process would: with
    /// the saved records read afresh and none of the last run's left in memory.
    /// </summary>
    public void QuitAndStartAgain()
    {
        string folder = app.DataDirectory;
        app.KeepData = true;
        app.Dispose();
        ForgetRecords();
        app = new KitApp(dataDirectory: folder);
        OpenGame();
    }

    /// <summary>From the menu: the start button as soon as it shows, then until the fight or the intro offer is on.</summary>
    public void PressStart()
    {
        MainMenu menu = UI.mainMenu!;
        RunUntil(() => menu.startButton!.Node.Active && menu.startPressable);
        menu.StartGameButton();
        RunUntil(() => State == GameLogic.GameState.Gameplay || GadgetSelectScreen.Registered is { canSelect: true });
    }

    public void Dispose() => app.Dispose();

    /// <summary>A new process knows nothing but its files; an earlier game of this one must leave nothing behind.</summary>
    private static void ForgetRecords()
    {
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
        Var.firstRunInSession = true;
    }

    private void OpenGame()
    {
        app.StartKit();
        Scenes.RegisterAll();
        Content.Physics.PhysicsSettings.Apply();
        SceneManager.Load(Scenes.Game);
        RunUntil(() => The.gameLogic.Exists() && State is GameLogic.GameState.MainMenu or GameLogic.GameState.Gameplay);
    }
}
