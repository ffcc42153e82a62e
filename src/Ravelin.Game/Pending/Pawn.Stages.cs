/*
 * Tracks a pawn's weapon, stage and cover; GoToCover returns null and leaves CurrentCover
 * unchanged, so it gives no routine to wait on.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public Weapon? weapon;
    public Stage? Stage { get; set; }
    public Node? currentCoverPoint { get; set; }
    public CoverPoint? CurrentCover { get; set; }

    public Routine? GoToCover(CoverPoint cover, float speedMultiplier, bool usePathfinding, List<PathCollider> ignorePathColliders) => null;

    public void ToggleProceduralAiming(bool toggle)
    {
    }
}
