/*
 * Turns a command line into a process exit code. Run answers the probe switch, help and command
 * line mistakes before it opens the log, then hands the parsed arguments to Play, which builds the
 * window host and stays in its loop until the game closes. A ShellException ends in CannotRun and
 * any other exception in Crashed, both through Fail, which writes the one line to standard error.
 * The signal handlers and the frame callback share only stopAsked.
 */
using System.Runtime.InteropServices;

namespace Ravelin.Desktop;

/// <summary>Starts the game from the command line, and turns anything that stops it into one line and an exit code.</summary>
public static class Shell
{
    public const int Success = 0;
    public const int BadCommandLine = 2;
    public const int CannotRun = 3;
    public const int Crashed = 4;

    public static int Run(string[] args)
    {
        // Matches only when the switch is the sole argument; next to anything else it goes to the
        // parser like any other word.
        if (args is [WindowProbe.Switch]) return WindowProbe.RunInChild();
        ShellArguments arguments = ShellCommandLine.Parse(args);
        if (arguments.Help is { } help)
        {
            Console.Out.Write(help);
            return Success;
        }
        if (arguments.Error is { } error) return Fail(BadCommandLine, $"{error} (see --help)");

        using ShellLog log = ShellLog.Open(arguments.DataDirectory);
        // The sink has to come off in the finally block, which runs before the using declaration
        // closes the log; otherwise a late message could reach a closed file.
        Log.AddSink(log.Write);
        if (log.Problem is { } problem) Log.Warn($"{problem.TrimEnd('.')}; play goes on, but nothing will be saved");
        try
        {
            return Play(arguments);
        }
        catch (ShellException e)
        {
            Log.Error(e.Message);
            return Fail(CannotRun, e.Message);
        }
        catch (Exception e)
        {
            Log.Exception(e, "The shell");
            // With a problem there is no log file to point to, since the messages went to standard
            // error.
            string details = log.Problem is null ? $" (details in {Path.Combine(arguments.DataDirectory, LogFile.FileName)})" : "";
            return Fail(Crashed, $"the game stopped: {e.Message}{details}");
        }
        finally
        {
            Log.RemoveSink(log.Write);
        }
    }

    /// <summary>
    /// Set by a signal handler, which runs on another thread, and read after each frame by the
    /// window's; volatile lets the loop see the change.
    /// </summary>
    private static volatile bool stopAsked;

    private static int Play(ShellArguments arguments)
    {
        // Only a starting size when none was asked for: FitMonitor is then true.
        WindowSize size = arguments.Size ?? new WindowSize(540, 960);
        // Declared before the host, so disposed after it: a signal that comes while the window is
        // closing is still caught.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        using var host = new DesktopHost(new HostOptions
        {
            App = new AppOptions { FirstScene = Content.Scenes.First, DataDirectory = arguments.DataDirectory },
            WindowWidth = size.Width,
            WindowHeight = size.Height,
            FitMonitor = arguments.Size is null,
            CheckOpenGl = true,
            AfterFrame = _ => !stopAsked,
        });
        Log.Info($"Ravelin starts; data in {arguments.DataDirectory}");
        host.Run();
        Log.Info("Ravelin closes");
        return Success;
    }

    /// <summary>A request to end the process closes the window as its close button would.</summary>
    private static void AskToStop(PosixSignalContext context)
    {
        // Without this the runtime would end the process at once, skipping the rest of the frame
        // and the clean-up in Play and Run.
        context.Cancel = true;
        stopAsked = true;
    }

    private static int Fail(int code, string message)
    {
        Console.Error.WriteLine($"ravelin: {message}");
        return code;
    }
}
