namespace Ravelin.Characters;

/// <summary>Holds a pawn's skin model and weapon model.</summary>
public sealed partial class PawnSkinSetter : Component
{
}
