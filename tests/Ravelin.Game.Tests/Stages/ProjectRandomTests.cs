/*
 * Checks which seed each `ProjectRandom` method gives the shared `Rng`, by comparing generator
 * states instead of drawn numbers. The seeds are products of factors taken from the save's level
 * counters and the stage, so the tests set those first and put the shared values back at the end.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Stages;

public sealed class ProjectRandomTests
{
    /// <summary>
    /// Restores the generator before returning. The assertions evaluate this call before they read
    /// `Rng.State`, so without the restoring they would compare the expected state with itself.
    /// </summary>
    private static RandomState StateOfSeed(int seed)
    {
        RandomState kept = Rng.State;
        Rng.InitState(seed);
        RandomState seeded = Rng.State;
        Rng.State = kept;
        return seeded;
    }

    [Fact]
    public void Seeds_follow_the_stage_and_the_counters_and_each_call_hands_back_the_old_state()
    {
        using var app = new SceneApp();
        Var.gameSaveData.levelPack.overallLevel = 2;
        Var.gameSaveData.levelPack.currentGameLevel = 4;
        Stage stranger = SceneApp.Host<Stage>();
        // Each counter goes in plus one: overall level 2 gives 3, game level 4 gives 5, one
        // spawned enemy gives 2. The enemy count seed is thus 2 * 3 * 7 = 42.
        stranger.StageTotalSpawnedEnemies = 1;

        (Func<RandomState> Reseed, int Seed)[] cases =
        [
            (() => ProjectRandom.SetToStageIndex(stranger), 3 * 7), // a stage the world does not know counts as the first
            (() => ProjectRandom.SetToStageEnemyCount(stranger), 2 * 3 * 7),
            (() => ProjectRandom.SetToStageEnemyCount(null), 3), // no stage anywhere: the factor is 1
            (() => ProjectRandom.SetToCurrentSpawnedEnemyCount(stranger, 4), 3 * 5 * 7),
            (() => ProjectRandom.SetToGameLevel(), 5),
            (() => ProjectRandom.SetToOverallLevel(), 3),
        ];
        foreach ((Func<RandomState> reseed, int seed) in cases)
        {
            Rng.InitState(12345);
            RandomState before = Rng.State;
            Assert.Equal(before, reseed());
            Assert.Equal(StateOfSeed(seed), Rng.State);
        }
        Var.gameSaveData.levelPack = new Var.LevelPack();
    }

    [Fact]
    public void Enemy_picks_without_a_stage_seed_from_the_current_one()
    {
        using var app = new SceneApp();
        Var.gameSaveData.levelPack.overallLevel = 2;
        var logic = new Node("Logic").AddComponent<GameLogic>(); // outside the scene: its start-up does not run
        logic.currentStage = SceneApp.Host<Stage>();
        logic.currentStage.StageTotalSpawnedEnemies = 4;
        The.gameLogic = logic;
        try
        {
            // With null the current stage is used: 4 enemies give 5, so the seed is 5 * 3 * 7 =
            // 105.
            ProjectRandom.SetToStageEnemyCount(null);
            Assert.Equal(StateOfSeed(5 * 3 * 7), Rng.State);
        }
        finally
        {
            The.gameLogic = null;
            Var.gameSaveData.levelPack = new Var.LevelPack();
        }
    }
}
