namespace Ravelin.GameWorld;

public partial class MissionStage
{
    /// <summary>The turret kinds the waves draw from, on a stage on foot.</summary>
    public List<TurretSpawnData> turrets = [];
}
