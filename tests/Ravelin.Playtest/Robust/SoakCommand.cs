using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Ravelin.Playtest.Robust;

/// <summary>
/// Many random players, each tapping for its game minutes from an early or a late save, after which a careful player
/// must still win a mission from wherever the random one left the game: no exception, no dead end, and the wallet
/// never below nothing.
/// </summary>
internal static class SoakCommand
{
    private const int DefaultRuns = 100;

    /// <summary>Wall time a run may take, tapping and winning its mission included, before it counts as stuck.</summary>
    private static readonly TimeSpan MostWallTime = TimeSpan.FromMinutes(20);

    public static int Run(string[] args)
    {
        if (RobustOptions.Parse(args, DefaultRuns) is not { } options) return 2;
        string folder = options.OutFolder("soak");
        var wall = Stopwatch.StartNew();
        var failures = new List<string>();
        double lowestWallet = double.MaxValue;
        Parallel.For(0, options.Count, new ParallelOptions { MaxDegreeOfParallelism = options.Parallel }, index =>
        {
            (string? failure, double wallet) = RunOne(options, folder, index);
            lock (failures)
            {
                lowestWallet = Math.Min(lowestWallet, wallet);
                if (failure is not null) failures.Add(failure);
                Console.Error.WriteLine($"run {index}: {failure ?? "fine"}");
            }
        });
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{{\"runs\":{0},\"failed\":{1},\"gameSecondsEach\":{2},\"lowestWallet\":{3},\"wallSeconds\":{4:0}}}",
            options.Count, failures.Count, options.Seconds, lowestWallet == double.MaxValue ? 0 : lowestWallet, wall.Elapsed.TotalSeconds));
        foreach (string failure in failures) Console.Error.WriteLine($"failed: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    private static (string? Failure, double LowestWallet) RunOne(RobustOptions options, string parent, int index)
    {
        string? from = RunFolders.Template(options, index);
        string data = RunFolders.Make(parent, $"run{index}", from);
        int seed = options.Seed * 1000 + index;
        string[] play = ["--player", "random", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--missions", "1",
            "--seconds", options.Seconds.ToString(CultureInfo.InvariantCulture), "--data-dir", data];
        using var child = ChildPlay.Start(play, data + ".log");
        (int code, JsonElement? summary) = child.Finish(MostWallTime);
        string start = from is null ? "a fresh start" : Path.GetFileName(from);
        if (summary is not { } result) return ($"seed {seed} from {start}: no summary (exit {code}); see {data}.log", 0);
        double wallet = result.TryGetProperty("lowestWallet", out JsonElement low) ? low.GetDouble() : 0;
        // The random player must have had all its seconds, and the careful one have won after it.
        bool tappedThrough = result.TryGetProperty("handedOverAt", out JsonElement at) && at.GetDouble() >= options.Seconds;
        string? failure = code != 0 || result.GetProperty("missions").GetInt32() < 1 || !tappedThrough
            ? $"seed {seed} from {start}: exit {code}, {result}; see {data}.log"
            : null;
        return (failure, wallet);
    }
}
