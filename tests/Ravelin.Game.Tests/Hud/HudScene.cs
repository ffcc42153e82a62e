using Ravelin.Content.Trials;
using Ravelin.Content.Hud;
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Hud;

/// <summary>The HUD as the game builds it, under a UI root on a scene with a camera, on a stepped clock.</summary>
public sealed class HudScene : IDisposable
{
    private readonly PoolScene app = new(withPool: false);

    public HudScene()
    {
        Ravelin.Content.Resources.GameResources.AddTo(SceneManager.Active);
        Node camera = SceneManager.Active.AddNode("Camera");
        camera.Position = new Vector3(0f, 3f, -5f);
        camera.AddComponent(new Camera());
        Canvas canvas = SceneManager.Active.AddCanvas();
        UiBox root = canvas.Node.AddFill(nameof(GameUI));
        root.Node.AddFill(nameof(InGameScreen)).Node.AddComponent<InGameScreen>();
        root.Node.AddFill(nameof(GameOverScreen)).Node.AddComponent<GameOverScreen>();
        root.Node.AddFill(nameof(MainMenu)).Node.AddComponent<MainMenu>();
        Parts = HudNodes.Add(root.Node);
        Ui = root.Node.AddComponent(new GameUI
        {
            canvas = canvas,
            canvasRect = root,
            hud = Parts.Hud,
            gadgets = Parts.Gadgets,
            inGameTutorial = Parts.Tutorial,
        });
        app.Frame();
    }

    public HudParts Parts { get; }

    public GameUI Ui { get; }

    public IReadOnlyList<string> Problems => app.Problems;

    public void Run(float seconds) => app.Run(seconds);

    public void Frame() => app.Frame();

    /// <summary>A figure ahead of the camera with a health record at a share of its maximum.</summary>
    public static TrialDummy Dummy(float healthShare)
    {
        var dummy = SceneManager.Active.AddNode("Dummy").AddComponent<TrialDummy>();
        dummy.Node.Position = new Vector3(0f, 0f, 8f);
        dummy.HealthController.health = dummy.HealthController.maxHealth * healthShare;
        return dummy;
    }

    public void Dispose()
    {
        Var.gameSaveData = new Var.GameSaveData();
        app.Dispose();
    }
}
