namespace Ravelin.GameWorld;

/// <summary>Brings the planned enemies of a wave into the stage.</summary>
public sealed partial class EnemyWaveSpawner : Component
{
}
