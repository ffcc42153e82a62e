using System.Diagnostics;
using System.Globalization;
using Ravelin.Game.Tests.Robust;

namespace Ravelin.Playtest.Robust;

/// <summary>
/// Plays on one data folder and kills the process at a random moment, again and again, as a power cut would. After
/// every kill each save file must still read, no start may find a file it cannot read, and the campaign place may
/// never go back: a save is replaced whole or not at all, so at most the change in flight is lost. A last run on the
/// same folder must then still win a mission.
/// </summary>
internal static class KillCommand
{
    private const int DefaultKills = 100;

    /// <summary>Wall seconds between a start and its kill: from the loading screen to well into a fight.</summary>
    private const double EarliestKill = 0.3, LatestKill = 40;

    private static readonly string[] SaveFiles = [BadFileCases.Settings, BadFileCases.Progress, BadFileCases.Items, BadFileCases.Preferences];

    private static readonly TimeSpan LastRunTime = TimeSpan.FromMinutes(10);

    public static int Run(string[] args)
    {
        if (RobustOptions.Parse(args, DefaultKills) is not { } options) return 2;
        string parent = options.OutFolder("kill");
        var wall = Stopwatch.StartNew();
        var failures = new List<string>();
        int chains = Math.Min(options.Parallel, options.Count);
        var places = new (int Level, int Stage)[chains];
        Parallel.For(0, chains, new ParallelOptions { MaxDegreeOfParallelism = chains }, chain =>
        {
            int kills = options.Count / chains + (chain < options.Count % chains ? 1 : 0);
            List<string> found = KillOver(options, Path.Combine(parent, $"chain{chain}"), chain, kills, out places[chain]);
            lock (failures) failures.AddRange(found);
        });
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
            "{{\"kills\":{0},\"chains\":{1},\"failed\":{2},\"highestLevel\":{3},\"wallSeconds\":{4:0}}}",
            options.Count, chains, failures.Count, places.Max(p => p.Level), wall.Elapsed.TotalSeconds));
        foreach (string failure in failures) Console.Error.WriteLine($"failed: {failure}");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>One data folder, killed <paramref name="kills"/> times, then played to a win.</summary>
    private static List<string> KillOver(RobustOptions options, string parent, int chain, int kills, out (int Level, int Stage) reached)
    {
        Directory.CreateDirectory(parent);
        string data = RunFolders.Make(parent, "data", RunFolders.Template(options, chain));
        var random = new Random(options.Seed * 100 + chain);
        var failures = new List<string>();
        reached = Place(data) ?? (0, 0);
        for (int kill = 0; kill < kills; kill++)
        {
            double after = EarliestKill + random.NextDouble() * (LatestKill - EarliestKill);
            string[] play = ["--missions", "100000", "--seed", kill.ToString(CultureInfo.InvariantCulture), "--data-dir", data];
            using (var child = ChildPlay.Start(play, Path.Combine(parent, $"kill{kill}.log")))
            {
                Thread.Sleep(TimeSpan.FromSeconds(after));
                child.Kill();
            }
            string? failure = Unreadable(data) ?? WentBack(data, ref reached);
            Console.Error.WriteLine($"chain {chain} kill {kill} after {after:0.0} s, level {reached.Level} stage {reached.Stage}: {failure ?? "every file reads"}");
            if (failure is not null) failures.Add($"chain {chain} kill {kill}: {failure}");
        }
        if (WinsAfterwards(data, parent) is { } last) failures.Add($"chain {chain}: {last}");
        return failures;
    }

    /// <summary>A save file that does not read as its record, or one that a start had to set aside.</summary>
    private static string? Unreadable(string data)
    {
        foreach (string name in SaveFiles)
        {
            string path = Path.Combine(data, name);
            if (File.Exists(path) && !BadFileCases.ReadsAsRecord(name, File.ReadAllBytes(path))) return $"{name} does not read";
        }
        string[] aside = Directory.GetFiles(data, "*.aside");
        return aside.Length > 0 ? $"a start found {Path.GetFileName(aside[0])} unreadable" : null;
    }

    /// <summary>The campaign place must never be behind where an earlier kill left it.</summary>
    private static string? WentBack(string data, ref (int Level, int Stage) reached)
    {
        if (Place(data) is not { } now) return reached == (0, 0) ? null : "the progress file is gone";
        if (now.Level < reached.Level || (now.Level == reached.Level && now.Stage < reached.Stage))
            return $"the place went back from level {reached.Level} stage {reached.Stage} to level {now.Level} stage {now.Stage}";
        reached = now;
        return null;
    }

    private static (int Level, int Stage)? Place(string data)
    {
        string path = Path.Combine(data, BadFileCases.Progress);
        if (!File.Exists(path)) return null;
        Var.LevelPack pack = Json.Read<Var.GameSaveData>(File.ReadAllText(path))!.levelPack;
        return (pack.overallLevel, pack.overallStage);
    }

    private static string? WinsAfterwards(string data, string parent)
    {
        using var child = ChildPlay.Start(["--missions", "1", "--data-dir", data], Path.Combine(parent, "afterwards.log"));
        (int code, var summary) = child.Finish(LastRunTime);
        return code == 0 && summary is not null ? null : $"the folder no longer plays: exit {code}, {summary}";
    }
}
