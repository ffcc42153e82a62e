/*
 * Turns command-line options into an immutable record, then uses that record to find a scene by
 * reflection and run it in a desktop window. Callers go through Parse, Register and Open in that
 * order, since Open hands the host only the scene's name and relies on Register having tied a
 * builder to it. Problems are reported on standard error, and the caller gets null, false or a
 * non-zero exit code.
 */
using System.Globalization;
using Ravelin.Desktop;

namespace Ravelin.Playtest;

/// <summary>One scene opened in the real window, as the command line asked for it.</summary>
internal sealed record SceneRun
{
    public required string Scene { get; init; }
    public int Frames { get; init; }
    public int Warmup { get; init; } = 60;
    public string? Shot { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;

    /// <summary>Times frames without waiting for the card between their parts.</summary>
    public bool Plain { get; init; }

    public static SceneRun? Parse(string[] args)
    {
        var run = new SceneRun { Scene = "" };
        for (int i = 0; i < args.Length; i++)
        {
            // Null after the last argument, so a trailing "--frames" matches no pattern below and
            // is reported as an unknown option.
            string? value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i], value)
            {
                // A flag takes no value, so continue skips the extra step at the loop's end that
                // would swallow the next option.
                case ("--plain", _): run = run with { Plain = true }; continue;
                case ("--scene", { } name): run = run with { Scene = name }; break;
                case ("--shot", { } file): run = run with { Shot = file }; break;
                case ("--frames", { } n): run = run with { Frames = Number(n) }; break;
                case ("--warmup", { } n): run = run with { Warmup = Number(n) }; break;
                // "540x960" gives width 540 and height 960; the separator must be a lower-case x.
                case ("--size", { } size):
                    string[] parts = size.Split('x');
                    run = run with { Width = Number(parts[0]), Height = Number(parts[1]) };
                    break;
                default: Console.Error.WriteLine($"unknown option {args[i]}"); return null;
            }
            i++;
        }
        if (run.Scene.Length > 0) return run;
        Console.Error.WriteLine("--scene is required");
        return null;
    }

    /// <summary>Registers the trial scene class of that name; false when there is none.</summary>
    public bool Register()
    {
        // The name is case-sensitive and must be a class in that namespace, with a public static
        // Build that fits Action<Scene>.
        Type? builder = typeof(Ravelin.Content.Scenes).Assembly.GetType($"Ravelin.Content.Trials.{Scene}");
        var build = builder?.GetMethod("Build")?.CreateDelegate<Action<Scene>>();
        if (build is null)
        {
            Console.Error.WriteLine($"no scene {Scene}");
            return false;
        }
        SceneManager.Register(Scene, build);
        Log.AddSink((level, message) => Console.Error.WriteLine($"{level.ToString().ToUpperInvariant()} {message}"));
        return true;
    }

    /// <summary>Runs the window until <paramref name="afterFrame"/> says stop; the exit code for the command.</summary>
    public int Open(Func<DesktopHost, bool> afterFrame, Desktop.Rendering.FrameTimings? timings = null)
    {
        // A new temporary data folder for each call keeps saves from earlier runs out of this one.
        using var host = new DesktopHost(new HostOptions
        {
            App = new AppOptions { FirstScene = Scene, DataDirectory = Directory.CreateTempSubdirectory().FullName },
            WindowWidth = Width,
            WindowHeight = Height,
            Timings = timings,
            AfterFrame = afterFrame,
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
        // Even a window that closed normally yields 1 if the log counted an exception.
        return Log.ExceptionCount > 0 ? 1 : 0;
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
