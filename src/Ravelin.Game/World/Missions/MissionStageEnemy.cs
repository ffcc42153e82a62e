namespace Ravelin.GameWorld;

/// <summary>One kind of enemy a stage can field.</summary>
public partial class MissionStageEnemy : Asset
{
}
