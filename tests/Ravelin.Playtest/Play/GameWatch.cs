namespace Ravelin.Playtest.Play;

/// <summary>
/// Reads the game as it runs: missions won, deaths, and whether anything moved forward lately. Progress is any change
/// of the saved place, the game state, the stage, the enemies left or the waves done.
/// </summary>
internal sealed class GameWatch
{
    /// <summary>Seconds of play without progress that count as a stall.</summary>
    public const double StallSeconds = 120;

    private int? startLevel;
    private bool playerWasAlive;
    private string lastProgress = "";
    private double lastProgressAt;

    public int Missions { get; private set; }
    public int Deaths { get; private set; }

    /// <summary>Call once a frame; true when the game has made no progress for <see cref="StallSeconds"/>.</summary>
    public bool Observe(double now)
    {
        CountMissions();
        CountDeaths();
        string progress = Describe();
        if (progress != lastProgress)
        {
            lastProgress = progress;
            lastProgressAt = now;
        }
        return now - lastProgressAt >= StallSeconds;
    }

    /// <summary>The state of play in one line, for the stall report and for telling progress.</summary>
    public static string Describe()
    {
        Var.LevelPack place = Var.gameSaveData.levelPack;
        GameLogic? logic = The.gameLogic.Exists() ? The.gameLogic : null;
        Stage? stage = logic?.currentStage;
        Player? player = The.player.Exists() ? The.player : null;
        return $"scene {SceneManager.Active.Name} state {logic?.currentGameState} level {place.overallLevel} " +
            $"mission {place.currentMission} parts {place.levelCompletedParts} stage {stage?.Node.Name} {(stage is { Node.ActiveInHierarchy: true } ? "on" : "off")} at {stage?.Node.Position} " +
            $"enemies left {stage?.EnemiesLeft} waves done {stage?.completedWaves} " +
            $"player {(player is null ? "none" : player.Alive ? "alive" : "dead")} at {player?.Node.Position} going {player?.GoingToPoint} " +
            $"camera at {Camera.Main?.Node.Position} facing {Camera.Main?.Node.Forward} renderers {Objects.FindAll<MeshRenderer>().Count} chain {Chain(stage?.Node)}";
    }

    public static string Chain(Node? node)
    {
        string text = "";
        for (Node? n = node; n is not null; n = n.Parent) text += $"{n.Name}({(n.Active ? "on" : "off")})/";
        return text;
    }

    private void CountMissions()
    {
        if (!GameInitializer.initialized) return;
        int level = Var.gameSaveData.levelPack.overallLevel;
        startLevel ??= level;
        Missions = Math.Max(Missions, level - startLevel.Value);
    }

    private void CountDeaths()
    {
        bool alive = The.player.Exists() && The.player!.Alive;
        if (playerWasAlive && !alive && The.player.Exists()) Deaths++;
        playerWasAlive = alive;
    }
}
