namespace Ravelin.Characters;

/// <summary>The obstacle model placed on a cover.</summary>
public sealed partial class CoverSkin : Component
{
}
