namespace Ravelin.Engine.Tests;

/// <summary>An app on an empty scene with a stepped clock, for tests to build in.</summary>
public sealed class TestApp : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly App app;
    private readonly List<string> problems = [];

    static TestApp() => SceneManager.Register("Empty", _ => { });

    public TestApp(int seed = 0)
    {
        DataDirectory = Directory.CreateTempSubdirectory("ravelin-test-").FullName;
        Log.AddSink(Collect);
        app = App.Start(new AppOptions { FirstScene = "Empty", DataDirectory = DataDirectory, Seed = seed });
    }

    public string DataDirectory { get; }

    public App App => app;

    public Scene Scene => SceneManager.Active;

    /// <summary>Exceptions and errors logged so far.</summary>
    public IReadOnlyList<string> Problems => problems;

    public void Frame(float seconds = FrameSeconds) => app.Frame(seconds, draw: false);

    public void Frames(int count, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++) Frame(seconds);
    }

    /// <summary>Runs frames until the condition holds, failing after a limit of game frames.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Frame();
        }
        throw new TimeoutException($"Condition not met in {maxFrames} frames");
    }

    public void Dispose()
    {
        app.Dispose();
        Log.RemoveSink(Collect);
        try { Directory.Delete(DataDirectory, recursive: true); } catch (IOException) { }
    }

    private void Collect(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) problems.Add($"{level}: {message}");
    }
}
