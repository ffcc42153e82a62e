using Ravelin.Content.Lenses;
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Lenses;

/// <summary>
/// The game's camera node in an empty scene, with a game logic and a stage that stand outside the scene, so their
/// fields can be set without their start-up running.
/// </summary>
internal sealed class CameraFixture : IDisposable
{
    public readonly SceneApp app = new();
    public readonly GameCamera camera;
    public readonly GameLogic logic;
    public readonly Stage stage;

    public CameraFixture()
    {
        Var.gameSaveData = new Var.GameSaveData();
        camera = GameCameraNode.Add(SceneManager.Active).GetComponent<GameCamera>()!;
        logic = new Node("Logic").AddComponent<GameLogic>();
        stage = new Node("Stage").AddComponent<Stage>();
        logic.currentStage = stage;
        The.gameLogic = logic;
    }

    public TargetGroup Group => camera.targetPoint;

    public float WeightOf(Node node) => Group.WeightOf(node);

    /// <summary>Steps whole frames until about <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(float seconds) => app.Frames((int)MathF.Round(seconds / SceneApp.FrameSeconds));

    public void Dispose()
    {
        The.gameLogic = null;
        The.world = null;
        Var.gameSaveData = new Var.GameSaveData();
        app.Dispose();
    }
}

/// <summary>Something the camera can keep in view, standing on its own node.</summary>
internal sealed class FakeTarget : ICameraTarget
{
    public FakeTarget(string name = "Enemy") => CameraTargetTransform = SceneApp.Add(name);

    public Node CameraTargetTransform { get; }

    public Routine? CameraTargetRoutine { get; set; }
}
