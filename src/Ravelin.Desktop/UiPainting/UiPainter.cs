namespace Ravelin.Desktop.UiPainting;

/// <summary>Draws the UI part of a draw list over the world.</summary>
internal sealed class UiPainter(Rendering.WorldPainter world) : IDisposable
{
    private readonly Rendering.WorldPainter world = world;

    public void Paint(DrawList list, GameView view) { }

    public void Dispose() { }
}
