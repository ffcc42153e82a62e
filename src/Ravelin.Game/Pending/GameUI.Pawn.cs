/*
 * Exposes the canvas box, which is null until it is assigned.
 */
namespace Ravelin.UI;

public sealed partial class GameUI
{
    public UiBox? canvasRect;
}
