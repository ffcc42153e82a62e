namespace Ravelin.GameWorld;

public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// Buys a turret: it stands at once on a random free place of the wave that takes its kind, or, when it rides a
    /// vehicle, is queued with its vehicle and a cover of the vehicle's kind. A turret the place's environment has no
    /// look for is never bought. Without any free place the wave's picking is over; that is told by the result.
    /// </summary>
    private static bool TryToSpawnTurret(WavePlan plan, TurretSpawnData entry)
    {
        if (entry.turretData is not { } data || !HasTurretSkin(plan.Stage, data)) return true;
        if (data.vehicleType != VehicleType.None) QueueMountedTurret(plan, entry, data);
        else
        {
            List<TurretSpawnPoint> places = CreateTurretSpawnPointList(plan.Wave);
            if (places.Count == 0) return false;
            GenerateTurret(plan, entry, data, places);
        }
        ChargeTurretPickAgain(plan);
        return true;
    }

    /// <summary>
    /// On foot the whole pick is charged once more on top of the turret's price, so a turret costs its wave twice
    /// its difficulty: a gun that never moves or tires stands for two soldiers.
    /// </summary>
    private static void ChargeTurretPickAgain(WavePlan plan)
    {
        if (plan.MissionStage.travesalMode == TraversalType.OnFoot) plan.Charge(plan.usedDifficulty);
    }

    /// <summary>
    /// A riding turret waits in the queue with the vehicle and the cover chosen for it now, and a spawn record of no
    /// weapon to keep the queues in step; without a vehicle or a cover nothing is bought. On a stage ridden through,
    /// as for its soldiers, only the entry and its record are queued: the spawner picks the vehicle and a free cover
    /// when the turret comes.
    /// </summary>
    private static void QueueMountedTurret(WavePlan plan, TurretSpawnData entry, TurretData data)
    {
        if (The.world?.organization?.GetVehicle(data.vehicleType, false, false) is not { } vehicle) return;
        bool ridden = plan.MissionStage.travesalMode == TraversalType.Vehicle;
        CoverPoint? cover = ridden ? null : plan.Stage.GetFreeRandomEnemyCover(plan.Wave, vehicle.GetPawnEntityType());
        if (!ridden && cover is null) return;
        plan.CountPlacement(entry);
        plan.Charge(data.difficulty);
        plan.addedEnemyCount++;
        Queue(plan.Wave, entry, new Wave.EnemySpawnData(null, 0));
        if (cover is null) return;
        cover.isFree = false;
        plan.Wave.vehiclesToSpawn.Add(vehicle);
        plan.Wave.coversToTake.Add(cover);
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
