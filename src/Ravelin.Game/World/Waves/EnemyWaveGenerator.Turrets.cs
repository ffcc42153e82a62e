namespace Ravelin.GameWorld;

public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// Buys a turret: it stands at once on a random free place of the wave that takes its kind. A turret the place's
    /// environment has no look for is never bought. Without any free place the wave's picking is over; that is told
    /// by the result.
    /// </summary>
    private static bool TryToSpawnTurret(WavePlan plan, TurretSpawnData entry)
    {
        if (entry.turretData is not { } data || !HasTurretSkin(plan.Stage, data)) return true;
        List<TurretSpawnPoint> places = CreateTurretSpawnPointList(plan.Wave);
        if (places.Count == 0) return false;
        GenerateTurret(plan, entry, data, places);
        return true;
    }

    /// <summary>The wave's places with no turret on them yet, in pattern order.</summary>
    public static List<TurretSpawnPoint> CreateTurretSpawnPointList(Wave wave) =>
        wave.turretSpawnPoints.FindAll(place => !place.IsOccupied);

    /// <summary>Tries the places in random order until one takes the turret.</summary>
    private static void GenerateTurret(WavePlan plan, TurretSpawnData entry, TurretData data, List<TurretSpawnPoint> places)
    {
        while (places.Count > 0)
        {
            TurretSpawnPoint? place = places.GetRandomOrDefault();
            if (place is null)
            {
                Log.Info("Break");
                return;
            }
            if (place.CanBeOccupiedByTurret(data))
            {
                plan.CountPlacement(entry);
                EnemyWaveSpawner.Instance?.PreSpawnTurret(plan.Wave, plan.WaveIndex, entry, place);
                plan.Charge(data.difficulty);
                plan.addedEnemyCount++;
                return;
            }
            places.Remove(place);
        }
    }

    private static bool HasTurretSkin(Stage stage, TurretData data) =>
        stage.Environment?.GetTurretSkinOfType(data.turretType) is not null;
}
