namespace Ravelin.Characters;

/// <summary>What the player can aim at.</summary>
public partial interface ITargetable
{
}
