namespace Ravelin.GameWorld;

/// <summary>A round obstacle that paths go round.</summary>
public sealed partial class PathCollider : Component
{
}
