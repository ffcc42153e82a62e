namespace Ravelin.GameWorld;

public sealed partial class EnemyWaveSpawner
{
    /// <summary>The camera weighs a soldier in an aircraft heavily, so that the view takes in the sky it flies in.</summary>
    private const float FlyingEnemyCameraWeight = 50f;

    /// <summary>
    /// The vehicle planned for the entry on a stage on foot (an empty slot for a soldier on foot); on a stage ridden
    /// through, the organisation's vehicle of the record's kind.
    /// </summary>
    private static Vehicle? TakeVehicle(Wave wave, MissionStageEnemy record)
    {
        if (wave.vehiclesToSpawn.Count > 0)
        {
            Vehicle? planned = wave.vehiclesToSpawn[0];
            wave.vehiclesToSpawn.RemoveAt(0);
            return planned;
        }
        Organization? organization = Live.World?.organization;
        bool boss = record is MissionStageBoss;
        bool miniBoss = record is MissionStageBoss { bossType: MissionStageBoss.BossType.Mini };
        return organization?.GetVehicle(record.vehicleType, boss, miniBoss);
    }

    /// <summary>
    /// Puts the soldier in a new vehicle of the template, crouched in it. It fights only once the vehicle has
    /// reached its cover, or at once if something activated it before.
    /// </summary>
    private void SpawnEnemyVehicle(Enemy enemy, Vehicle? template, Stage stage)
    {
        if (template is null) return;
        Vehicle vehicle = Objects.Instantiate(template, enemy.Transform.Position, Quaternion.Identity, stage.Node);
        vehicle.Stage = stage;
        Seat(enemy, vehicle);
    }

    /// <summary>The rider takes the driver's seat, crouched, and waits there until the vehicle has reached its cover.</summary>
    private void Seat(Enemy rider, Vehicle vehicle)
    {
        rider.MountVehicle(vehicle, 0);
        if (vehicle.vehicleType is VehicleType.FlyingDynamic or VehicleType.FlyingStatic)
            Live.Camera?.ChangeEnemyTargetWeight(rider, FlyingEnemyCameraWeight);
        rider.TakeCover(true);
        rider.GoingToPoint = true;
        Run(EnemyActivateAiWhenVehicleReachedCover(rider));
    }

    private static IEnumerator<Wait> EnemyActivateAiWhenVehicleReachedCover(Enemy enemy)
    {
        yield return Wait.Frame;
        while (enemy.Exists() && enemy.Alive && enemy.GoingToPoint && !enemy.IsActivated) yield return Wait.Frame;
        if (enemy.Exists() && enemy.Alive) enemy.Activate();
    }
}
