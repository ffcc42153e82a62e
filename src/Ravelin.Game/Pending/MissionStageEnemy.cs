/*
 * Describes an enemy by difficulty, behaviour and traversal, defaulting to 50 on foot.
 */
namespace Ravelin.GameWorld;

public partial class MissionStageEnemy
{
    public int difficulty = 50;
    public EnemyBehaviourInfo? behaviour;
    public TraversalType traversalMode = TraversalType.OnFoot;
}
