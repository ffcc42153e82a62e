namespace Ravelin.Desktop.Rendering;

/// <summary>Draws the world part of a draw list: sky, lit meshes, shadows, fog.</summary>
internal sealed class WorldPainter : IDisposable
{
    /// <summary>Draws the world into the game view, a rectangle of window pixels (origin top left).</summary>
    public void Paint(DrawList list, GameView view) { }

    /// <summary>Draws lit models that live inside the canvas, at their place in the UI order.</summary>
    public void PaintUiModels(UiModelBatch batch, GameView view, float canvasScale) { }

    public void Dispose() { }
}
