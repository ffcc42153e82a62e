/*
 * Holds a wave's pattern and player cover point, either possibly null.
 */
namespace Ravelin.GameWorld;

public sealed partial class Wave
{
    public Pattern? pattern;
    public CoverPoint? playerCover;
}
