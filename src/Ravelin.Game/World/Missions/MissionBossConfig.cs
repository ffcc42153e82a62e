namespace Ravelin.GameWorld;

/// <summary>
/// The boss part that ends a mission, made by the world from the level record rather than authored. It names the
/// boss stage and the boss; the stage built for it fights on a copy of that stage with the boss first in its list.
/// </summary>
public partial class MissionBossConfig : MissionPartBase
{
    /// <summary>The shared boss stage asset, not a copy.</summary>
    public MissionStage? missionStage { get; set; }

    public MissionStageBoss? stageBoss { get; set; }
}
