namespace Ravelin.GameWorld;

/// <summary>One entry of a stage's enemy list: the kind and its spawn limits.</summary>
public partial class MissionStageEnemyData
{
}
