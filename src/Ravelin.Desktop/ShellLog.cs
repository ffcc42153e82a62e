namespace Ravelin.Desktop;

/// <summary>
/// Where the game's log goes: the log file in the data folder, or, when that folder cannot take files, standard error,
/// so that a player on a read-only folder can still play and be told why nothing is kept.
/// </summary>
public sealed class ShellLog : IDisposable
{
    private readonly LogFile? file;

    private ShellLog(LogFile? file, string? problem)
    {
        this.file = file;
        Problem = problem;
    }

    /// <summary>Why the data folder cannot be used, or none when the log file is open in it.</summary>
    public string? Problem { get; }

    public static ShellLog Open(string folder)
    {
        if (DataDirectory.Prepare(folder) is { } problem) return new ShellLog(null, problem);
        try
        {
            return new ShellLog(new LogFile(folder), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new ShellLog(null, $"cannot write the log {Path.Combine(folder, LogFile.FileName)}: {e.Message}");
        }
    }

    /// <summary>A log sink.</summary>
    public void Write(LogLevel level, string message)
    {
        if (file is not null) file.Write(level, message);
        else Console.Error.WriteLine($"{LogFile.Prefix(level)} {message}");
    }

    public void Dispose() => file?.Dispose();
}
