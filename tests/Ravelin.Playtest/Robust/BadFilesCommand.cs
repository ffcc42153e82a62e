using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Ravelin.Game.Tests.Robust;

namespace Ravelin.Playtest.Robust;

/// <summary>
/// The whole game, from its loading screen, on a sample of the damaged data folders that the tests open: a careful
/// player must win a mission on each, and no file the game could not read may be lost.
/// </summary>
internal static class BadFilesCommand
{
    private const int DefaultCases = 20;

    /// <summary>The seed and the number of cases of the game's own test, so that the sample is drawn from the same folders.</summary>
    private const int TestSeed = 9, TestCases = 1000;

    private static readonly TimeSpan MostWallTime = TimeSpan.FromMinutes(10);

    public static int Run(string[] args)
    {
        if (RobustOptions.Parse(args, DefaultCases) is not { } options) return 2;
        string parent = options.OutFolder("bad-files");
        int every = Math.Max(1, TestCases / Math.Max(1, options.Count));
        List<BadFileCases.Case> sample = [.. BadFileCases.Generate(TestCases, TestSeed, BadFileCases.GoodFiles()).Where(c => c.Number % every == 0).Take(options.Count)];
        var wall = Stopwatch.StartNew();
        var failures = new List<string>();
        Parallel.ForEach(sample, new ParallelOptions { MaxDegreeOfParallelism = options.Parallel }, files =>
        {
            string? failure = PlayOn(files, parent);
            lock (failures)
            {
                if (failure is not null) failures.Add($"{files}: {failure}");
                Console.Error.WriteLine($"{files}: {failure ?? "won a mission"}");
            }
        });
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{{\"cases\":{0},\"failed\":{1},\"wallSeconds\":{2:0}}}",
            sample.Count, failures.Count, wall.Elapsed.TotalSeconds));
        foreach (string failure in failures) Console.Error.WriteLine($"failed: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    private static string? PlayOn(BadFileCases.Case files, string parent)
    {
        string data = RunFolders.Make(parent, $"case{files.Number}", null);
        files.WriteTo(data);
        using var child = ChildPlay.Start(["--missions", "1", "--data-dir", data], data + ".log");
        (int code, JsonElement? summary) = child.Finish(MostWallTime);
        if (code != 0 || summary is null) return $"exit {code}, {summary}; see {data}.log";
        return files.LostFile(data) is { } lost ? $"{lost}, unreadable, was written over" : null;
    }
}
