/*
 * Starts a cover point free, with an empty list of allowed types.
 */
namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    public CoverType type;
    public PawnEntityType[] allowedTypes = [];
    public bool isFree = true;
    public Stage? Stage { get; set; }
}
