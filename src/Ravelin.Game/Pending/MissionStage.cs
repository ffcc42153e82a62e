namespace Ravelin.GameWorld;

public partial class MissionStage
{
    public int maxOpponentsInScene = 1;
    public int waveCount = 1;
    public TraversalType travesalMode = TraversalType.OnFoot;
    public List<MissionStageEnemyData> enemyList = [];
    public int instanceTotalDifficulty { get; set; } = 50;
}
