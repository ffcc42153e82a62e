/*
 * Accepts a new weight for an enemy target without storing it.
 */
namespace Ravelin.GameWorld;

public sealed partial class GameCamera
{
    public void ChangeEnemyTargetWeight(ICameraTarget enemy, float weight)
    {
    }
}
