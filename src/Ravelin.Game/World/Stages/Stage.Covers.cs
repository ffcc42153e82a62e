namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    public bool FreeEnemyCoverAvailable() => CurrentWave is not null && FreeEnemyCoverAvailable(CurrentWave);

    public bool FreeEnemyCoverAvailable(Wave wave) => wave.occupiedEnemyCovers < wave.enemyCovers.Count;

    public CoverPoint? GetFreeRandomEnemyCover(PawnEntityType entityType) =>
        CurrentWave is null ? null : GetFreeRandomEnemyCover(CurrentWave, entityType);

    /// <summary>
    /// A free enemy cover of the wave that suits the kind. The pick is seeded with the enemies spawned so far, so the
    /// same enemy takes the same cover on every run of the level.
    /// </summary>
    public CoverPoint? GetFreeRandomEnemyCover(Wave wave, PawnEntityType entityType)
    {
        if (!FreeEnemyCoverAvailable(wave)) return null;
        ProjectRandom.SetToStageEnemyCount(this);
        return Qualifying(wave, entityType).GetRandomOrDefault();
    }

    /// <summary>Every free enemy cover of the current wave that suits the kind, in order; none when the wave is full.</summary>
    public List<CoverPoint>? GetFreeCoversForType(PawnEntityType entityType) =>
        CurrentWave is null || !FreeEnemyCoverAvailable() ? null : Qualifying(CurrentWave, entityType);

    private static List<CoverPoint> Qualifying(Wave wave, PawnEntityType entityType)
    {
        var covers = new List<CoverPoint>();
        foreach (CoverPoint cover in wave.enemyCovers)
            if (Suits(cover, entityType)) covers.Add(cover);
        return covers;
    }

    /// <summary>Free, not a vantage point, switched on, and open to that kind of occupant.</summary>
    private static bool Suits(CoverPoint cover, PawnEntityType entityType) =>
        cover.isFree && cover.type != CoverType.VantagePoint && cover.Node.ActiveInHierarchy
        && (Array.IndexOf(cover.allowedTypes, PawnEntityType.Any) >= 0 || Array.IndexOf(cover.allowedTypes, entityType) >= 0);
}
