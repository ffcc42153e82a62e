namespace Ravelin.GameWorld;

public sealed partial class EnemyWaveSpawner
{
    /// <summary>
    /// Stands a turret on its place while the stage is planned, switched off: its stage switches it on with its wave.
    /// </summary>
    public Turret? PreSpawnTurret(Wave wave, int waveIndex, TurretSpawnData entry, TurretSpawnPoint place)
    {
        if (entry.turretData is not { } data) return null;
        Vector3 position = place.GetRandomSpawnPointPosition();
        Turret? turret = SpawnTurret(wave, position, data, isVantagePointTurret: false);
        place.Occupy();
        turret?.Deactivate();
        return turret;
    }

    /// <summary>A turret on a random stand point of the vantage cover; it does not hold the cover.</summary>
    private Turret? SpawnTurretOnVantagePoint(Wave wave, CoverPoint vantagePoint, TurretData data)
    {
        ProjectRandom.SetToStageEnemyCount(StageOf(wave), wave);
        Vector3 position = vantagePoint.skin?.GetRandomEnemyCoverPoint()?.Position ?? vantagePoint.Node.Position;
        return SpawnTurret(wave, position, data, isVantagePointTurret: true);
    }

    /// <summary>A new turret from the template at the point, a child of the stage, counted in the wave.</summary>
    private static Turret? SpawnTurret(Wave wave, Vector3 position, TurretData data, bool isVantagePointTurret)
    {
        if (Templates?.turret is not { } template) return null;
        Stage stage = StageOf(wave);
        ProjectRandom.SetToStageEnemyCount(stage, wave);
        Turret turret = Objects.Instantiate(template, position, Quaternion.Identity, stage.Node);
        turret.Init(data, stage, isVantagePointTurret, null);
        stage.StageTotalSpawnedEnemies++;
        wave.enemies.Add(turret);
        return turret;
    }
}
