namespace Ravelin.Combat;

/// <summary>A body with sounds and effects on impact.</summary>
public partial class PhysicsObject : Component
{
}
