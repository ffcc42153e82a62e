using Ravelin.Content;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Robust;

/// <summary>
/// The real game opened on a data folder of someone else's making, as a new process opens it: nothing in memory but
/// what the files give. It goes as far as it can, to the menu or the fight, and tells what it met.
/// </summary>
public sealed class BadFolderApp : IDisposable
{
    /// <summary>Frames the game has, from an empty scene, to show its menu or its fight.</summary>
    private const int FramesToOpen = 60 * 30;

    private readonly KitApp app;

    public BadFolderApp(BadFileCases.Case files)
    {
        string folder = Directory.CreateTempSubdirectory("ravelin-bad-").FullName;
        files.WriteTo(folder);
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        Var.itemSaveData = new Var.ItemSaveData();
        Var.firstRunInSession = true;
        app = new KitApp(dataDirectory: folder);
    }

    public string Folder => app.DataDirectory;

    public List<string> Errors => app.Errors;

    public static GameLogic.GameState? State => The.gameLogic.Exists() ? The.gameLogic!.currentGameState : null;

    /// <summary>Starts the kit and the game scene; true once the menu or the fight is on.</summary>
    public bool Open()
    {
        ZinKitApp.Init();
        if (!FramesUntil(() => ZinKit.isInitialized, FramesToOpen)) return false;
        Scenes.RegisterAll();
        Content.Physics.PhysicsSettings.Apply();
        SceneManager.Load(Scenes.Game);
        return FramesUntil(() => State is GameLogic.GameState.MainMenu or GameLogic.GameState.Gameplay, FramesToOpen);
    }

    /// <summary>Presses start when the menu is up, then plays on with the finger held in the middle.</summary>
    public void Play(float seconds)
    {
        if (State == GameLogic.GameState.MainMenu && The.gameUI?.mainMenu is { } menu)
        {
            FramesUntil(() => menu.startButton!.Node.Active && menu.startPressable, FramesToOpen);
            menu.StartGameButton();
        }
        for (float t = 0f; t < seconds; t += KitApp.FrameSeconds) app.Hold(new Vector2(0f, -100f));
    }

    public void Dispose() => app.Dispose();

    private bool FramesUntil(Func<bool> condition, int frames)
    {
        for (int i = 0; i < frames && !condition(); i++) app.Frame();
        return condition();
    }
}
