namespace Ravelin.Engine.Tests.UI;

/// <summary>A test app with a canvas, and a finger that taps and drags in canvas coordinates.</summary>
internal sealed class UiTestKit : IDisposable
{
    public readonly TestApp App = new();

    public UiTestKit() => Canvas = App.Scene.AddCanvas();

    public Canvas Canvas { get; }

    public Node Root => Canvas.Node;

    public void Hold(Vector2 canvasPoint)
    {
        App.App.Feed(new InputSample(Ravelin.Engine.UI.Canvas.CanvasToScreen(canvasPoint), Down: true));
        App.Frame();
    }

    public void Lift(Vector2 canvasPoint)
    {
        App.App.Feed(new InputSample(Ravelin.Engine.UI.Canvas.CanvasToScreen(canvasPoint), Down: false));
        App.Frame();
    }

    public void Tap(Vector2 canvasPoint)
    {
        Hold(canvasPoint);
        Lift(canvasPoint);
    }

    /// <summary>Presses at one point, moves to another in even steps, and lifts there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6)
    {
        Hold(from);
        for (int i = 1; i <= steps; i++) Hold(Vector2.Lerp(from, to, i / (float)steps));
        Lift(to);
    }

    public void Wheel(Vector2 canvasPoint, float notches)
    {
        App.App.Feed(new InputSample(Ravelin.Engine.UI.Canvas.CanvasToScreen(canvasPoint), Down: false, Wheel: notches));
        App.Frame();
    }

    public List<UiDraw> Draw()
    {
        App.App.Draw();
        return App.App.DrawList.Ui;
    }

    public void Dispose() => App.Dispose();
}
