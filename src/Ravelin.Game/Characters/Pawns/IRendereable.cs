namespace Ravelin.Characters;

/// <summary>What can flash and swap its materials.</summary>
public partial interface IRendereable
{
    RendererController? RendererController { get; }
}
