namespace Ravelin.Engine.UI;

/// <summary>Shows what a second camera draws into its target, over the node's box.</summary>
public sealed class CameraImage : UiGraphic
{
    public RenderTarget? target;

    internal override void Emit(UiEmitter emitter, in UiPlacement at)
    {
        if (target is null) return;
        emitter.Quad(at, at.Rect, UiEmitter.WholeTexture, color, null, target);
    }
}
