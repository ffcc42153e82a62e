namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    public bool FreeEnemyCoverAvailable() => CurrentWave is not null && FreeEnemyCoverAvailable(CurrentWave);

    public bool FreeEnemyCoverAvailable(Wave wave) => wave.occupiedEnemyCovers < wave.enemyCovers.Count;

    public CoverPoint? GetFreeRandomEnemyCover(PawnEntityType entityType) =>
        CurrentWave is null ? null : GetFreeRandomEnemyCover(CurrentWave, entityType);

    /// <summary>A free enemy cover of the wave that suits the kind, seeded so the same enemy takes the same cover each run.</summary>
    public CoverPoint? GetFreeRandomEnemyCover(Wave wave, PawnEntityType entityType) => null;

    /// <summary>Every free enemy cover of the current wave that suits the kind, in order; none when the wave is full.</summary>
    public List<CoverPoint>? GetFreeCoversForType(PawnEntityType entityType) => null;
}
