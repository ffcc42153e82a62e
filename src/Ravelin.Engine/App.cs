namespace Ravelin.Engine;

/// <summary>Settings that a host chooses when it starts the engine.</summary>
public sealed record AppOptions
{
    /// <summary>The first scene to build.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Pixel size of the game view, which a window host updates as it resizes.</summary>
    public int ScreenWidth { get; init; } = 540;

    public int ScreenHeight { get; init; } = 960;

    /// <summary>Where saves and logs go; hosts pass the user's folder, tests a temporary one.</summary>
    public string DataDirectory { get; init; } = Path.Combine(Path.GetTempPath(), "Ravelin");

    /// <summary>Where screenshots go; none puts them in "ScreenShots" beside the data folder.</summary>
    public string? ScreenShotDirectory { get; init; }

    /// <summary>Seed of the global random generator at start.</summary>
    public int Seed { get; init; }
}

/// <summary>
/// One running game: its scenes, clock and subsystems. A process runs one app at a time; the host drives it a frame
/// at a time with the real seconds that passed, which a test chooses freely.
/// </summary>
public sealed class App : IDisposable
{
    /// <summary>No more than this many physics steps run in one frame.</summary>
    private const int MaxPhysicsStepsPerFrame = 12;

    private static App? current;

    internal readonly Lifecycle lifecycle = new();
    internal readonly RoutineScheduler routines = new();
    internal readonly SceneManager.State scenes = new();
    internal readonly List<(IEngineObject Target, float At)> delayedDestroys = [];
    internal readonly InputState input = new();
    internal readonly PhysicsSystem physics = new();
    internal readonly AnimationSystem animation = new();
    internal readonly CameraSystem cameras = new();
    internal readonly ParticleSimulation particles = new();
    internal readonly UiSystem ui = new();
    internal readonly AudioSystem audio = new();
    internal readonly RenderSystem rendering = new();
    private float physicsAccumulator;

    private App(AppOptions options)
    {
        Options = options;
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running");

    public static bool IsRunning => current is not null;

    public AppOptions Options { get; }

    public int ScreenWidth { get; private set; }

    public int ScreenHeight { get; private set; }

    /// <summary>What the last frame drew, for the host to show.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Set when the game asks to quit; the host closes.</summary>
    public bool QuitRequested { get; internal set; }

    public static App Start(AppOptions options)
    {
        if (current is not null) throw new InvalidOperationException("An app is already running");
        Time.Reset();
        MeshSources.Clear();
        ScreenCapture.ClearPending();
        Log.ResetCounts();
        Rng.InitState(options.Seed);
        var app = new App(options);
        current = app;
        DataFolder.Path = options.DataDirectory;
        if (options.FirstScene is { } first) app.scenes.Switch(first);
        return app;
    }

    /// <summary>The host tells the engine the size of the game view in pixels.</summary>
    public void SetScreenSize(int width, int height)
    {
        ScreenWidth = Math.Max(1, width);
        ScreenHeight = Math.Max(1, height);
    }

    /// <summary>The host hands over the pointer and keys as they are now, before <see cref="Frame"/>.</summary>
    public void Feed(in InputSample sample) => input.Feed(sample);

    /// <summary>Runs one frame; when <paramref name="draw"/> is set, fills <see cref="DrawList"/> too.</summary>
    public void Frame(float realSeconds, bool draw = true)
    {
        AdvanceClock(realSeconds);
        input.BeginFrame();
        ui.ProcessInput();
        lifecycle.RunStarts();
        RunPhysics();
        lifecycle.RunUpdates();
        routines.RunFrame();
        animation.Update();
        lifecycle.RunLateUpdates();
        cameras.Update();
        particles.Update();
        routines.RunEndOfFrame();
        RunDelayedDestroys();
        lifecycle.RunDestroys();
        routines.ResumeWaitersOfStopped();
        scenes.Advance();
        audio.Update();
        if (draw) Draw();
    }

    /// <summary>Fills the draw list from the scene as it stands.</summary>
    public void Draw()
    {
        DrawList.Clear();
        DrawList.ScreenWidth = ScreenWidth;
        DrawList.ScreenHeight = ScreenHeight;
        rendering.Collect(DrawList);
        ui.Collect(DrawList);
    }

    /// <summary>The mixed sound of the game, pulled by the host's audio output.</summary>
    public void MixAudio(Span<float> interleavedStereo) => audio.Mix(interleavedStereo);

    private static void AdvanceClock(float realSeconds)
    {
        float real = Num.Clamp(realSeconds, 0f, Time.MaximumDelta);
        Time.Frame++;
        Time.RealDelta = real;
        Time.RealElapsed += real;
        Time.Delta = real * Time.Scale;
        Time.Elapsed += Time.Delta;
    }

    private void RunPhysics()
    {
        physicsAccumulator += Time.Delta;
        float frameDelta = Time.Delta;
        int steps = 0;
        while (physicsAccumulator >= Time.FixedDelta - 1e-5f && steps < MaxPhysicsStepsPerFrame)
        {
            Time.InPhysicsStep = true;
            Time.Delta = Time.FixedDelta;
            lifecycle.RunPhysicsSteps();
            physics.Step(Time.FixedDelta);
            physicsAccumulator -= Time.FixedDelta;
            steps++;
        }
        if (steps == MaxPhysicsStepsPerFrame) physicsAccumulator = 0f;
        Time.InPhysicsStep = false;
        Time.Delta = frameDelta;
        physics.AfterSteps(physicsAccumulator / Time.FixedDelta);
    }

    private void RunDelayedDestroys()
    {
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].At > Time.Elapsed) continue;
            IEngineObject target = delayedDestroys[i].Target;
            delayedDestroys.RemoveAt(i);
            Objects.Destroy(target);
        }
    }

    public void Dispose()
    {
        if (current != this) return;
        try
        {
            if (scenes.active is not null)
                foreach (Node root in scenes.active.roots.ToArray()) Lifecycle.DestroyNow(root);
            foreach (Node root in scenes.kept.roots.ToArray()) Lifecycle.DestroyNow(root);
            physics.Dispose();
            audio.Dispose();
        }
        finally
        {
            current = null;
        }
    }
}
