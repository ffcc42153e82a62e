namespace Ravelin.Engine.Rendering;

/// <summary>Gathers what the cameras see into the draw list.</summary>
internal sealed partial class RenderSystem
{
    public void Collect(DrawList list) { }
}
