namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    /// <summary>Between the spawn attempts of a wave's opening burst.</summary>
    private const float BurstInterval = 0.5f;

    /// <summary>After a death the next enemy comes this late, or sooner when no enemy holds a cover any more.</summary>
    private const float SpawnDelay = 2f;

    private const float SpawnDelayWhenEmpty = 1f;

    /// <summary>Pause after a wave is cleared before the player runs on.</summary>
    private const float WaveFinishedPause = 1f;

    /// <summary>Enemies whose death this stage has counted, so that a second report changes nothing.</summary>
    private readonly HashSet<IEnemy> countedDeaths = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// An enemy of this stage died: it leaves its wave, the counter drops, and the enemy cover it held is freed. The
    /// enemy's own cover is read; a caller that has already cleared it passes the cover it held or was sent to.
    /// </summary>
    public void EnemyDied(IEnemy enemy) => EnemyDied(enemy, (enemy as ICoverUser)?.CurrentCover);

    public void EnemyDied(IEnemy enemy, CoverPoint? heldCover)
    {
        if (!countedDeaths.Add(enemy)) return;
        if (CurrentWave is null || !CurrentWave.enemies.Remove(enemy))
            foreach (Wave wave in Waves) wave.enemies.Remove(enemy);
        EnemiesLeft--;
        RefreshEnemyCounter();
        if (heldCover is not null && heldCover.type != CoverType.VantagePoint && heldCover != bossEntranceData.modularBossCoverPoint)
            FreeEnemyCover(heldCover);
    }

    /// <summary>Frees the first equal cover of the current wave; a cover outside the wave's own is left alone.</summary>
    private void FreeEnemyCover(CoverPoint cover)
    {
        if (CurrentWave is null) return;
        int index = CurrentWave.enemyCovers.IndexOf(cover);
        if (index < 0) return;
        CurrentWave.enemyCovers[index].isFree = true;
        CurrentWave.occupiedEnemyCovers--;
    }

    /// <summary>
    /// Decides what comes next after a death, a revival or a rocket gone: another enemy of the wave, the walk to the
    /// next wave, or the end of the stage, once. Nothing while the player is dead, while the walk to the next wave has
    /// not yet made it current, or on a stage without waves.
    /// </summary>
    public void RefreshProgress(bool trySpawnNextEnemy)
    {
        if (completedWaves >= Waves.Count || CurrentWave != Waves[completedWaves] || !PlayerAlive) return;
        Wave wave = Waves[completedWaves];
        if (wave.enemiesToSpawn.Count > 0)
        {
            if (trySpawnNextEnemy) Run(SpawnNextEnemyWithDelaySequence(SpawnDelay, SpawnDelayWhenEmpty));
            return;
        }
        if (wave.enemies.Count > 0 || RocketsInFlight || airStrikeActive) return;
        if (completedWaves + 1 < Waves.Count)
        {
            WaveFinished();
            return;
        }
        if (isStageActive && The.gameLogic.Exists()) The.gameLogic!.StageFinished();
        isStageActive = false;
    }

    public void WaveFinished()
    {
        Log.Info($"Wave {completedWaves} finished, going to wave {completedWaves + 1}. Enemies left: {EnemiesLeft}");
        completedWaves++;
        Run(WaveFinishedSequence());
    }

    /// <summary>Brings in the enemies of the current wave, one attempt each half second, then updates the counter.</summary>
    private IEnumerator<Wait> SpawnStageEnemiesSequence()
    {
        if (missionStage is null || CurrentWave is null) yield break;
        foreach (IEnemy enemy in CurrentWave.enemies.ToArray())
            if (!enemy.IsActivated) enemy.Activate();
        int attempts = CurrentWave.enemiesToSpawn.Count;
        for (int i = 0; i < attempts; i++)
        {
            SpawnNextEnemy();
            yield return Wait.Seconds(BurstInterval);
        }
        RefreshEnemyCounter();
    }

    /// <summary>
    /// One spawn attempt after a delay. Every waiting attempt reads the shared unblock time, so a later death holds
    /// back the attempts of earlier ones and they all come together.
    /// </summary>
    private IEnumerator<Wait> SpawnNextEnemyWithDelaySequence(float normalDelay, float emptyDelay)
    {
        bool empty = CurrentWave is { occupiedEnemyCovers: 0 };
        nextEnemySpawnUnblockTime = Time.Elapsed + (empty ? emptyDelay : normalDelay);
        yield return Wait.Until(() => Time.Elapsed >= nextEnemySpawnUnblockTime);
        SpawnNextEnemy();
    }

    private void SpawnNextEnemy()
    {
        if (missionStage is null || CurrentWave is not { } wave) return;
        if (wave.occupiedEnemyCovers >= missionStage.maxOpponentsInScene || completedWaves >= Waves.Count) return;
        if (wave.enemiesToSpawn.Count == 0 || EnemyWaveSpawner.Instance is not { } spawner) return;
        spawner.SpawnNextEnemy(wave, areEnemiesActivated);
    }

    /// <summary>The walk to the next wave: its props and enemies come on, the player runs to its cover, the camera follows.</summary>
    private IEnumerator<Wait> WaveFinishedSequence()
    {
        yield return Wait.Seconds(WaveFinishedPause);
        CurrentWave?.pattern?.DisableTargetableProps();
        Wave next = SetWave(completedWaves);
        next.pattern?.EnableTargetableProps();
        Run(SpawnStageEnemiesSequence());
        if (The.player.Exists() && next.playerCover is { } cover) yield return Wait.For(WalkToCover(The.player!, cover));
        if (next == Waves[^1]) background?.PlayCutscene();
        // A blast may have felled the new wave's enemies on their vantage points before it came: then nothing is
        // left to die, and the stage must look again by itself.
        RefreshProgress(false);
    }

    /// <summary>
    /// The player runs to the new wave's cover round the stage's obstacles, the camera moves with the run and the drones
    /// trail along, to hover again once the player is there.
    /// </summary>
    private static IEnumerator<Wait> WalkToCover(Player player, CoverPoint cover)
    {
        player.SnapDronesToPlayer();
        player.GoToCover(cover, 1f, true, []);
        player.ToggleProceduralAiming(false);
        Vector3 standPoint = player.currentCoverPoint?.Position ?? cover.Node.Position;
        if (The.camera.Exists()) The.camera!.SetCameraViewPointWithPlayer(cover.GetCameraViewPoint(), standPoint);
        yield return Wait.While(() => player.Exists() && player.GoingToPoint);
        if (player.Exists()) player.SnapDronesToStage();
    }

    private static bool PlayerAlive => The.player.Exists() && The.player!.Alive;

    private static bool RocketsInFlight => The.gameLogic.Exists() && The.gameLogic!.rockets.Count > 0;

    private static void RefreshEnemyCounter()
    {
        if (The.gameUI.Exists()) The.gameUI!.ingameScreen?.RefreshEnemyCounter();
    }
}
