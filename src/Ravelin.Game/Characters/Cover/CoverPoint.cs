namespace Ravelin.Characters;

/// <summary>A cover place of a pattern.</summary>
public sealed partial class CoverPoint : Component
{
}
