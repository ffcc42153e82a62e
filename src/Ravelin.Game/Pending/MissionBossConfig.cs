/*
 * Ties a boss stage's layout to its boss; either may be null.
 */
namespace Ravelin.GameWorld;

public partial class MissionBossConfig
{
    public MissionStage? missionStage;
    public MissionStageBoss? stageBoss;
}
