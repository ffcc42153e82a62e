namespace Ravelin.Characters;

/// <summary>What keeps its own node at hand.</summary>
public partial interface ICacheTransform
{
}
