using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Flow;

/// <summary>
/// A started kit that writes analytics, fresh saved state at a given place in the campaign, and a game logic on the
/// scene holding a mission of the given number of fighting parts. No world, camera or screens: the flow must go on
/// without them.
/// </summary>
public sealed class FlowApp : IDisposable
{
    private readonly KitApp app;

    public FlowApp(int overallLevel = 1, int completedParts = 0, bool diedWithoutContinue = false)
    {
        app = new KitApp("""{"consent": true}""");
        app.StartKit();
        Var.itemSaveData = new Var.ItemSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        Var.gameSaveData.levelPack.overallLevel = overallLevel;
        Var.gameSaveData.levelPack.levelCompletedParts = completedParts;
        Var.gameSaveData.playerDiedAndDidntWatchAdToContinue = diedWithoutContinue;
        Logic = SceneManager.Active.AddNode(nameof(GameLogic)).AddComponent<GameLogic>();
    }

    public GameLogic Logic { get; }

    public Var.LevelPack Pack => Var.gameSaveData.levelPack;

    /// <summary>Gives the logic a mission of fights and makes the saved part the one being played.</summary>
    public void PlayMission(int parts)
    {
        var mission = new Mission();
        for (int i = 0; i < parts; i++) mission.stages.Add(new MissionStage { Name = $"Fight{i}" });
        Logic.mission = mission;
        Logic.missionPart = mission.stages[Pack.levelCompletedParts];
        Logic.chunkStartTime = Device.Clock.GetLocalNow();
        Logic.SwitchState(GameLogic.GameState.Gameplay);
    }

    public void Frame(float seconds = KitApp.FrameSeconds) => app.Frame(seconds);

    public void Run(float seconds) => app.Run(seconds);

    /// <summary>The analytics events sent so far, by name, in order.</summary>
    public List<string> Events() =>
        [.. Array.ConvertAll(app.AnalyticsLines(), line => Json.Read<EventLine>(line)!.ToString())];

    public List<string> Errors => app.Errors;

    public void Dispose() => app.Dispose();

    private sealed class EventLine
    {
        public string @event = "";
        public int[] ints = [];
        public string[] texts = [];

        public override string ToString() => $"{@event} {string.Join(",", ints)} {string.Join(",", texts)}".TrimEnd();
    }
}
