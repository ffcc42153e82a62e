namespace Ravelin.GameWorld;

/// <summary>Plans the waves of a stage within its difficulty budget.</summary>
public sealed partial class EnemyWaveGenerator : Component
{
}
