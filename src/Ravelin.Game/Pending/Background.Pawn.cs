/*
 * Gives a background an optional end point, null until it is set.
 */
namespace Ravelin.GameWorld;

public partial class Background
{
    public Node? endPoint;
}
