namespace Ravelin.GameWorld;

public sealed partial class EnemyWaveSpawner
{
    /// <summary>
    /// Brings in the wave's first queued entry: into the cover held for it at planning, or a free one of its kind,
    /// entering at a spawner of the pattern or from the background. False when nothing came.
    /// </summary>
    public bool SpawnNextEnemy(Wave wave, bool enemiesActivated)
    {
        Stage stage = StageOf(wave);
        stage.ModularBossController = null;
        // The stage's entrance is read, never written: a spawn that stored one would send every later enemy of the
        // stage to the entrance cover.
        BossEntranceData entrance = stage.bossEntranceData;
        if (!stage.FreeEnemyCoverAvailable(wave))
        {
            Log.Error("There are no free enemy covers avaialble. Aborting next enemy spawning");
            return false;
        }
        IMissionEnemy entry = wave.enemiesToSpawn[0];
        wave.enemiesToSpawn.RemoveAt(0);
        Wave.EnemySpawnData spawnData = wave.enemySpawnDatas[0];
        wave.enemySpawnDatas.RemoveAt(0);
        if (entry is TurretSpawnData { turretData: { } turretData } && entry.EnemyType == MissionEnemyType.Turret)
            return SpawnMountedTurret(wave, turretData, enemiesActivated);
        if (entry is not MissionStageEnemyData { missionStageEnemy: { } record } || entry.EnemyType != MissionEnemyType.Pawn)
        {
            Log.Error($"Received an unhandled mission enemy type when spawning: {entry.EnemyType}");
            DropEntry(stage);
            return false;
        }
        if (record is MissionStageBoss { isModular: true } modular) return SpawnModularBoss(wave, stage, modular, spawnData, entrance);

        if (TemplateOf(record) is not { } template)
        {
            DropEntry(stage);
            return false;
        }
        Vehicle? vehicle = TakeVehicle(wave, record);
        PawnEntityType entityType = template.GetEntityType(vehicle);
        CoverPoint? cover = entrance.modularBossCoverPoint ?? TakeReservedCover(wave) ?? stage.GetFreeRandomEnemyCover(wave, entityType);
        if (cover is null)
        {
            Log.Error($"Couldn't find an appropriate cover for {entityType}. Aborting next enemy spawning");
            DropEntry(stage);
            return false;
        }

        Enemy enemy = SpawnEnemy(record, spawnData, template, stage, wave);
        if (record.traversalMode == TraversalType.Vehicle) SpawnEnemyVehicle(enemy, vehicle, stage);
        bool fromBackground = SetEnemySpawnPosition(enemy, stage, wave, entityType);
        if (enemiesActivated && enemy.mountedVehicle is null) enemy.Activate();
        HandleSpawnedEnemyCover(enemy, cover, stage.background!, fromBackground);
        if (record is MissionStageBoss { bossType: MissionStageBoss.BossType.Normal }) AnnounceBoss();
        return true;
    }

    /// <summary>
    /// A boss who comes without a machine has no boss card: the boss music and the banner over the fight tell the
    /// player instead, once, however many waves bring him back.
    /// </summary>
    private static void AnnounceBoss()
    {
        if (!The.gameLogic.Exists() || The.gameLogic!.musicController is not { } music) return;
        AudioGroup? bossMusic = The.resources.Exists() ? The.resources!.sounds.bossMusic : null;
        if (bossMusic is null || music.lastPlayerAudioGroup == bossMusic) return;
        music.SetBossMusic();
        Live.Ui?.hud?.ShowBossBattleText();
    }

    /// <summary>
    /// An entry that cannot come is no longer counted, so that the counter can reach zero and the stage can end.
    /// </summary>
    private static void DropEntry(Stage stage)
    {
        stage.EnemiesLeft = Math.Max(stage.EnemiesLeft - 1, 0);
        if (The.gameUI.Exists()) The.gameUI.ingameScreen?.RefreshEnemyCounter();
        stage.RefreshProgress(false);
    }

    /// <summary>The cover planned for the entry, taken without asking whether it is still free.</summary>
    private static CoverPoint? TakeReservedCover(Wave wave)
    {
        if (wave.coversToTake.Count == 0) return null;
        CoverPoint cover = wave.coversToTake[0];
        wave.coversToTake.RemoveAt(0);
        return cover;
    }

    private static Enemy SpawnEnemy(MissionStageEnemy record, Wave.EnemySpawnData spawnData, Enemy template, Stage stage, Wave wave)
    {
        ProjectRandom.SetToStageEnemyCount(stage, wave);
        Enemy enemy = CreateEnemy(template, stage.Node.Position, stage.Node, stage, record, record.behaviour);
        enemy.Init(spawnData.weapon, spawnData.armorCount, false);
        enemy.pawnRotator?.SetDirection(FacingPlayer);
        stage.StageTotalSpawnedEnemies++;
        wave.occupiedEnemyCovers++;
        wave.enemies.Add(enemy);
        return enemy;
    }

    /// <summary>
    /// Places the enemy where it enters and tells whether that is the background. The last wave may come in from the
    /// background when its pattern allows; other waves use a spawner of the pattern that admits them, and the
    /// background only when none does.
    /// </summary>
    private static bool SetEnemySpawnPosition(IEnemy enemy, Stage stage, Wave wave, PawnEntityType entityType)
    {
        Background background = stage.background!;
        Pattern pattern = wave.pattern!;
        bool lastWave = stage.Waves.Count > 0 && stage.Waves[^1] == wave;
        bool mayUseBackground = pattern.canUseBackgrondSpawnPoint && background.enemySpawnPoint.Exists() && lastWave;
        if (!mayUseBackground && AdmittingSpawner(pattern, entityType) is { } spawner)
        {
            enemy.SetPosition(spawner.Node.Position);
            return false;
        }
        enemy.SetPosition(background.GetEnemySpawnPoint().Position);
        return true;
    }

    private static EnemySpawner? AdmittingSpawner(Pattern pattern, PawnEntityType entityType)
    {
        List<EnemySpawner> admitting = [];
        foreach (EnemySpawner spawner in pattern.enemySpawners)
            if (spawner.Admits(entityType)) admitting.Add(spawner);
        return admitting.GetRandomOrDefault();
    }

    private void HandleSpawnedEnemyCover(Enemy enemy, CoverPoint cover, Background background, bool spawnedFromBackground)
    {
        cover.isFree = false;
        enemy.assignedCover = cover;
        Run(EnemyGotoCoverSequence(enemy, background, cover, spawnedFromBackground));
    }

    /// <summary>
    /// The ordinary entrance: from the background along its entry path (or its exit path walked backwards), then to
    /// the cover, finding a way round the stage's obstacles.
    /// </summary>
    private static IEnumerator<Wait> EnemyGotoCoverSequence(IEnemy enemy, Background background, CoverPoint cover, bool spawnedFromBackground)
    {
        enemy.ComingInFromSpawner = true;
        if (spawnedFromBackground)
        {
            Node[] path = EntrancePath(background);
            yield return Wait.For(enemy.GoToPosition(path, 1f, false));
        }
        if (!((Component)enemy).Exists()) yield break;
        yield return Wait.For(enemy.GoToCover(cover, 1f, true, NoIgnoredColliders));
        if (((Component)enemy).Exists()) enemy.ComingInFromSpawner = false;
    }

    private static readonly List<PathCollider> NoIgnoredColliders = [];

    private static Node[] EntrancePath(Background background)
    {
        if (background.enemyEntrancePoints.Length > 0) return [.. background.enemyEntrancePoints];
        Node[] path = [.. background.GetExitPathPoints()];
        Array.Reverse(path);
        return path;
    }
}
