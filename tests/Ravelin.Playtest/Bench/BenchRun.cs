using System.Diagnostics;
using Ravelin.Desktop;
using Ravelin.Desktop.Rendering;
using Ravelin.Playtest.Play;

namespace Ravelin.Playtest.Bench;

/// <summary>
/// The frames of one bench run, in the order they come: each fight played by the careful player from a prepared data
/// folder until it has fought its seconds, then the game scene reloaded once, then the bare floor for the baseline.
/// A frame counts as fighting while a stage is in play. The player's own thinking is left out of every figure, so that
/// only the game is measured.
/// </summary>
internal sealed class BenchRun
{
    /// <summary>Frames of the floor drawn before its baseline is taken, so that it is measured as it stands.</summary>
    private const int BaselineWarmup = 30;

    /// <summary>Game seconds a fight may take to begin, from its menu, before the run is given up.</summary>
    private const float PatienceSeconds = 180f;

    /// <summary>A reload is timed over the frame that builds the scene again and the one that starts it.</summary>
    private const int ReloadFrames = 2;

    private enum Phase
    {
        Fighting,
        Reloading,
        Baseline,
    }

    /// <summary>Every bench is played by the same player, so that two runs play the same fights.</summary>
    private const int BenchSeed = 1;

    private readonly BenchOptions options;
    private readonly FrameTimings timings = new() { WaitForCard = false };
    private readonly Samples frames = new(), steps = new(), bytes = new(), floor = new();
    private readonly Samples fightFrames = new();
    private readonly double[] worstStages = new double[Enum.GetValues<FrameStage>().Length];
    private double worstInFight;
    private int worstAt;
    private double worstFrameMs, reloadMs, reloadSoFar;
    private double? firstFrameMs;
    private int mostDrawCalls;
    private string busiest = "";
    private Phase phase;
    private int fight, framesInPhase, fightingFrames, reloadFramesSeen;
    private IPlaytester player = new CoverPlayer(careful: true, BenchSeed);
    private long frameStart = Stopwatch.GetTimestamp(), bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
    private long actTicks, actBytes;

    public BenchRun(BenchOptions options) => this.options = options;

    /// <summary>Whether the run got through every fight and the baseline.</summary>
    public bool Finished { get; private set; }

    public HostOptions Host() => new()
    {
        App = GameAt(options.Fights[0]),
        WindowWidth = options.Width,
        WindowHeight = options.Height,
        FrameSeconds = PlayClock.FrameSeconds,
        Timings = timings,
        Input = Act,
        AfterFrame = AfterFrame,
    };

    /// <summary>What the frame with the most draw calls drew, to read when they are too many.</summary>
    public string Busiest => busiest;

    public BenchFigures Figures() => new()
    {
        FrameMs = frames.Median,
        BaselineMs = floor.Median,
        WorstFrameMs = worstFrameMs,
        StepMsP99 = steps.Percentile(0.99),
        BytesPerFrame = bytes.Median,
        DrawCalls = mostDrawCalls,
        ReloadMs = reloadMs,
        FirstFrameMs = firstFrameMs ?? 0,
        PeakMemoryMb = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0),
    };

    private static AppOptions GameAt(Fight fight) =>
        new() { FirstScene = Content.Scenes.First, DataDirectory = fight.PrepareFolder() };

    private InputSample Act(DesktopHost host)
    {
        long ticks = Stopwatch.GetTimestamp(), allocated = GC.GetAllocatedBytesForCurrentThread();
        InputSample input = phase == Phase.Baseline ? default : player.Act(new Vector2(host.View.Width, host.View.Height));
        actTicks += Stopwatch.GetTimestamp() - ticks;
        actBytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        return input;
    }

    private bool AfterFrame(DesktopHost host)
    {
        double frameMs = Milliseconds(Stopwatch.GetTimestamp() - frameStart - actTicks);
        double stepMs = timings.LastMilliseconds(FrameStage.Step) - Milliseconds(actTicks);
        long frameBytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart - actBytes;
        firstFrameMs ??= (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Time.TargetFrameRate = 0;
        PlayClock.Tick();
        framesInPhase++;
        bool goOn = Log.ExceptionCount == 0 && phase switch
        {
            Phase.Fighting => Fighting(host, frameMs, stepMs, frameBytes),
            Phase.Reloading => Reloading(host, frameMs),
            _ => Flooring(frameMs),
        };
        actTicks = actBytes = 0;
        frameStart = Stopwatch.GetTimestamp();
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        return goOn;
    }

    private bool Fighting(DesktopHost host, double frameMs, double stepMs, long frameBytes)
    {
        if (!InFight())
        {
            if (framesInPhase * PlayClock.FrameSeconds < PatienceSeconds + options.Seconds) return true;
            Console.Error.WriteLine($"{options.Fights[fight]} did not get to its fight: {GameWatch.Describe()}");
            return false;
        }
        if (fightingFrames == 0) timings.Clear();
        fightingFrames++;
        frames.Add(frameMs);
        fightFrames.Add(frameMs);
        steps.Add(stepMs);
        bytes.Add(frameBytes);
        worstFrameMs = Math.Max(worstFrameMs, frameMs);
        if (frameMs > worstInFight) KeepWorst(frameMs, stepMs);
        if (DrawCalls.LastFrame > mostDrawCalls && host.App is { } app)
        {
            mostDrawCalls = DrawCalls.LastFrame;
            busiest = $"{options.Fights[fight]}, {DrawListContents.Busiest(app.DrawList)}";
        }
        if (fightingFrames * PlayClock.FrameSeconds < options.Seconds) return true;
        Report(host);
        SceneManager.Reload();
        Begin(Phase.Reloading);
        return true;
    }

    private bool Reloading(DesktopHost host, double frameMs)
    {
        reloadSoFar += frameMs;
        if (++reloadFramesSeen < ReloadFrames) return true;
        Console.Error.WriteLine($"  reload of the game scene {reloadSoFar:0.0} ms");
        reloadMs = Math.Max(reloadMs, reloadSoFar);
        if (++fight < options.Fights.Count)
        {
            host.Restart(GameAt(options.Fights[fight]));
            player = new CoverPlayer(careful: true, BenchSeed);
            Begin(Phase.Fighting);
            return true;
        }
        host.Restart(new AppOptions { FirstScene = BenchFloor.Name, DataDirectory = Directory.CreateTempSubdirectory("ravelin-bench-").FullName });
        Begin(Phase.Baseline);
        return true;
    }

    private bool Flooring(double frameMs)
    {
        if (framesInPhase <= BaselineWarmup) return true;
        if (floor.Count == 0) timings.Clear();
        floor.Add(frameMs);
        if (floor.Count < options.BaselineFrames) return true;
        // Where the baseline's time goes, to hold beside the fights' part by part.
        Console.Error.WriteLine($"the floor alone, frame median {floor.Median:0.00} ms");
        Console.Error.Write(timings.Report());
        Finished = true;
        return false;
    }

    private void Begin(Phase next)
    {
        phase = next;
        framesInPhase = fightingFrames = reloadFramesSeen = 0;
        reloadSoFar = 0;
        fightFrames.Clear();
        worstInFight = 0;
    }

    /// <summary>Where the longest frame of the fight spent its time, part by part, to tell a stall from a slow draw.</summary>
    private void KeepWorst(double frameMs, double stepMs)
    {
        worstInFight = frameMs;
        worstAt = fightingFrames;
        foreach (FrameStage stage in Enum.GetValues<FrameStage>()) worstStages[(int)stage] = timings.LastMilliseconds(stage);
        worstStages[(int)FrameStage.Step] = stepMs;
    }

    private string WorstParts()
    {
        var parts = new List<string>();
        foreach (FrameStage stage in Enum.GetValues<FrameStage>())
            if (worstStages[(int)stage] >= 1.0) parts.Add($"{stage} {worstStages[(int)stage]:0.0}");
        return string.Join(", ", parts);
    }

    private static bool InFight() => The.gameLogic.Exists()
        && The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay && The.gameLogic.currentStage is not null;

    /// <summary>How the fight went, to read beside the figures: its frames, and where the last one's time went.</summary>
    private void Report(DesktopHost host)
    {
        Console.Error.WriteLine($"{options.Fights[fight]}, {GameWatch.Describe()[..Math.Min(120, GameWatch.Describe().Length)]}");
        Console.Error.WriteLine($"  frame median {fightFrames.Median:0.00} ms, 99th {fightFrames.Percentile(0.99):0.00} ms, " +
            $"longest {fightFrames.Max:0.0} ms over {fightFrames.Count} frames");
        Console.Error.WriteLine($"  longest was frame {worstAt} of the fight: {WorstParts()} ms");
        Console.Error.WriteLine($"  memory {System.Environment.WorkingSet / Megabyte:0} MB now, {Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte:0} MB at most; " +
            $"managed heap {GC.GetTotalMemory(false) / Megabyte:0} MB");
        if (host.App is { } app) Console.Error.WriteLine("  " + DrawListContents.Describe(app.DrawList).Replace("\n", "\n  "));
        Console.Error.Write(timings.Report());
    }

    private const double Megabyte = 1024.0 * 1024.0;

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
