namespace Ravelin.GameWorld;

/// <summary>The boss part that ends a mission.</summary>
public partial class MissionBossConfig : MissionStage
{
}
