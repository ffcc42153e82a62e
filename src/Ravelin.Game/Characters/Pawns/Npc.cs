namespace Ravelin.Characters;

/// <summary>An unarmed character of the scenery.</summary>
public partial class Npc : Pawn
{
}
