/*
 * Checks the mission records: what a copy keeps, how bad counts are corrected, how a boss picks a
 * cover weapon, and whether the shipped campaign data fits together. The record tests work on
 * objects made in place. The last two need a FlowApp scene with the game's ResourceManager in it,
 * since weapons and missions are looked up there.
 */
using Ravelin.Content.Missions;
using Ravelin.Content.Resources;

namespace Ravelin.Game.Tests.Missions;

public sealed class MissionRecordTests
{
    [Fact]
    public void A_copied_part_starts_without_the_run_time_values_of_its_source()
    {
        var authored = new MissionStage { Name = "Street", waveCount = 3 };
        authored.instanceTotalDifficulty = 300;
        authored.instanceEnvironmentName = "Docks";
        MissionStage copy = authored.Copy<MissionStage>();
        Assert.Equal(("Street", 3), (copy.Name, copy.waveCount));
        // The copy goes back to the defaults, 50 and an empty name, so a part played once does not
        // pass its run-time state on.
        Assert.Equal((50, ""), (copy.instanceTotalDifficulty, copy.instanceEnvironmentName));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    [InlineData(4, 4)]
    public void Counts_below_one_are_raised_to_one(int authored, int kept)
    {
        // Both counts get the same authored value, and OnValidate raises 0 and -3 to 1 but leaves
        // 4 alone.
        var stage = new MissionStage { waveCount = authored, maxOpponentsInScene = authored };
        stage.OnValidate();
        Assert.Equal((kept, kept), (stage.waveCount, stage.maxOpponentsInScene));
    }

    [Fact]
    public void A_copied_entry_shares_its_kind_and_its_spawn_limits()
    {
        var entry = new MissionStageEnemyData { missionStageEnemy = new MissionStageEnemy { difficulty = 40 }, enemySpawnLimitData = new() };
        var copy = new MissionStageEnemyData(entry);
        // The limits are shared by reference, so changing them through the copy changes the source
        // entry too. Type and difficulty are read from the enemy kind the entry points to.
        Assert.Same(entry.enemySpawnLimitData, copy.EnemySpawnLimitData);
        Assert.Equal((MissionEnemyType.Pawn, 40), (copy.EnemyType, copy.Difficulty));
    }

    [Fact]
    public void A_boss_without_cover_weapons_falls_back_to_a_named_weapon_then_to_the_default()
    {
        using var app = new Flow.FlowApp();
        ResourceManager resources = GameResources.AddTo(SceneManager.Active);
        Weapon fallback = new() { Name = "Fallback" };
        resources.defaultBossCoverWeapon = fallback;
        var boss = new MissionStageBoss();
        // Choices are tried in order: the boss's own weapons, then the named one from the
        // resources, then the default. An unknown name is not an error, it just falls through.
        Assert.Same(fallback, boss.GetRandomCoverWeaponOrDefault("NoSuchWeapon"));
        Assert.Same(resources.weapons[0], boss.GetRandomCoverWeaponOrDefault(resources.weapons[0].Name));
        Weapon own = new() { Name = "Own" };
        boss.playerCoverWeapons.Add(own);
        Assert.Same(own, boss.GetRandomCoverWeaponOrDefault("NoSuchWeapon"));
    }

    [Fact]
    public void Every_mission_of_the_progression_is_set_in_a_place_of_its_organisation_with_parts_and_a_boss_that_exist()
    {
        using var app = new Flow.FlowApp();
        ResourceManager resources = GameResources.AddTo(SceneManager.Active);
        // This fills remoteLevels, which the loop below reads, so it has to come first.
        RavelinInitializer.GatherLevels(ZinKit.gameConfig);
        LevelData first = resources.LoadLevelDataByName("Mission01")!;
        Assert.Equal(first.data.id, resources.GetGameSequentialProgression()!.data.levelGroups[0].levels[0]);
        string places = ResourceManager.EnvironmentsFolder + resources.data.defaultOrganization + "/";
        foreach (LevelData level in RavelinInitializer.remoteLevels)
        {
            foreach (LevelData.StageInfo part in level.data.stages)
            {
                // A part may be a fight or a gadget shop. The name is passed as the message, so a
                // failure tells which part is missing.
                Assert.True(resources.LoadMissionPartByName(part.name) is MissionStage or MissionGadgetShop, part.name);
                Assert.NotNull(AssetTable.Load<Environment>(places + part.environment));
            }
            MissionStage boss = resources.LoadMissionStageByName(level.data.bossStageName)!;
            Assert.NotEmpty(boss.enemyList);
            Assert.NotNull(AssetTable.Load<Environment>(places + level.data.bossStageEnvironment));
            // IsType wants exactly this class, so a missing record and a record of another type
            // both fail.
            Assert.IsType<MissionStageBoss>(AssetTable.Load<MissionStageBoss>(OpponentRecords.BossesFolder + level.data.bossName));
        }
        // Every entry on the street record must point to an enemy kind.
        Assert.All(StageRecords.Load(StageRecords.Street).enemyList, entry => Assert.NotNull(entry.missionStageEnemy));
    }
}
