namespace Ravelin.GameWorld;

/// <summary>A fighting part of a mission.</summary>
public partial class MissionStage : MissionPartBase
{
}
