namespace Ravelin.Desktop;

/// <summary>
/// The platform log as a text file. Every line starts with its level; when the file passes its limit it becomes the
/// one old file (replacing the one before) and a new file starts, so the log never grows without bound. A new run
/// starts a new file too, keeping the last run's as the old one.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "Game.log";
    public const string OldFileName = "Game.old.log";

    /// <summary>About a day of play at the rate the game logs.</summary>
    public const long DefaultLimitBytes = 1 << 20;

    private readonly object gate = new();
    private readonly string path;
    private readonly string oldPath;
    private readonly long limitBytes;
    private StreamWriter writer;

    public LogFile(string directory, long limitBytes = DefaultLimitBytes)
    {
        path = Path.Combine(directory, FileName);
        oldPath = Path.Combine(directory, OldFileName);
        this.limitBytes = limitBytes;
        if (File.Exists(path)) File.Move(path, oldPath, overwrite: true);
        writer = Open();
    }

    public static string Prefix(LogLevel level) => level switch
    {
        LogLevel.Info => "INFO",
        LogLevel.Warn => "WARN",
        LogLevel.Error => "ERROR",
        _ => "EXCEPTION",
    };

    /// <summary>A log sink: each line of a message (a stack, say) carries the level.</summary>
    public void Write(LogLevel level, string message)
    {
        string prefix = Prefix(level);
        lock (gate)
        {
            foreach (string line in message.Split('\n'))
            {
                writer.Write(prefix);
                writer.Write(' ');
                writer.WriteLine(line.TrimEnd('\r'));
            }
            writer.Flush();
            if (writer.BaseStream.Length >= limitBytes) Roll();
        }
    }

    private void Roll()
    {
        writer.Dispose();
        File.Move(path, oldPath, overwrite: true);
        writer = Open();
    }

    private StreamWriter Open() =>
        new(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { NewLine = "\n" };

    public void Dispose()
    {
        lock (gate) writer.Dispose();
    }
}
