namespace Ravelin.Characters;

/// <summary>
/// A pawn's cover state: its current cover, the stand point it uses there, whether it hides, when it last hid, and
/// the height of its body collider (crouched while hidden, standing while leaning out).
/// </summary>
public sealed partial class PawnCoverController : Component
{
    /// <summary>
    /// The body of a soldier hiding in any of his crouches, which keep the head over the knees: tall enough that the
    /// player's shot or throw at a head seen over a low cover meets it.
    /// </summary>
    public const float CrouchedHeight = 1.25f;

    /// <summary>
    /// A hiding body never reaches higher than this, whatever the figure's build, so that a round fired over a low
    /// cover at 1.5 passes above it: a big boss still hides behind one, though the top of his head may show.
    /// </summary>
    public const float HighestCrouchedHeight = 1.3f;

    /// <summary>
    /// The hero hides in a body a metre high, whatever his crouch shows from behind: the fire aimed over his cover is
    /// weighed against that body, and nobody aims at the head the camera sees over it.
    /// </summary>
    public const float HeroCrouchedHeight = 1f;

    public const float StandingHeight = 2f;

    /// <summary>The pawn on this node; found there when not set.</summary>
    public Pawn owner = null!;

    /// <summary>The pawn's body collider; the pawn's own when not set.</summary>
    public CapsuleCollider? collider;

    /// <summary>
    /// How much bigger than the usual figure the pawn's skin is built. The body grows with it, crouched and standing,
    /// so that a big boss's head, where thrown weapons aim, is inside what shots meet.
    /// </summary>
    public float figureScale = 1f;

    public CoverPoint? currentCover { get; set; }

    /// <summary>The stand point in use inside the current cover.</summary>
    public Node? currentCoverPoint { get; set; }

    public bool isCovered { get; set; }

    /// <summary>Set by an enemy that must change cover at once.</summary>
    public bool forceCoverChange { get; set; }

    /// <summary>Game time of the last hide.</summary>
    public float takenCoverTime { get; set; }

    protected override void OnCreate()
    {
        owner ??= GetComponent<Pawn>()!;
        collider ??= owner?.collider;
    }
}
