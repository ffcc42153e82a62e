namespace Ravelin.Characters;

/// <summary>The visible model of a pawn.</summary>
public sealed partial class PawnSkin : Component
{
}
