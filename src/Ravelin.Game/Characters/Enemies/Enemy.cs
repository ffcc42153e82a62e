namespace Ravelin.Characters;

/// <summary>An enemy soldier.</summary>
public partial class Enemy : Pawn
{
}
