/*
 * Checks the rules that decide whether an enemy entry may join a wave and which weapon or boss
 * look an organisation hands out. The objects are built in memory, without a scene, and asked
 * directly. Only the weapon cases depend on shared state: they replace the static level pack,
 * since the overall level is read from there and not passed in.
 */
namespace Ravelin.Game.Tests.Waves;

public sealed class SpawnLimitAndFactionTests
{
    /// <summary>
    /// Pairs are (wave index, limit) with waves counted from zero. Called without pairs it gives an
    /// empty list, which the test below reads as no restriction.
    /// </summary>
    private static EnemySpawnLimitData PerWave(params (int Wave, int Limit)[] records) => new()
    {
        spawnLimitType = EnemySpawnLimitType.IndividualPerWave,
        individualSpawnLimitData = [.. records.Select(r => new WaveSpawnLimitData { waveIndex = r.Wave, spawnLimit = r.Limit })],
    };

    [Fact]
    public void A_per_wave_limit_keeps_the_entry_to_its_waves_and_counts_it_down_there()
    {
        EnemySpawnLimitData limit = PerWave((1, 2));

        Assert.False(limit.CanBeSpawnedInWave(0));
        Assert.True(limit.CanBeSpawnedInWave(1));
        Assert.False(limit.CanBeSpawnedInWave(2));
        // With a limit of 2 the first placement returns false, as one is left, and the second
        // returns true: the result means the limit has just been used up. The calls change the
        // record, so their order matters.
        Assert.False(limit.CountPlacement(1));
        Assert.True(limit.CountPlacement(1));
        Assert.False(limit.CountPlacement(2), "a wave without a record is never limited");
        Assert.True(PerWave().CanBeSpawnedInWave(5), "no records: every wave");
        Assert.True(new EnemySpawnLimitData { spawnLimitType = EnemySpawnLimitType.ConstantForAllWaves }.CanBeSpawnedInWave(3));
    }

    /// <summary>
    /// A budget equal to the price is enough (10 for 10), one less is not, and a price of 0 passes
    /// even at a budget of -20. Unlock level 3 fails at the default overall level 2 whatever the
    /// budget, and passes at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 10, true)]
    [InlineData(0, 10, 9, false)]
    [InlineData(0, 0, -20, true)]
    [InlineData(3, 10, 50, false)]
    [InlineData(3, 10, 50, true, 3)]
    public void A_weapon_qualifies_by_unlock_level_and_price(int unlockLevel, int cost, int budget, bool chosen, int overallLevel = 2)
    {
        Var.gameSaveData.levelPack = new Var.LevelPack { overallLevel = overallLevel };
        Weapon fallback = new() { Name = "Fallback" };
        Weapon weapon = new() { Name = "Gun", unlockLevel = unlockLevel, difficultyCost = cost, usedInStageTypes = [StageEnvType.OnFootIndoor] };
        Organization organization = new() { defaultWeapon = fallback, organizationWeapons = [weapon] };

        Assert.Same(chosen ? weapon : fallback, organization.GetRandomWeapon(budget, StageEnvType.OnFootIndoor));
        // A budget of 1000 rules out price as the reason, so only the stage type can turn the
        // weapon away here.
        Assert.Same(fallback, organization.GetRandomWeapon(1000, StageEnvType.LandVehicleChase));
    }

    [Fact]
    public void The_boss_looks_are_read_by_kind_and_the_scenery_figure_always_wears_the_big_boss()
    {
        PawnSkin mini = new() { rendererController = null!, rig = null! }, big = new() { rendererController = null!, rig = null! };
        Organization organization = new() { defaultWeapon = new Weapon() };
        organization.miniBossSkin.skin = mini;
        organization.miniBossSkin.bossName = "Rico";
        organization.bigBossSkin.skin = big;

        Assert.Same(mini, organization.GetBossSkin(Organization.BossSkinTypes.Mini));
        Assert.Equal("Rico", organization.GetBossName(Organization.BossSkinTypes.Mini));
        Assert.Same(big, organization.GetRandomBossSkin());
        Assert.Null(organization.GetBossSkin((Organization.BossSkinTypes)7));
    }
}
