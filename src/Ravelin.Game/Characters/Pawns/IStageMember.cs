namespace Ravelin.Characters;

/// <summary>What belongs to a stage.</summary>
public partial interface IStageMember
{
}
