using System.Diagnostics;
using Ravelin.Desktop;

namespace Ravelin.Playtest.LevelShots;

/// <summary>
/// Runs the game's level screenshots in the real window: starts the tool as a developer would, by its switch, and
/// lets it picture each part in turn, building the scene again between pictures, until it has taken them all.
/// </summary>
internal static class LevelShotsCommand
{
    private const float FrameSeconds = 1f / 60f;

    /// <summary>Frames the whole run may take before it is given up.</summary>
    private const int Patience = 60 * 60 * 5;

    public static int Run(LevelShotsOptions options)
    {
        string output = Path.GetFullPath(options.OutDirectory);
        Directory.CreateDirectory(output);
        string data = options.DataDirectory ?? FreshDataFolder(options.Mission);
        Log.AddSink((level, message) =>
        {
            if (level >= LogLevel.Warn) Console.Error.WriteLine($"{level.ToString().ToUpperInvariant()} {message}");
        });
        var run = new LevelShotsRun(options.Count, options.Resolution);
        var clock = Stopwatch.StartNew();
        int frames = 0;
        using var host = new DesktopHost(new HostOptions
        {
            App = new AppOptions { FirstScene = Content.Scenes.First, DataDirectory = data, ScreenShotDirectory = output },
            WindowWidth = options.Width,
            WindowHeight = options.Height,
            FrameSeconds = FrameSeconds,
            AfterFrame = _ => run.AfterFrame() && ++frames < Patience,
        });
        try
        {
            host.Run();
        }
        catch (ShellException e)
        {
            Console.Error.WriteLine(e.Message);
            return 3;
        }
        string[] pictures = Directory.GetFiles(output, "*.png");
        Console.WriteLine($"{pictures.Length} level pictures in {output} after {clock.Elapsed.TotalSeconds:0} s");
        if (!run.Finished) Console.Error.WriteLine("the level screenshots did not finish");
        return Log.ExceptionCount > 0 || !run.Finished ? 1 : 0;
    }

    /// <summary>
    /// An empty folder for the first mission, as a new player starts; for a later one a returning player's folder at
    /// its start, so the scene opens on the menu and stays there.
    /// </summary>
    private static string FreshDataFolder(int mission)
    {
        string data = Directory.CreateTempSubdirectory("ravelin-level-shots-").FullName;
        if (mission <= 1) return data;
        (int tour, int inTour) = TourOf(mission);
        File.WriteAllText(Path.Combine(data, "SaveData.json"),
            $$$"""{"saveVersion":"0.2","levelPack":{"overallLevel":{{{mission}}},"currentGameLevel":{{{tour}}},"currentMission":{{{inTour}}},"levelCompletedParts":0}}""");
        return data;
    }

    /// <summary>
    /// The save counts missions within their tour, and one past a tour's end starts the next tour, not the mission
    /// asked for; past the campaign each random tour is taken to be as long as its last.
    /// </summary>
    private static (int Tour, int InTour) TourOf(int mission)
    {
        int index = mission - 1, tour = 0;
        var tours = Content.Missions.Campaign.Groups;
        while (index >= tours[Math.Min(tour, tours.Length - 1)].Length)
        {
            index -= tours[Math.Min(tour, tours.Length - 1)].Length;
            tour++;
        }
        return (tour, index);
    }
}
