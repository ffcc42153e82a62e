namespace Ravelin.Desktop;

/// <summary>Settings of one run of the window.</summary>
public sealed record HostOptions
{
    public required AppOptions App { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>Sizes the window to the monitor instead of <see cref="WindowWidth"/> by <see cref="WindowHeight"/>.</summary>
    public bool FitMonitor { get; init; }

    /// <summary>Called after every frame; return false to close.</summary>
    public Func<DesktopHost, bool>? AfterFrame { get; init; }
}
