namespace Ravelin.Playtest.Play;

/// <summary>
/// Decides when a picture is worth taking: each stage once in the middle of its fight, and each game state and each
/// screen once, a moment after it is first met. The window saves them.
/// </summary>
internal sealed class ShotTaker(string directory)
{
    /// <summary>Seconds into a fight at which it is pictured, once its first enemies are there.</summary>
    private const double FightSeconds = 3;

    /// <summary>Seconds a state has lasted before it is pictured: its screen opens a moment after the state begins.</summary>
    private const double StateSeconds = 2;

    private readonly HashSet<string> taken = [];
    private readonly Dictionary<string, double> screenSince = [];
    private string state = "";
    private double stateSince;
    private Stage? fightStage;
    private double fightSince;
    private int count;

    /// <summary>The file to save this frame's picture in, or none.</summary>
    public string? Due(double now)
    {
        if (!The.gameLogic.Exists()) return null;
        GameLogic logic = The.gameLogic!;
        string current = logic.currentGameState.ToString();
        if (current != state)
        {
            state = current;
            stateSince = now;
        }
        if (now - stateSince >= StateSeconds && taken.Add("state " + state)) return Name(state);
        if (ScreenDue(now) is { } screen) return Name(screen);
        if (logic.currentGameState != GameLogic.GameState.Gameplay || logic.currentStage is not { } stage) return null;
        if (stage != fightStage)
        {
            fightStage = stage;
            fightSince = now;
        }
        bool inFight = stage.CurrentWave is { enemies.Count: > 0 };
        if (inFight && TurretFiring(stage) && taken.Add("turret " + stage.GetHashCode())) return Name("turret-firing");
        if (inFight && The.player.Exists() && The.player!.ActiveDrones().Count > 0 && taken.Add("drone " + stage.GetHashCode())) return Name("drone");
        if (!inFight || now - fightSince < FightSeconds) return null;
        return taken.Add("fight " + stage.GetHashCode()) ? Name("fight") : null;
    }

    /// <summary>A turret of the wave is out and its first shots are on their way.</summary>
    private static bool TurretFiring(Stage stage)
    {
        bool shown = stage.CurrentWave!.enemies.Exists(enemy => enemy is Turret { isExposed: true, Alive: true });
        return shown && The.gameLogic!.projectiles.Concat(The.gameLogic.rockets).Any(shot => shot.ownerType != PawnType.Player);
    }

    /// <summary>A screen that has stood open for a moment and has not been pictured yet, by its kind.</summary>
    private string? ScreenDue(double now)
    {
        foreach (MenuScreen screen in Objects.FindAll<MenuScreen>())
        {
            string kind = screen.GetType().Name;
            if (!screen.open)
            {
                screenSince.Remove(kind);
                continue;
            }
            if (!screenSince.TryGetValue(kind, out double since)) screenSince[kind] = since = now;
            if (now - since >= StateSeconds && taken.Add("screen " + kind)) return kind;
        }
        return null;
    }

    private string Name(string what)
    {
        Directory.CreateDirectory(directory);
        return Path.Combine(directory, $"{++count:00}-{what}.png");
    }
}
