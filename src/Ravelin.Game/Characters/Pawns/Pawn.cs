namespace Ravelin.Characters;

/// <summary>The base of every character in a stage, over its component controllers.</summary>
public abstract partial class Pawn : Component
{
}
