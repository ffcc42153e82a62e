/*
 * Overrides snapping to cover so that the call does not move the enemy.
 */
namespace Ravelin.Characters;

public partial class Enemy
{
    public override void SnapToCover(CoverPoint cover)
    {
    }
}
