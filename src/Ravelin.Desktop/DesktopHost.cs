using Raylib_cs;
using Ravelin.Desktop.Rendering;
using Ravelin.Desktop.UiPainting;

namespace Ravelin.Desktop;

/// <summary>Settings of one run of the window.</summary>
public sealed record HostOptions
{
    public required AppOptions App { get; init; }

    public int WindowWidth { get; init; } = 540;

    public int WindowHeight { get; init; } = 960;

    /// <summary>Called after every frame with the frame's number; return false to close.</summary>
    public Func<DesktopHost, bool>? AfterFrame { get; init; }
}

/// <summary>Runs the game in a real window: it shows the draw list and feeds the mouse in as the finger.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly HostOptions options;
    private WorldPainter? world;
    private UiPainter? ui;

    public DesktopHost(HostOptions options) => this.options = options;

    public App? App { get; private set; }

    public GameView View { get; private set; }

    /// <summary>Opens the window and runs until it is closed or the game quits.</summary>
    public void Run()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(options.WindowWidth, options.WindowHeight, "Ravelin");
        Raylib.SetExitKey(KeyboardKey.Null);
        world = new WorldPainter();
        ui = new UiPainter(world);
        App = Engine.App.Start(options.App);
        while (!Raylib.WindowShouldClose() && !App.QuitRequested)
        {
            View = FitView(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            App.SetScreenSize(View.Width, View.Height);
            App.Feed(ReadInput());
            App.Frame(Raylib.GetFrameTime());
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            world.Paint(App.DrawList, View);
            ui.Paint(App.DrawList, View);
            Raylib.EndDrawing();
            if (options.AfterFrame is { } after && !after(this)) break;
        }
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

    private InputSample ReadInput()
    {
        Vector2 mouse = Raylib.GetMousePosition();
        var position = new Vector2(mouse.X - View.X, View.Height - (mouse.Y - View.Y));
        return new InputSample(position, Raylib.IsMouseButtonDown(MouseButton.Left), Raylib.GetMouseWheelMove(),
            Raylib.IsKeyPressed(KeyboardKey.Escape));
    }

    public void Dispose()
    {
        App?.Dispose();
        ui?.Dispose();
        world?.Dispose();
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
