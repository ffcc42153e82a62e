/*
 * Returns null for the closest target, so callers must handle none.
 */
namespace Ravelin.Characters;

public sealed partial class Player
{
    public ITargetable? GetClosestTargetAuto() => null;
}
