namespace Ravelin.Game.Tests.ContentRules;

/// <summary>How many riders of each kind a chase can have up at once.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// A ridden wave queues its riders without holding covers for them, and any of them may come as any kind the
    /// stage fields, up to the stage's count at once; a rider that finds every cover of its kind taken is dropped with
    /// an error, and the wave comes short. So each pattern needs a cover of each kind for every rider up at once.
    /// </summary>
    private void A_chase_pattern_holds_a_cover_of_each_kind_for_every_rider_up_at_once(string path, MissionStage stage)
    {
        if (stage.travesalMode != TraversalType.Vehicle) return;
        if (stage.waveCount == 1 && stage.enemyList.Count > 0 && stage.enemyList[0].missionStageEnemy is MissionStageBoss) return;
        List<PawnEntityType> kinds = [.. RiddenCoverKinds(stage).Distinct()];
        foreach (Pattern pattern in stage.patternOverrides)
            foreach (PawnEntityType kind in kinds)
            {
                int covers = Covers(pattern, CoverUserType.Enemy).Count(cover => cover.allowedTypes.Contains(kind));
                Require(covers >= stage.maxOpponentsInScene, $"{path} {pattern.Node.Name}",
                    $"a ridden pattern holds a {kind} cover for each of the {stage.maxOpponentsInScene} riders up at once, but has {covers}");
            }
    }

    /// <summary>The kinds of cover the stage's riders and riding guns take.</summary>
    private static IEnumerable<PawnEntityType> RiddenCoverKinds(MissionStage stage)
    {
        foreach (MissionStageEnemyData entry in stage.enemyList)
            if (entry.missionStageEnemy is { traversalMode: TraversalType.Vehicle } rider && CoverKindOf(rider.vehicleType) is { } kind)
                yield return kind;
        foreach (TurretSpawnData entry in stage.turrets)
            if (entry.turretData is { } turret && CoverKindOf(turret.vehicleType) is { } kind) yield return kind;
    }

    private static PawnEntityType? CoverKindOf(VehicleType vehicle) => vehicle switch
    {
        VehicleType.Ground => PawnEntityType.GroundVehicle,
        VehicleType.Water => PawnEntityType.WaterVehicle,
        VehicleType.FlyingDynamic => PawnEntityType.FlyingDynamicVehicle,
        VehicleType.FlyingStatic => PawnEntityType.FlyingStaticVehicle,
        _ => null,
    };
}
