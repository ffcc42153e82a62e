namespace Ravelin.Characters;

/// <summary>The armour items a pawn carries.</summary>
public sealed partial class PawnArmorController : Component
{
}
