namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public Gadget? activeGadget;

    public virtual bool Alive { get; set; } = true;

    public float health;

    public float maxHealth = 100f;

    public virtual bool GoingToPoint { get; set; }

    public Node Transform => Node;

    public PawnSkin? skinModel => pawnSkinSetter.skinModel;

    public void SetHealthBarActive(bool newValue, bool instant)
    {
    }

    public Routine? GoToPosition(Node goalTransform, float speedMultiplier, bool usePathfinding) => null;

    public Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;

    public void SetPosition(Vector3 position)
    {
    }

    public void RestartPawn() => GoingToPoint = false;

    public ObjectRotator? pawnRotator;

    public void Disarm() { }
}
