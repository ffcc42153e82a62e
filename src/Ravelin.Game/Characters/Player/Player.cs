namespace Ravelin.Characters;

/// <summary>The user's character.</summary>
public sealed partial class Player : Pawn
{
}
