namespace Ravelin.GameWorld;

/// <summary>How often an enemy entry may appear in a stage and its waves.</summary>
public partial class EnemySpawnLimitData
{
}
