/*
 * Describes a cover point to a stage: its type, its users, whether it is free, and its owners.
 */
namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    public CoverType type;
    public CoverUserType user;
    /// <summary>
    /// A new point lists the single entry Any.
    /// </summary>
    public PawnEntityType[] allowedTypes = [PawnEntityType.Any];
    public Node? pathAvoidancePoint;
    public bool isFree = true;
    public Pattern? ownerPattern { get; set; }
    public Stage? Stage { get; set; }

    public void SetupGraphics()
    {
    }

    public void DeactivateCoverButton()
    {
    }
}
