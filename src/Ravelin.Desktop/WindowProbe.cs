using System.Diagnostics;
using Raylib_cs;

namespace Ravelin.Desktop;

/// <summary>
/// Opening a window on a display without OpenGL 3.3 crashes the process rather than failing, so a hidden window is
/// tried first in a child process, which may crash safely.
/// </summary>
internal static class WindowProbe
{
    /// <summary>The hidden command-line switch on which the game runs only the probe.</summary>
    public const string Switch = "--probe-window";

    private const int TimeoutMilliseconds = 20_000;

    /// <summary>Runs in the child: 0 when a window with OpenGL 3.3 opens.</summary>
    public static int RunInChild()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(64, 64, "Ravelin");
        bool ready = Raylib.IsWindowReady() && Rlgl.GetVersion() is (GlVersion.OpenGl33 or GlVersion.OpenGl43);
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
        return ready ? 0 : 1;
    }

    /// <summary>None when the child opened its window; otherwise why the game cannot.</summary>
    public static string? Problem()
    {
        var start = new ProcessStartInfo(System.Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under "dotnet Ravelin.dll" the process is the runtime, and the game's own file goes first.
        if (Path.GetFileNameWithoutExtension(System.Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(System.Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add(Switch);
        using Process? child = Process.Start(start);
        if (child is null) return "cannot start the window check";
        child.StandardOutput.ReadToEndAsync();
        child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(TimeoutMilliseconds))
        {
            child.Kill();
            return "the display did not answer when a window was opened";
        }
        return child.ExitCode == 0 ? null : "this display offers no OpenGL 3.3, which the game needs";
    }
}
