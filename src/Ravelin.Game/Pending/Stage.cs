namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    public Background? background;
    public MissionStage? missionStage;
    public MissionBossConfig? missionBossStage;
    public int EnemiesLeft { get; set; }
    public int StageTotalSpawnedEnemies { get; set; }
    public List<Wave> Waves { get; } = [];

    public bool FreeEnemyCoverAvailable(Wave wave) => wave.occupiedEnemyCovers < wave.enemyCovers.Count;

    public CoverPoint? GetFreeRandomEnemyCover(Wave wave, PawnEntityType entityType)
    {
        if (!FreeEnemyCoverAvailable(wave)) return null;
        List<CoverPoint> free = [];
        foreach (CoverPoint cover in wave.enemyCovers)
            if (cover.isFree && (Array.IndexOf(cover.allowedTypes, entityType) >= 0 || Array.IndexOf(cover.allowedTypes, PawnEntityType.Any) >= 0))
                free.Add(cover);
        return free.GetRandomOrDefault();
    }

    public void RefreshProgress(bool instant)
    {
    }
}
