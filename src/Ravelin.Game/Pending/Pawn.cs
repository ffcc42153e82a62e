/*
 * Holds a pawn's health, gadget and rotator, and takes movement requests. The GoToPosition calls
 * return null, so there is no routine to wait on.
 */
namespace Ravelin.Characters;

public abstract partial class Pawn
{
    public Gadget? activeGadget;

    /// <summary>
    /// Reads true whatever health holds, which starts at 0 while maxHealth starts at 100.
    /// </summary>
    public bool Alive => true;

    public float health;

    public float maxHealth = 100f;

    public bool GoingToPoint { get; set; }

    public Node Transform => Node;

    public void SetHealthBarActive(bool newValue, bool instant)
    {
    }

    public Routine? GoToPosition(Node goalTransform, float speedMultiplier, bool usePathfinding) => null;

    public Routine? GoToPosition(Node[] goalTransforms, float speedMultiplier, bool usePathfinding) => null;

    public void SetPosition(Vector3 position)
    {
    }

    public void RestartPawn()
    {
    }

    public ObjectRotator? pawnRotator;

    public void Disarm() { }
}
