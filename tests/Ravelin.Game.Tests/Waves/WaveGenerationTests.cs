/*
 * Exercises the wave planner: how a stage's difficulty total grows, how that total is spent on
 * enemies, and how covers, limits and fallbacks bound the result. The difficulty tests call the
 * formula directly; the others build a WaveScene, add entries, plan through its Generate and then
 * read the waves' queues. An entry, its spawn data and its cover share one index across three
 * lists, and several tests depend on that.
 */
namespace Ravelin.Game.Tests.Waves;

public sealed class WaveGenerationTests
{
    /// <summary>
    /// The figures fit a ramp from 175 to 350 over 30 levels plus a saw tooth of 40 * (level mod 7)
    /// / 7, rounded at the end. At level 10 that is 233.3 + 17.1 = 250.5, giving 250; at level 30
    /// the ramp is full and 30 mod 7 = 2 adds 11.4, giving 361.
    /// </summary>
    [Theory]
    [InlineData(0, 175)]
    [InlineData(1, 187)]
    [InlineData(10, 250)]
    [InlineData(30, 361)]
    [InlineData(40, 379)]
    public void The_stage_total_past_the_authored_groups_ramps_to_the_maximum_with_a_saw_tooth(int levelsPast, int total) =>
        Assert.Equal(total, EnemyWaveGenerator.DifficultyPastGroups(levelsPast, new ZinKitGameConfig()));

    [Theory]
    [InlineData(0, 7, 350 + 40 * 3 / 7)]
    [InlineData(-2, 7, 350 + 40 * 3 / 7)]
    [InlineData(30, 0, 350)]
    [InlineData(30, -1, 350)]
    public void A_ramp_or_period_of_zero_or_less_gives_the_maximum_or_no_variance(int rampLevels, int period, int total)
    {
        ZinKitGameConfig config = new() { levelsToFinalDifficulty = rampLevels, difficultyVariancePeriod = period };
        // Level 3 is past a ramp of zero length, so it gives the full 350 plus the tooth, 40 * 3 /
        // 7 = 17, in all 367. For the period cases level 30 completes the ramp, leaving 350 alone
        // when there is no tooth.
        Assert.Equal(total, EnemyWaveGenerator.DifficultyPastGroups(period > 0 ? 3 : 30, config));
    }

    [Fact]
    public void Each_wave_spends_its_share_and_what_it_leaves_and_its_queues_stay_in_step()
    {
        using var scene = new WaveScene(waveCount: 2, coversPerWave: 3);
        scene.AddEnemy(difficulty: 30);

        int total = scene.Generate(totalDifficulty: 175);

        foreach (Wave wave in scene.Stage.Waves)
        {
            // The lists are read by a common index, so a difference in length would pair an enemy
            // with another's weapon or cover.
            Assert.Equal(wave.enemiesToSpawn.Count, wave.enemySpawnDatas.Count);
            Assert.Equal(wave.enemiesToSpawn.Count, wave.coversToTake.Count);
            Assert.Equal(wave.coversToTake.Count, wave.coversToTake.Distinct().Count());
            Assert.All(wave.coversToTake, cover => Assert.True(cover.isFree, "covers are held only while planning"));
            Assert.All(wave.enemySpawnDatas, data => Assert.Contains(data.weapon, new[] { scene.Rifle, scene.Pistol }));
        }
        Assert.Equal(total, scene.Stage.EnemiesLeft);
        Assert.Equal(total, scene.Stage.Waves.Sum(wave => wave.enemiesToSpawn.Count));
        // The upper bound is 3 because the wave has three covers and the scene's default opponent
        // limit is also 3.
        Assert.InRange(scene.Stage.Waves[0].enemiesToSpawn.Count, 1, 3);
        Assert.Empty(scene.Problems);
    }

    [Fact]
    public void Planning_the_same_stage_again_gives_the_same_enemies_weapons_armour_and_covers()
    {
        using var scene = new WaveScene(waveCount: 3, coversPerWave: 4);
        scene.AddEnemy(difficulty: 20);
        scene.AddEnemy(difficulty: 35);

        // Both plans run on one scene, so the match also shows that the first plan leaves nothing
        // behind that alters the second.
        string first = Plan(scene);
        Assert.Equal(first, Plan(scene));
    }

    [Theory]
    [InlineData(500, 3, 1)]
    [InlineData(500, 0, 0)]
    public void An_unaffordable_wave_still_gets_its_cheapest_enemy_unless_it_may_hold_none(int cost, int maxOpponents, int planned)
    {
        // Both entries, at 600 and 500, are far above the total of 50. The dearer one is added
        // first, so taking the first in the list would fail the test.
        using var scene = new WaveScene(waveCount: 1, coversPerWave: 2, maxOpponents);
        scene.AddEnemy(difficulty: cost + 100);
        MissionStageEnemyData cheapest = scene.AddEnemy(difficulty: cost);

        Assert.Equal(planned, scene.Generate(totalDifficulty: 50));
        if (planned > 0) Assert.Same(cheapest.missionStageEnemy, Record(scene.Stage.Waves[0].enemiesToSpawn[0]));
    }

    [Fact]
    public void A_free_entry_without_a_cover_leaves_the_wave_instead_of_being_picked_for_ever()
    {
        // A price of 0 never uses up the budget, so the entry stays affordable for good. With no
        // cover to give it, planning ends only if the entry is dropped; otherwise this test would
        // hang instead of failing an assertion.
        using var scene = new WaveScene(waveCount: 1, coversPerWave: 0);
        scene.AddEnemy(difficulty: 0);

        Assert.Equal(0, scene.Generate(totalDifficulty: 100));
        Assert.Empty(scene.Stage.Waves[0].enemiesToSpawn);
    }

    [Fact]
    public void An_entry_limited_for_all_waves_stops_once_its_count_runs_out()
    {
        using var scene = new WaveScene(waveCount: 1, coversPerWave: 3);
        MissionStageEnemyData limited = scene.AddEnemy(10, new EnemySpawnLimitData
        {
            spawnLimitType = EnemySpawnLimitType.ConstantForAllWaves,
            constantSpawnLimit = 1,
        });
        scene.AddEnemy(difficulty: 10);

        // A total of 200 against prices of 10 leaves money for many more picks, so it is the limit
        // and not the budget that holds the first entry to one.
        scene.Generate(totalDifficulty: 200);

        Assert.Single(scene.Stage.Waves[0].enemiesToSpawn, entry => Record(entry) == limited.missionStageEnemy);
    }

    [Fact]
    public void A_boss_on_a_stage_without_a_boss_part_carries_a_weapon_of_its_own()
    {
        using var scene = new WaveScene(waveCount: 2, coversPerWave: 1);
        Weapon bossGun = new() { Name = "Boss gun" };
        scene.Mission.enemyList.Add(new MissionStageEnemyData { missionStageEnemy = new MissionStageBoss { weapons = [bossGun] } });

        // One cover in each of two waves gives two bosses. The inner Single also checks that each
        // wave has exactly one spawn data before its weapon is compared.
        Assert.Equal(2, scene.Generate(totalDifficulty: 100));
        Assert.All(scene.Stage.Waves, wave => Assert.Same(bossGun, Assert.Single(wave.enemySpawnDatas).weapon));
    }

    /// <summary>
    /// The cast throws for any other kind of entry, which suits these scenes because they only add
    /// this kind.
    /// </summary>
    private static MissionStageEnemy? Record(IMissionEnemy entry) => ((MissionStageEnemyData)entry).missionStageEnemy;

    private static string Plan(WaveScene scene)
    {
        foreach (Wave wave in scene.Stage.Waves)
        {
            // Covers are freed and spawn data emptied before planning, so that a repeated plan
            // starts from the same covers and its data index from zero.
            foreach (CoverPoint cover in wave.enemyCovers) cover.isFree = true;
            wave.enemySpawnDatas.Clear();
        }
        scene.Generate(totalDifficulty: 240);
        // Gives one text per plan, such as "20:Rifle:0:Cover2,35:Pistol:0:Cover0", with waves
        // parted by a bar. Comparing texts covers order as well as content.
        return string.Join(" | ", scene.Stage.Waves.Select(wave => string.Join(",", wave.enemiesToSpawn.Select((entry, i) =>
            $"{entry.Difficulty}:{wave.enemySpawnDatas[i].weapon?.Name}:{wave.enemySpawnDatas[i].armorCount}:{wave.coversToTake[i].Node.Name}"))));
    }
}
