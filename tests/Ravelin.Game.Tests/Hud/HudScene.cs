using Ravelin.Content.Hud;
using Ravelin.Content.Screens;
using Ravelin.Game.Tests.Pooling;

namespace Ravelin.Game.Tests.Hud;

/// <summary>The HUD as the game builds it, in the game's own UI on a scene with a camera, on a stepped clock.</summary>
public sealed class HudScene : IDisposable
{
    private readonly PoolScene app = new(withPool: false);

    public HudScene()
    {
        Ravelin.Content.Resources.GameResources.AddTo(SceneManager.Active);
        Node camera = SceneManager.Active.AddNode("Camera");
        camera.Position = new Vector3(0f, 3f, -5f);
        camera.AddComponent(new Camera());
        Ui = GameUiNodes.Add(SceneManager.Active, HudNodes.Dress);
        Parts = new HudParts(Ui.hud!, Ui.gadgets!, Ui.inGameTutorial!);
        app.Frame();
    }

    public HudParts Parts { get; }

    public GameUI Ui { get; }

    public IReadOnlyList<string> Problems => app.Problems;

    public void Run(float seconds) => app.Run(seconds);

    public void Frame() => app.Frame();

    /// <summary>A figure ahead of the camera with a health record at a share of its maximum.</summary>
    public static MarkerDummy Dummy(float healthShare)
    {
        var dummy = SceneManager.Active.AddNode("Dummy").AddComponent<MarkerDummy>();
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
