/*
 * Marks where a pattern ends and its catwalk, if there is one.
 */
namespace Ravelin.GameWorld;

public sealed partial class Pattern
{
    public Node? endPoint;
    public Catwalk? catwalk;
}
