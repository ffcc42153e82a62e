namespace Ravelin.Desktop;

/// <summary>Settings of one run of the window.</summary>
public sealed record HostOptions
{
    public required AppOptions App { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>Sizes the window to the monitor instead of <see cref="WindowWidth"/> by <see cref="WindowHeight"/>.</summary>
    public bool FitMonitor { get; init; }

    /// <summary>
    /// Tries a window in a child process first, for a clear error instead of a crash on a display without OpenGL 3.3.
    /// Only an entry point that runs <see cref="WindowProbe.RunInChild"/> on its switch may set it.
    /// </summary>
    public bool CheckOpenGl { get; init; }

    /// <summary>When set, each frame's parts are timed into it.</summary>
    public Rendering.FrameTimings? Timings { get; init; }

    /// <summary>When set, the pointer and keys come from it instead of the mouse and keyboard.</summary>
    public Func<DesktopHost, InputSample>? Input { get; init; }

    /// <summary>When set, every frame advances the game by this many seconds, however long it took to show.</summary>
    public float? FrameSeconds { get; init; }

    /// <summary>Called after every frame; return false to close.</summary>
    public Func<DesktopHost, bool>? AfterFrame { get; init; }
}
