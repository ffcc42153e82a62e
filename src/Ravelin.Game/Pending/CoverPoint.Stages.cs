namespace Ravelin.Characters;

public sealed partial class CoverPoint
{
    public CoverUserType user;

    public Node? pathAvoidancePoint;

    public Pattern? ownerPattern { get; set; }

    public void SetupGraphics()
    {
    }

    public void DeactivateCoverButton()
    {
    }
}
