namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public virtual bool GoingToPoint { get; set; }

    public virtual bool Alive { get; set; } = true;

    public Node Transform => Node;

    public PawnSkin? skinModel => pawnSkinSetter.skinModel;

    public ObjectRotator? pawnRotator;

    public void Disarm() { }

    public virtual Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;
}
