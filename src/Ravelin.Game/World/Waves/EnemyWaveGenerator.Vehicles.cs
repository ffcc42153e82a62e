namespace Ravelin.GameWorld;

public static partial class EnemyWaveGenerator
{
    /// <summary>
    /// The kind of cover a record needs: a soldier on foot an enemy's, a rider one of its vehicle's kind; none for a
    /// vehicle kind that needs no particular cover.
    /// </summary>
    private static PawnEntityType? NeededCoverKind(MissionStageEnemy record)
    {
        if (record.traversalMode == TraversalType.OnFoot) return PawnEntityType.Enemy;
        return record.vehicleType switch
        {
            VehicleType.Ground => PawnEntityType.GroundVehicle,
            VehicleType.Water => PawnEntityType.WaterVehicle,
            VehicleType.FlyingDynamic => PawnEntityType.FlyingDynamicVehicle,
            VehicleType.FlyingStatic => PawnEntityType.FlyingStaticVehicle,
            _ => null,
        };
    }

    /// <summary>The organisation's vehicle for a rider; a boss's comes from the boss lists.</summary>
    private static Vehicle? PlannedVehicle(Organization organization, MissionStageEnemy record)
    {
        bool boss = record is MissionStageBoss;
        bool miniBoss = record is MissionStageBoss { bossType: MissionStageBoss.BossType.Mini };
        return organization.GetVehicle(record.vehicleType, boss, miniBoss);
    }

    /// <summary>
    /// A stage ridden through fields only turrets that ride vehicles themselves: it has no places for one that stands,
    /// and a pick that can never place its entry would be drawn again for ever.
    /// </summary>
    private static List<IMissionEnemy> WithoutTurretsWhenRidden(MissionStage missionStage, List<IMissionEnemy> entries)
    {
        if (missionStage.travesalMode == TraversalType.Vehicle)
            entries.RemoveAll(e => e is TurretSpawnData { turretData.vehicleType: VehicleType.None } || e is TurretSpawnData { turretData: null });
        return entries;
    }
}
