namespace Ravelin.GameWorld;

public sealed partial class EnemyWaveSpawner
{
    /// <summary>
    /// A turret that rides: on the vehicle planned for it, or one of the organisation's of its kind, it drives in to
    /// a free cover of the vehicle's kind and opens fire once there. The turret is made only once its cover is
    /// found: a turret made without one would stand switched off in the wave and hold it open for ever.
    /// </summary>
    private bool SpawnMountedTurret(Wave wave, TurretData data, bool enemiesActivated)
    {
        Stage stage = StageOf(wave);
        Vehicle? template = wave.vehiclesToSpawn.Count > 0 ? TakePlannedVehicle(wave) : Live.World?.organization?.GetVehicle(data.vehicleType, false, false);
        PawnEntityType entityType = template?.GetPawnEntityType() ?? PawnEntityType.Turret;
        CoverPoint? cover = TakeReservedCover(wave) ?? stage.GetFreeRandomEnemyCover(wave, entityType);
        if (cover is null || SpawnTurret(wave, stage.Node.Position, data, isVantagePointTurret: false) is not { } turret)
        {
            Log.Error($"Couldn't find an appropriate cover for {entityType}. Aborting next enemy spawning");
            DropEntry(stage);
            return false;
        }
        bool fromBackground = SetEnemySpawnPosition(turret, stage, wave, entityType);
        if (template is not null)
        {
            Vehicle vehicle = Objects.Instantiate(template, turret.Transform.Position, Quaternion.Identity, stage.Node);
            vehicle.Stage = stage;
            turret.MountVehicle(vehicle, 0);
        }
        turret.GoingToPoint = true;
        cover.isFree = false;
        wave.occupiedEnemyCovers++;
        Run(EnemyGotoCoverSequence(turret, stage.background!, cover, fromBackground));
        if (enemiesActivated) Run(ActivateTurretAtItsCover(turret));
        return true;
    }

    private static Vehicle? TakePlannedVehicle(Wave wave)
    {
        Vehicle? planned = wave.vehiclesToSpawn[0];
        wave.vehiclesToSpawn.RemoveAt(0);
        return planned;
    }

    private static IEnumerator<Wait> ActivateTurretAtItsCover(Turret turret)
    {
        yield return Wait.Frame;
        while (turret.Exists() && turret.Alive && turret.GoingToPoint && !turret.IsActivated) yield return Wait.Frame;
        if (turret.Exists() && turret.Alive && !turret.IsActivated) turret.Activate();
    }
}
