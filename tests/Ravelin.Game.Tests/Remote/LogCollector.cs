/*
 * Listens to the shared log from construction to Dispose, so it has to be made before the step
 * whose messages count; levels above error count as errors too.
 */
namespace Ravelin.Game.Tests.Remote;

/// <summary>Collects the errors and warnings logged while it lives.</summary>
public sealed class LogCollector : IDisposable
{
    public LogCollector() => Log.AddSink(Collect);

    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    public void Dispose() => Log.RemoveSink(Collect);

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Warn) Warnings.Add(message);
        if (level >= LogLevel.Error) Errors.Add(message);
    }
}
