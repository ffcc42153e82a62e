namespace Ravelin.Combat;

/// <summary>A piece of something broken.</summary>
public sealed partial class Gib : PhysicsObject
{
}
