namespace Ravelin.Characters;

/// <summary>Moves a pawn through a stage: runs, vaults and paths.</summary>
public sealed partial class PawnMover : Component
{
}
