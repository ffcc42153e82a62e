namespace Ravelin.Desktop;

/// <summary>What the command line asked for: a run of the game, the help text, or a mistake to report.</summary>
public sealed record ShellArguments
{
    public string DataDirectory { get; init; } = "";

    /// <summary>None fits the window to the monitor.</summary>
    public WindowSize? Size { get; init; }

    /// <summary>Set when the user asked for help; the text to print.</summary>
    public string? Help { get; init; }

    /// <summary>Set when the command line is wrong; one line to print.</summary>
    public string? Error { get; init; }
}
