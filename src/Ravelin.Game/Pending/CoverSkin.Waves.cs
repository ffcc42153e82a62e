/*
 * Picks an enemy cover point at random; the result may be null, so test it.
 */
namespace Ravelin.Characters;

public sealed partial class CoverSkin
{
    public Node? GetRandomEnemyCoverPoint() => enemyCoverPoints.GetRandomOrDefault();
}
