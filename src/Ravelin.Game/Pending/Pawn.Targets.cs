/*
 * Lets pawns be aimed at, using the node's position as crosshair point.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn : ITargetable, IDamageable
{
    public Vector3 GetCrosshairPoint() => Node.Position;

    public void TakeDamage(float damageAmount, bool dotEffect)
    {
    }
}
