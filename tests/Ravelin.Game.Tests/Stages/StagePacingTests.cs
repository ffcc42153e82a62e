/*
 * Checks when a stage counts a wave as done, when it moves on and when it reports its part as
 * finished. `StageOf` brings the game into play and builds the stage with its waves; a test then
 * activates it, calls `RefreshProgress` or the spawner, and runs time for the walk between waves.
 * Finished parts are counted in the save, so each test compares with the number it read
 * beforehand.
 */
using Ravelin.Content.Pawns;
using Ravelin.Game.Tests.Characters;

namespace Ravelin.Game.Tests.Stages;

/// <summary>
/// A stage in play with a live hero and no enemies of its own: the pacing's decisions show in the waves done and in
/// the parts the game logic counts as finished.
/// </summary>
public sealed class StagePacingTests
{
    private static int FinishedParts => Var.gameSaveData.levelPack.levelCompletedParts;

    /// <summary>
    /// The patterns get no covers or enemies, so every wave counts as cleared unless a test adds
    /// some.
    /// </summary>
    private static Stage StageOf(FightScene fight, int waveCount)
    {
        // The logic's first frame opens the menu; play resumes after it.
        fight.Frame();
        fight.Logic.SwitchState(GameLogic.GameState.Gameplay);
        The.player = fight.AddPlayer(FightScene.Rifle());
        Stage stage = SceneManager.Active.AddNode("Stage1").AddComponent<Stage>();
        stage.missionStage = new MissionStage { waveCount = waveCount, maxOpponentsInScene = 3 };
        for (int i = 0; i < waveCount; i++)
        {
            Pattern pattern = stage.Node.AddChild($"Pattern{i}").AddComponent<Pattern>();
            pattern.stage = stage;
            stage.Waves.Add(new Wave { pattern = pattern });
        }
        // A second, empty mission stage follows, so the stage under test is not the mission's
        // last.
        fight.Logic.mission = new Mission { stages = [stage.missionStage, new MissionStage()] };
        fight.Logic.missionPart = stage.missionStage;
        return stage;
    }

    [Fact]
    public void A_cleared_wave_is_left_once_and_the_stage_finishes_only_after_the_walk_has_made_the_next_wave_current()
    {
        using var fight = new FightScene();
        Stage stage = StageOf(fight, waveCount: 2);
        stage.ActivateStage(false);
        int partsBefore = FinishedParts;

        stage.RefreshProgress(true);
        // The repeated call falls into the walk: one wave is counted as completed, but the current
        // wave is still the first, and counting again here would skip the second.
        stage.RefreshProgress(true);
        Assert.Equal((1, stage.Waves[0]), (stage.completedWaves, stage.CurrentWave));
        Assert.Equal(partsBefore, FinishedParts);

        fight.Run(1.2f);
        Assert.Same(stage.Waves[1], stage.CurrentWave);
        // The last wave is now current, so the first call finishes the part and switches the stage
        // off; the second must not add another.
        stage.RefreshProgress(false);
        stage.RefreshProgress(false);
        Assert.Equal(partsBefore + 1, FinishedParts);
        Assert.False(stage.isStageActive);
        Assert.Empty(fight.Problems);
    }

    [Fact]
    public void A_wave_whose_enemies_all_fell_before_it_came_is_passed_when_the_walk_to_it_ends()
    {
        using var fight = new FightScene();
        Stage stage = StageOf(fight, waveCount: 3);
        stage.ActivateStage(false);
        int partsBefore = FinishedParts;

        // A single call is enough: each walk that ends finds its wave empty and passes it.
        stage.RefreshProgress(true);
        fight.Run(4f);

        // `completedWaves` stops at 2 for three waves, because clearing the last one finishes the
        // part instead of raising it; hence the added one.
        Assert.Equal((3, partsBefore + 1), (stage.completedWaves + 1, FinishedParts));
        Assert.Empty(fight.Problems);
    }

    [Fact]
    public void A_stage_without_waves_ignores_progress()
    {
        using var fight = new FightScene();
        Stage room = StageOf(fight, waveCount: 0);
        room.type = StageType.GadgetShop;
        room.ActivateStage(false);
        int partsBefore = FinishedParts;

        room.RefreshProgress(true);

        Assert.Equal((0, partsBefore, true), (room.completedWaves, FinishedParts, room.isStageActive));
        Assert.Empty(fight.Problems);
    }

    /// <summary>The wave's only cover admits ground vehicles, so the queued soldier finds none and never comes.</summary>
    [Fact]
    public void An_entry_that_finds_no_cover_leaves_the_count_and_the_stage_can_end()
    {
        using var fight = new FightScene();
        SceneManager.Active.AddNode("Resources").AddComponent(new ResourceManager
        {
            templates = new ResourceManager.Templates { enemy = PawnTemplates.Enemy },
        });
        EnemyWaveSpawner spawner = SceneManager.Active.AddNode("Spawner").AddComponent<EnemyWaveSpawner>();
        Stage stage = StageOf(fight, waveCount: 1);
        Wave wave = stage.Waves[0];
        CoverPoint cover = wave.pattern!.Node.AddChild("Cover").AddComponent<CoverPoint>();
        cover.allowedTypes = [PawnEntityType.GroundVehicle];
        wave.enemyCovers.Add(cover);
        // The queue, its spawn data and `EnemiesLeft` each stand for the same one soldier and have
        // to fall together; a count left at 1 would keep the stage waiting for an enemy that never
        // comes.
        wave.enemiesToSpawn.Add(new MissionStageEnemyData { missionStageEnemy = new MissionStageEnemy() });
        wave.enemySpawnDatas.Add(new Wave.EnemySpawnData(null, 0));
        stage.EnemiesLeft = 1;
        stage.ActivateStage(false);
        int partsBefore = FinishedParts;

        // The failed entry is dropped and the stage finished within this call; no frame is run
        // before the checks.
        bool spawned = spawner.SpawnNextEnemy(wave, true);

        Assert.False(spawned);
        Assert.Equal((0, 0, 0), (stage.EnemiesLeft, wave.enemiesToSpawn.Count, wave.enemySpawnDatas.Count));
        Assert.Equal(partsBefore + 1, FinishedParts);
        Assert.Equal(["Couldn't find an appropriate cover for Enemy. Aborting next enemy spawning"], fight.Problems);
        // The reference is static and would otherwise outlive this test.
        The.resources = null;
    }
}
