namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public bool GoingToPoint { get; set; }

    public bool Alive => true;

    public Node Transform => Node;

    public PawnSkin? skinModel { get; set; }

    public ObjectRotator? pawnRotator;

    public void Disarm() { }

    public virtual Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;
}
