namespace Ravelin.Game.Tests.Routines;

/// <summary>An app on an empty scene with a stepped clock, for the tests of the game's small helpers.</summary>
internal sealed class SceneApp : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly App app;
    private readonly List<string> problems = [];

    static SceneApp() => SceneManager.Register("Helpers", _ => { });

    public SceneApp()
    {
        Log.AddSink(Collect);
        app = App.Start(new AppOptions { FirstScene = "Helpers", DataDirectory = Path.GetTempPath() });
    }

    /// <summary>Exceptions and errors logged so far.</summary>
    public IReadOnlyList<string> Problems => problems;

    public static Node Add(string name) => SceneManager.Active.AddNode(name);

    /// <summary>A live component on a node of its own.</summary>
    public static T Host<T>() where T : Component, new() => Add(typeof(T).Name).AddComponent<T>();

    public void Frame(float seconds = FrameSeconds) => app.Frame(seconds, draw: false);

    public void Frames(int count, float seconds = FrameSeconds)
    {
        for (int i = 0; i < count; i++) Frame(seconds);
    }

    public void Dispose()
    {
        app.Dispose();
        Log.RemoveSink(Collect);
    }

    private void Collect(LogLevel level, string message)
    {
        if (level >= LogLevel.Error) problems.Add($"{level}: {message}");
    }
}

/// <summary>A component that does nothing but host routines.</summary>
internal sealed class RoutineHostComponent : Component;
