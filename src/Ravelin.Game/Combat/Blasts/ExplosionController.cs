namespace Ravelin.Combat;

/// <summary>Spawns blasts and hits what they reach.</summary>
public sealed partial class ExplosionController : Component
{
}
