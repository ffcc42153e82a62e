namespace Ravelin.GameWorld;

/// <summary>The enemy kind of a boss.</summary>
public partial class MissionStageBoss : MissionStageEnemy
{
    public enum BossType
    {
        Mini = 0,
        Normal = 1,
    }
}
