/*
 * Tracks an armor piece's health and whether it has come off.
 */
namespace Ravelin.Characters;

public sealed partial class PawnArmorPiece
{
    public int maxHealth;
    public int remainingHealth;
    public bool detached;

    public bool IsActive
    {
        get => Node.ActiveInHierarchy;
        // Switches just this node, so under an inactive parent the getter still reads false.
        set => Node.Active = value;
    }

    public void Detatch(Vector3 pushVec) => detached = true;
}
