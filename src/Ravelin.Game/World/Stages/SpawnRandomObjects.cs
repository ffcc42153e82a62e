namespace Ravelin.GameWorld;

/// <summary>Keeps one of a decoration's variants, drawn from the seeded generator.</summary>
public sealed partial class SpawnRandomObjects : Component
{
}
