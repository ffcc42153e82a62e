/*
 * Reports an enemy as a pawn unless the implementing type says otherwise.
 */
namespace Ravelin.Characters;

public partial interface IEnemy
{
    MissionEnemyType EnemyType => MissionEnemyType.Pawn;
}
