using System.Diagnostics;

namespace Ravelin.Playtest.Play;

/// <summary>
/// One run of the whole game from its first scene, played by one kind of player until it has won the missions asked
/// for, stalled, or used its seconds. A random player taps for all its seconds, whatever it wins on the way, then hands
/// over to a careful one, which must still be able to win the missions asked for from wherever the random one left
/// the game.
/// </summary>
internal sealed class PlayRun
{
    /// <summary>How long a random player plays before the careful one takes over, when no seconds were given.</summary>
    private const double RandomSeconds = 90;

    private readonly PlayOptions options;
    private readonly GameWatch watch = new();
    private readonly Stopwatch wall = Stopwatch.StartNew();
    private readonly ShotTaker? shots;
    private IPlaytester player;
    private bool handedOver;
    private int missionsAtHandOver;

    public PlayRun(PlayOptions options)
    {
        this.options = options;
        player = options.Player switch
        {
            "reckless" => new CoverPlayer(careful: false, options.Seed),
            "random" => new RandomPlayer(options.Seed),
            _ => new CoverPlayer(careful: true, options.Seed),
        };
        if (options.ShotsDirectory is { } dir) shots = new ShotTaker(dir);
        health = new RunHealth(options.BaselineMission);
        Summary.FrameRate = options.FrameRate;
    }

    public PlaySummary Summary { get; } = new();

    private readonly KillTally kills = new();
    private readonly RunHealth health;
    private readonly PassThroughWatch passes = new();
    private readonly MissionLog missionLog = new();

    /// <summary>What the run met; reported when it ends.</summary>
    public MetTally Met { get; } = new();

    public ShotTaker? Shots => shots;

    public InputSample Act(Vector2 screen) => player.Act(screen);

    /// <summary>Whether a game left by its player is opened again: only while the random player is at it.</summary>
    public bool OpensAgainAfterQuit => player is RandomPlayer;

    /// <summary>After each frame: counts, watches for stalls and hand-over; false when the run is over.</summary>
    public bool AfterFrame()
    {
        PlayClock.Tick();
        double now = PlayClock.Seconds;
        bool stalled = watch.Observe(now);
        kills.Observe();
        health.Observe(watch.Missions);
        passes.Observe();
        Summary.PassedThrough = passes.PassedThrough;
        Summary.Missions = watch.Missions;
        Summary.Deaths = watch.Deaths;
        Summary.DamageTaken = watch.DamageTaken;
        Summary.Exceptions = Log.ExceptionCount;
        Summary.Kills = kills.Kills;
        Summary.GameSeconds = now;
        Summary.WallSeconds = wall.Elapsed.TotalSeconds;
        Summary.Health = health;
        missionLog.Observe(Summary);
        Met.Observe();
        if (options.Player == "random" && !handedOver && now >= (options.Seconds ?? RandomSeconds))
        {
            handedOver = true;
            missionsAtHandOver = watch.Missions;
            Summary.HandedOverAt = now;
            player = new CoverPlayer(careful: true, options.Seed);
            watch.NewPlayer(now);
            Console.Error.WriteLine($"the careful player takes over: {GameWatch.Describe()}");
            return true;
        }
        if (stalled && player is CoverPlayer)
        {
            Summary.Stalls++;
            Console.Error.WriteLine($"stall: no progress for {GameWatch.StallSeconds:0} s, or no stage won for {GameWatch.NoStageWonSeconds:0} s: {GameWatch.Describe()}");
            return false;
        }
        if (Summary.Exceptions > 0) return false;
        if (player is RandomPlayer) return true;
        // A won run goes on to the next scene, so that its heap and nodes are taken after the last mission too.
        if (watch.Missions - missionsAtHandOver >= options.Missions && health.Measured(watch.Missions)) return false;
        return options.Player == "random" || options.Seconds is not { } limit || now < limit;
    }
}
