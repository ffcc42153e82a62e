/*
 * Names where enemies enter; a background without a spawn point offers its own node instead.
 */
namespace Ravelin.GameWorld;

public partial class Background
{
    public Node? enemySpawnPoint;
    public Node[] enemyEntrancePoints = [];

    public Node GetEnemySpawnPoint() => enemySpawnPoint ?? Node;

    public Node[] GetExitPathPoints() => [];
}
