namespace Ravelin.Characters;

/// <summary>
/// A helmet or vest worn by a skin, hidden until armour is given. It takes a few hits, then comes off; a reset puts
/// it back where it sat.
/// </summary>
public sealed partial class PawnArmorPiece : PawnDecoration
{
    public enum PawnArmorPieceType
    {
        Body = 0,
        Head = 1,
    }

    public PawnArmorPieceType pawnArmorPieceType = PawnArmorPieceType.Body;

    /// <summary>Hits the piece takes when shown at full.</summary>
    public int maxHealth = 1;

    public int remainingHealth { get; set; }

    public Node? originalParent { get; private set; }

    public Vector3 defaultPosition { get; private set; }

    public Quaternion defaultRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Whether the piece shows; writing switches its own node.</summary>
    public bool IsActive
    {
        get => Node.ActiveInHierarchy;
        set => Node.Active = value;
    }

    /// <summary>At the piece's first showing, before anything can knock it off.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        originalParent = Node.Parent;
        defaultPosition = Node.LocalPosition;
        defaultRotation = Node.LocalRotation;
    }

    /// <summary>Puts a piece that came off back in its place, hidden; its hits are the caller's to set.</summary>
    public void Reset()
    {
        if (!detached) return;
        detached = false;
        IsActive = false;
        body?.IsKinematic = true;
        Node.SetParent(originalParent, keepWorldPose: false);
        Node.SetLocalPose(defaultPosition, defaultRotation);
    }
}
