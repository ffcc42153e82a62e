/*
 * Gives mission parts an environment type, indoor on foot by default.
 */
namespace Ravelin.GameWorld;

public abstract partial class MissionPartBase
{
    public StageEnvType stageType = StageEnvType.OnFootIndoor;
}
