namespace Ravelin.Engine.Scenes;

public enum LogLevel
{
    Info,
    Warn,
    Error,
    Exception,
}

/// <summary>The platform log. Hosts add sinks (a file, the console, a test's collector).</summary>
public static class Log
{
    private static readonly List<Action<LogLevel, string>> sinks = [];

    /// <summary>Exceptions that game code did not catch, since the app started.</summary>
    public static int ExceptionCount { get; private set; }

    public static void AddSink(Action<LogLevel, string> sink)
    {
        lock (sinks) sinks.Add(sink);
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (sinks) sinks.Remove(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warn, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>An exception that ended a callback or routine, with its stack.</summary>
    public static void Exception(Exception exception, string where)
    {
        ExceptionCount++;
        Write(LogLevel.Exception, $"{where}: {exception}");
    }

    internal static void ResetCounts()
    {
        ExceptionCount = 0;
    }

    private static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>[] current;
        lock (sinks) current = [.. sinks];
        foreach (var sink in current) sink(level, message);
    }
}
