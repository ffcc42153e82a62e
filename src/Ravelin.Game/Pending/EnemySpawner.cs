namespace Ravelin.GameWorld;

public partial class EnemySpawner : Component
{
}
