namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    public CoverType type;
    public PawnEntityType[] allowedTypes = [];
    public bool isFree = true;
    public CoverSkin? skin;
    public Stage? Stage { get; set; }
}
