namespace Ravelin.Characters;

/// <summary>A pawn's cover state.</summary>
public sealed partial class PawnCoverController : Component
{
}
