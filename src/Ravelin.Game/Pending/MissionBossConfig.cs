namespace Ravelin.GameWorld;

public partial class MissionBossConfig
{
    public MissionStageBoss? stageBoss;
}
