/*
 * Sets up one playtest run from its options, drives the game frame by frame until the run ends,
 * then prints the summary as JSON and turns it into an exit code. A single PlayRun supplies the
 * input before each frame and judges the game after it, whether a bare loop or a desktop window
 * does the driving. Frame rate and clock are set first, because both drivers read the frame length
 * from PlayClock.
 */
using Ravelin.Desktop;

namespace Ravelin.Playtest.Play;

/// <summary>Plays the game from its first scene, without a window or in one, and prints what came of it.</summary>
internal static class PlayCommand
{
    public static int Run(PlayOptions options)
    {
        string data = options.DataDirectory ?? Directory.CreateTempSubdirectory("ravelin-play-").FullName;
        TryMake(data);
        PlayClock.SetFrameRate(options.FrameRate);
        if (options.ClockHours != 0) Device.Clock = new MovedClock(options.ClockHours);
        var app = new AppOptions
        {
            FirstScene = Content.Scenes.First,
            DataDirectory = data,
            Seed = options.Seed,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
        };
        Log.AddSink((level, message) =>
        {
            if (level >= LogLevel.Warn) Console.Error.WriteLine($"{level.ToString().ToUpperInvariant()} {message}");
        });
        var run = new PlayRun(options);
        int code = options.Window ? InWindow(app, options, run) : WithoutWindow(app, run);
        Console.WriteLine(run.Summary.ToJson());
        // A window that failed returns 3 whatever the play showed; otherwise a failed summary,
        // such as one with a stall, gives 1 and a good one 0.
        return code != 0 ? code : run.Summary.Failed ? 1 : 0;
    }

    /// <summary>A folder that cannot be made is the game's to cope with: it must play on without saving.</summary>
    private static void TryMake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (IOException e)
        {
            Console.Error.WriteLine($"the data folder {folder} cannot be made ({e.Message}); playing without one");
        }
    }

    private static int WithoutWindow(AppOptions options, PlayRun run)
    {
        App app = App.Start(options);
        try
        {
            while (true)
            {
                app.Feed(run.Act(new Vector2(app.ScreenWidth, app.ScreenHeight)));
                app.Frame(PlayClock.FrameSeconds, draw: false);
                // AfterFrame stands first so that the frame in which the game quits is still
                // counted.
                if (run.AfterFrame() && !app.QuitRequested) continue;
                if (!app.QuitRequested || !run.OpensAgainAfterQuit) break;
                // Someone tapping at random who left the game opens it again, on the saves it left behind.
                Console.Error.WriteLine($"the game was left and is opened again: {GameWatch.Describe()}");
                // The old game is disposed before the next starts on the same options, hence the
                // same data folder; the run object stays, so its counts and clock carry on.
                app.Dispose();
                app = App.Start(options);
            }
        }
        finally
        {
            Console.Error.WriteLine($"the run ends at: {GameWatch.Describe()}");
            app.Dispose();
        }
        return 0;
    }

    private static int InWindow(AppOptions app, PlayOptions options, PlayRun run)
    {
        using var host = new DesktopHost(new HostOptions
        {
            App = app,
            WindowWidth = options.Width,
            WindowHeight = options.Height,
            FrameSeconds = PlayClock.FrameSeconds,
            Input = h => run.Act(new Vector2(h.View.Width, h.View.Height)),
            AfterFrame = h =>
            {
                // Asked before AfterFrame ticks the clock, so the first frame is offered at 0
                // seconds.
                if (run.Shots?.Due(PlayClock.Seconds) is { } file) h.SaveScreenshot(file);
                if (run.AfterFrame()) return true;
                Console.Error.WriteLine($"the run ends at: {GameWatch.Describe()}");
                return false;
            },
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
        return 0;
    }
}
