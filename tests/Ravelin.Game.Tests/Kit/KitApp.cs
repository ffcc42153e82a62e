using Ravelin.Content;

namespace Ravelin.Game.Tests.Kit;

/// <summary>An app on an empty scene with a stepped clock and a data folder of its own, for the kit's tests.</summary>
public sealed class KitApp : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    private readonly App app;

    static KitApp()
    {
        SceneManager.Register("Kit Empty", _ => { });
        GameTexts.Register();
    }

    /// <param name="fetchedConfig">A "RemoteConfig.json" to put in the data folder before the start.</param>
    /// <param name="dataDirectory">An earlier app's folder, to try a second launch.</param>
    public KitApp(string? fetchedConfig = null, string? dataDirectory = null)
    {
        DataDirectory = dataDirectory ?? Directory.CreateTempSubdirectory("ravelin-kit-").FullName;
        if (fetchedConfig is not null) File.WriteAllText(Path.Combine(DataDirectory, KitConfigFiles.FetchedFile), fetchedConfig);
        Log.AddSink(Collect);
        app = App.Start(new AppOptions { FirstScene = "Kit Empty", DataDirectory = DataDirectory });
        Frame();
    }

    public string DataDirectory { get; }

    /// <summary>Warnings, errors and exceptions logged so far.</summary>
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Frame(float seconds = FrameSeconds) => app.Frame(seconds, draw: false);

    public void Run(float seconds)
    {
        for (float t = 0f; t < seconds - 1e-4f; t += FrameSeconds) Frame();
    }

    public void RunUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (int i = 0; i < maxFrames && !condition(); i++) Frame();
        Assert.True(condition(), "The condition did not come true");
    }

    /// <summary>Starts the kit as the game does and waits until it is ready.</summary>
    public void StartKit()
    {
        ZinKitApp.Init();
        RunUntil(() => ZinKit.isInitialized);
    }

    /// <summary>A tap at a point of the canvas (origin at the centre): down for a frame, then up.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        Vector2 screen = Canvas.CanvasToScreen(canvasPoint);
        app.Feed(new InputSample(screen, Down: true));
        Frame();
        app.Feed(new InputSample(screen, Down: false));
        Frame();
    }

    /// <summary>One frame with the finger held down at a point of the canvas.</summary>
    public void Hold(Vector2 canvasPoint)
    {
        app.Feed(new InputSample(Canvas.CanvasToScreen(canvasPoint), Down: true));
        Frame();
    }

    /// <summary>Taps the centre of a node's box.</summary>
    public void Tap(Node node)
    {
        UiBox box = node.GetComponent<UiBox>()!;
        UiRect rect = box.LocalRect;
        Vector3 centre = node.TransformPoint(new Vector3(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f, 0f));
        Tap(new Vector2(centre.X, centre.Y));
    }

    /// <summary>The back key, down for a frame, then up for one.</summary>
    public void Back()
    {
        app.Feed(new InputSample(Vector2.Zero, Down: false, Back: true));
        Frame();
        app.Feed(new InputSample(Vector2.Zero, Down: false));
        Frame();
    }

    public string[] AnalyticsLines()
    {
        string path = Path.Combine(DataDirectory, AnalyticsFile.FileName);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    /// <summary>Set to keep the data folder for a second launch.</summary>
    public bool KeepData { get; set; }

    public void Dispose()
    {
        app.Dispose();
        Log.RemoveSink(Collect);
        if (KeepData) return;
        try { Directory.Delete(DataDirectory, recursive: true); } catch (IOException) { }
    }

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Warn) Warnings.Add(message);
        if (level >= LogLevel.Error) Errors.Add(message);
    }
}
