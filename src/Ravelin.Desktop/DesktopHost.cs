using Raylib_cs;
using Ravelin.Desktop.Audio;
using Ravelin.Desktop.Rendering;
using Ravelin.Desktop.UiPainting;

namespace Ravelin.Desktop;

/// <summary>
/// Runs the game in a real window: it shows the draw list, plays the mix and feeds the left mouse button in as the
/// finger and Escape as the back key. The view is drawn at the window's real pixel size.
/// </summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>A window fitted to the monitor takes this share of its height.</summary>
    private const float MonitorShare = 0.85f;

    /// <summary>Frames after a scene is built before its freed memory is handed back, so that loading frames stay short.</summary>
    private const int GiveBackDelayFrames = 30;

    private readonly HostOptions options;
    private readonly MouseFinger finger = new();
    private WorldPainter? world;
    private UiPainter? ui;
    private SoundOutput? sound;
    private int frameRate = -1;
    private int giveBackIn;
    private static bool codeReady;

    public DesktopHost(HostOptions options) => this.options = options;

    public App? App { get; private set; }

    public GameView View { get; private set; }

    /// <summary>Opens the window and runs until it is closed or the game quits.</summary>
    /// <exception cref="ShellException">The machine has no display or no OpenGL 3.3.</exception>
    public void Run()
    {
        OpenWindow();
        sound = SoundOutput.Open();
        SoundClip.RenderAheadOfUse = sound.IsPlaying;
        world = new WorldPainter { Timings = options.Timings };
        ui = new UiPainter(world) { Timings = options.Timings };
        Device.UrlOpener = BrowserLink.Open;
        StorePage.Address = BuildSettings.StoreAddress;
        SceneManager.Loaded += SceneBuilt;
        App = Engine.App.Start(options.App);
        while (!Raylib.WindowShouldClose() && !App.QuitRequested)
        {
            RunFrame(App);
            if (options.AfterFrame is { } after && !after(this)) break;
            ReadyTheCode();
        }
    }

    /// <summary>
    /// Ends the running game and starts another in the same window, from the next frame on; for a run that goes from
    /// one prepared game to the next without opening a window each time.
    /// </summary>
    public void Restart(AppOptions options)
    {
        App?.Dispose();
        App = Engine.App.Start(options);
    }

    /// <summary>Saves what the window shows now as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        Raylib_cs.Image image = Raylib.LoadImageFromScreen();
        Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
    }

    /// <summary>The largest 9:16 rectangle that fits the window, centred, with bars at the sides.</summary>
    public static GameView FitView(int windowWidth, int windowHeight)
    {
        int height = windowHeight;
        int width = (int)MathF.Round(height * 9f / 16f);
        if (width > windowWidth)
        {
            width = windowWidth;
            height = (int)MathF.Round(width * 16f / 9f);
        }
        return new GameView((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    private void RunFrame(App app)
    {
        FrameTimings? timings = options.Timings;
        timings?.BeginFrame();
        FollowFrameRate();
        // A minimised window has no pixels; the game keeps the size it had, so its layout is not redone for nothing.
        GameView fitted = FitView(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (fitted.Width > 0 && fitted.Height > 0) View = fitted;
        app.SetScreenSize(View.Width, View.Height);
        app.Feed(options.Input is { } input ? input(this) : ReadInput());
        app.Frame(options.FrameSeconds ?? Raylib.GetFrameTime(), draw: false);
        timings?.Mark(FrameStage.Step, drawn: false);
        app.Draw();
        timings?.Mark(FrameStage.Gather, drawn: false);
        sound!.Feed(app);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        world!.Paint(app.DrawList, View);
        ui!.Paint(app.DrawList, View);
        Raylib.EndDrawing();
        timings?.Mark(FrameStage.Swap, drawn: false);
        timings?.EndFrame();
        DrawCalls.EndFrame();
        if (giveBackIn > 0 && --giveBackIn == 0) GiveBackMemory();
    }

    private void SceneBuilt(Scene scene) => giveBackIn = GiveBackDelayFrames;

    /// <summary>
    /// Building a scene leaves much behind that is no longer wanted; once it shows, that is collected and the memory
    /// handed back, managed and native alike, instead of staying with the process until the next build adds to it.
    /// </summary>
    private static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    /// <summary>
    /// Once the first picture is up, while the menu waits for a finger, the code of the fight is made ready: once a
    /// process, since compiled code stays for the next game in the same window.
    /// </summary>
    private static void ReadyTheCode()
    {
        if (codeReady) return;
        codeReady = true;
        CodeWarmup.Start();
        PhysicsRehearsal.Run();
    }

    private void OpenWindow()
    {
        if (DisplayCheck.Problem() is { } problem) throw new ShellException(problem);
        if (options.CheckOpenGl && WindowProbe.Problem() is { } openGl) throw new ShellException(openGl);
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Ravelin");
        if (!Raylib.IsWindowReady()) throw new ShellException("cannot open a window with OpenGL 3.3");
        if (Rlgl.GetVersion() is not (GlVersion.OpenGl33 or GlVersion.OpenGl43))
            throw new ShellException($"OpenGL 3.3 is needed, but the display offers {Rlgl.GetVersion()}");
        Raylib.SetExitKey(KeyboardKey.Null);
        if (options.FitMonitor) FitToMonitor();
    }

    private static void FitToMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        int monitorWidth = Raylib.GetMonitorWidth(monitor), monitorHeight = Raylib.GetMonitorHeight(monitor);
        if (monitorWidth <= 0 || monitorHeight <= 0) return;
        GameView fitted = FitView((int)(monitorWidth * MonitorShare), (int)(monitorHeight * MonitorShare));
        Raylib.SetWindowSize(fitted.Width, fitted.Height);
        Raylib.SetWindowPosition((monitorWidth - fitted.Width) / 2, (monitorHeight - fitted.Height) / 2);
    }

    private void FollowFrameRate()
    {
        if (Time.TargetFrameRate == frameRate) return;
        frameRate = Time.TargetFrameRate;
        Raylib.SetTargetFPS(Math.Max(0, frameRate));
    }

    /// <summary>The mouse in game-view pixels, origin bottom left, scaled from window units to real pixels.</summary>
    private InputSample ReadInput()
    {
        float scale = Raylib.GetRenderWidth() / (float)Math.Max(1, Raylib.GetScreenWidth());
        Vector2 mouse = Raylib.GetMousePosition() * scale;
        var position = new Vector2(mouse.X - View.X, View.Height - (mouse.Y - View.Y));
        bool down = finger.Update(Raylib.IsMouseButtonDown(MouseButton.Left), mouse, View);
        return new InputSample(position, down, Raylib.GetMouseWheelMove(), Raylib.IsKeyPressed(KeyboardKey.Escape), ReadTyped());
    }

    /// <summary>The characters typed since the last frame; none, without allocating, in nearly every frame.</summary>
    private static string ReadTyped()
    {
        int character = Raylib.GetCharPressed();
        if (character == 0) return "";
        var typed = new System.Text.StringBuilder();
        for (; character != 0; character = Raylib.GetCharPressed())
            if (character < 0x10000 && !char.IsSurrogate((char)character)) typed.Append((char)character);
        return typed.ToString();
    }

    public void Dispose()
    {
        SceneManager.Loaded -= SceneBuilt;
        App?.Dispose();
        sound?.Dispose();
        ui?.Dispose();
        world?.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
