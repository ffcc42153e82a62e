/*
 * Exposes an object's renderer controller, which may be null.
 */
namespace Ravelin.Characters;

public partial interface IRendereable
{
    RendererController? RendererController { get; }
}
