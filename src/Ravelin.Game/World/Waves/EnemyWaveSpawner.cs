namespace Ravelin.GameWorld;

/// <summary>
/// Brings planned enemies into the stage: the vantage-point soldiers at once while the stage is planned, and during
/// play the first queued entry of the wave each time the stage asks, with the walk from where it enters to its cover.
/// It hosts those walks, so they go on while a stage object is switched off.
/// </summary>
public sealed partial class EnemyWaveSpawner : Component
{
    /// <summary>The scene's spawner; a later one replaces it.</summary>
    public static EnemyWaveSpawner? Instance { get; private set; }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// Puts a soldier or a turret on each vantage cover, from three queues kept in step (the spawn records are the
    /// soldiers' alone). Only the first wave of the stage the
    /// scene starts on comes out active; every other stage switches its own on when its turn comes.
    /// </summary>
    public void PreSpawnVantagePointEnemies(Wave wave, int waveIndex, Queue<IMissionEnemy> vantagePointEnemies,
        Queue<CoverPoint> vantagePoints, Queue<Wave.EnemySpawnData> enemySpawnDatas)
    {
        if (vantagePointEnemies.Count == 0) return;
        while (vantagePoints.Count > 0 && vantagePointEnemies.Count > 0)
        {
            CoverPoint vantagePoint = vantagePoints.Dequeue();
            IMissionEnemy entry = vantagePointEnemies.Dequeue();
            IEnemy? enemy = entry switch
            {
                MissionStageEnemyData pawnEntry when entry.EnemyType == MissionEnemyType.Pawn =>
                    SpawnPawnOnVantagePoint(wave, vantagePoint, pawnEntry, enemySpawnDatas.Dequeue()),
                TurretSpawnData { turretData: { } data } when entry.EnemyType == MissionEnemyType.Turret =>
                    SpawnTurretOnVantagePoint(wave, vantagePoint, data),
                _ => null,
            };
            if (enemy is null)
            {
                if (entry.EnemyType is not (MissionEnemyType.Pawn or MissionEnemyType.Turret))
                    Log.Error($"Received an unhandled mission enemy type when spawning vantage point enemies: {entry.EnemyType}");
                continue;
            }
            if (waveIndex == 0 && IsStartingStage(StageOf(wave))) enemy.Activate();
            else enemy.Deactivate();
        }
    }

    /// <summary>The stage the scene begins on, while play has not moved past it.</summary>
    private static bool IsStartingStage(Stage stage)
    {
        GameLogic.GameState state = The.gameLogic.Exists() ? The.gameLogic.currentGameState : GameLogic.GameState.None;
        if (state != GameLogic.GameState.Gameplay && state != GameLogic.GameState.None) return false;
        return stage.Node.Name == "Stage" + (Var.gameSaveData.levelPack.levelCompletedParts + 1);
    }

    /// <summary>A soldier on a random stand point of the vantage cover, with the vantage behaviour, facing the player.</summary>
    private Enemy? SpawnPawnOnVantagePoint(Wave wave, CoverPoint vantagePoint, MissionStageEnemyData entry, Wave.EnemySpawnData spawnData)
    {
        Stage stage = StageOf(wave);
        // A vantage point holds a plain soldier, whatever the record; a boss comes only through the queue.
        if (SoldierTemplate is not { } template) return null;
        ProjectRandom.SetToStageEnemyCount(stage, wave);
        EnemyBehaviourInfo? vantageBehaviour = The.resources!.misc.vantagePointEnemyBehavior;
        Vector3 position = vantagePoint.skin?.GetRandomEnemyCoverPoint()?.Position ?? vantagePoint.Node.Position;
        Enemy enemy = CreateEnemy(template, position, stage.Node, stage, entry.missionStageEnemy!, vantageBehaviour);
        enemy.Init(spawnData.weapon, spawnData.armorCount, true);
        enemy.OccupyCover(vantagePoint);
        enemy.pawnRotator?.SetDirection(FacingPlayer);
        wave.enemies.Add(enemy);
        stage.StageTotalSpawnedEnemies++;
        return enemy;
    }

    /// <summary>
    /// The soldier template of the record's kind. The resources always hold both; the content check makes sure, so a
    /// missing one only keeps the entry out of the stage.
    /// </summary>
    private static Enemy? TemplateOf(MissionStageEnemy record) => record is MissionStageBoss ? Templates?.boss : SoldierTemplate;

    private static Enemy? SoldierTemplate => Templates?.enemy;

    private static ResourceManager.Templates? Templates => The.resources.Exists() ? The.resources.templates : null;

    /// <summary>The stage a wave's pattern was laid on; a wave is planned and spawned only once it is.</summary>
    private static Stage StageOf(Wave wave) =>
        wave.pattern?.stage ?? throw new InvalidOperationException("A wave is spawned only once its pattern lies on a stage");

    /// <summary>Enemies face back down the stage, towards the player.</summary>
    private const float FacingPlayer = 180f;

    /// <summary>A new enemy from the template, told its stage, record and behaviour before anything reads them.</summary>
    private static Enemy CreateEnemy(Enemy template, Vector3 position, Node parent, Stage stage, MissionStageEnemy record,
        EnemyBehaviourInfo? behaviour, bool passiveBehaviour = false)
    {
        Enemy enemy = Objects.Instantiate(template, position, Quaternion.Identity, parent);
        enemy.Stage = stage;
        enemy.passiveBehaviour = passiveBehaviour;
        enemy.StageEnemy = record;
        enemy.behaviour = behaviour;
        return enemy;
    }
}
