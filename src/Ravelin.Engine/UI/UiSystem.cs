namespace Ravelin.Engine.UI;

/// <summary>Lays out canvases, routes the pointer to what is on top, and draws the UI last.</summary>
internal sealed partial class UiSystem
{
    /// <summary>Runs right after the input is read, before the first-frame callbacks.</summary>
    public void ProcessInput() { }

    public void Collect(DrawList list) { }
}
