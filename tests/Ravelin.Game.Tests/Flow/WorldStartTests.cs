/*
 * Builds the game scene's resources, world and logic and checks what its first frame makes of a
 * save. Start adds the nodes, replaces the loaded save with a fresh one, lets the test change the
 * save or the logic, and then runs the one frame in which the mission is chosen and the stages are
 * built. The tests compare the counters in Pack, the parts of logic.mission and the stages of the
 * world, which must agree.
 */
using Ravelin.Content.Missions;
using Ravelin.Content.Patterns;
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Kit;

namespace Ravelin.Game.Tests.Flow;

/// <summary>The first frame of a game scene turns the saved counters into the place where play resumes.</summary>
public sealed class WorldStartTests : IDisposable
{
    private readonly KitApp app = new("""{"consent": true}""");

    public WorldStartTests()
    {
        app.StartKit();
    }

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Looked up at each access, because Start and Load replace the whole record; a kept reference
    /// would go on showing the old one.
    /// </summary>
    private static Var.LevelPack Pack => Var.gameSaveData.levelPack;

    /// <summary>The game scene's resources, world and logic, with a save of a returning player set as given.</summary>
    private (World World, GameLogic Logic) Start(Action<GameLogic>? setup = null)
    {
        Scene scene = SceneManager.Active;
        scene.AddNode("GameInitializer").AddComponent<RavelinInitializer>();
        GameResources.AddTo(scene);
        World world = WorldNode.Add(scene);
        GameLogic logic = LogicNodes.Add(scene);
        // The logic loads the saves when it is made; the world reads them at its first frame.
        Var.gameSaveData = new Var.GameSaveData();
        // Level 0 stands for a first-time player, who is put into play without the menu.
        Pack.overallLevel = 1;
        // Runs between the new save and the first frame: any earlier and its changes to Pack would
        // be thrown away, any later and the world would already be built.
        setup?.Invoke(logic);
        app.Frame();
        return (world, logic);
    }

    [Theory]
    [InlineData(-3, -2, 0)]
    [InlineData(0, 7, 0)]
    [InlineData(0, 2, 2)]
    public void Saved_counters_are_brought_inside_the_mission_before_it_is_built(int mission, int parts, int resumed)
    {
        (_, GameLogic logic) = Start(_ => (Pack.currentMission, Pack.levelCompletedParts) = (mission, parts));

        // Negative counters become 0. A part counter of 7 starts the mission over instead of
        // stopping at the last part, and 2 is in range and kept.
        Assert.Equal((0, resumed), (Pack.currentMission, Pack.levelCompletedParts));
        Assert.Same(logic.mission!.stages[resumed], logic.missionPart);
        // There is one boss entry for each level of the group.
        Assert.Equal(logic.levelGroup!.data.levels.Length, logic.levelBosses.Length);
        Assert.All(logic.levelBosses, Assert.NotNull);
        Assert.Empty(app.Errors);
    }

    /// <summary>A damaged save may hold the greatest group counter with its missions behind it: the counter stays put.</summary>
    [Fact]
    public void A_group_counter_at_the_greatest_number_moves_on_no_further_and_the_mission_is_built()
    {
        (_, GameLogic logic) = Start(_ => (Pack.currentGameLevel, Pack.currentMission) = (int.MaxValue, int.MaxValue));

        // One more step from int.MaxValue would not fit in an int, so the group stays and only the
        // mission counter returns to 0.
        Assert.Equal((int.MaxValue, 0), (Pack.currentGameLevel, Pack.currentMission));
        Assert.NotNull(logic.mission);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Stages_are_chained_one_per_part_from_a_start_to_the_boss()
    {
        (World world, GameLogic logic) = Start();
        int count = logic.mission!.stages.Count;
        // With at least three parts, the start, the end and something in between all occur.
        Assert.True(count >= 3);
        Assert.IsType<MissionBossConfig>(logic.mission.stages[^1]);
        Assert.Equal(count, world.stages.Count);
        Assert.Equal(Vector3.Zero, world.stages[0].Node.Position);
        for (int i = 0; i < count; i++)
        {
            Stage stage = world.stages[i];
            Assert.Equal($"Stage{i + 1}", stage.Node.Name);
            StageType between = logic.mission.stages[i] is MissionGadgetShop ? StageType.GadgetShop : StageType.Normal;
            // Position decides before content: the first stage is Start and the last is End, and
            // only those between depend on whether the part is a gadget shop.
            Assert.Equal(i == 0 ? StageType.Start : i == count - 1 ? StageType.End : between, stage.type);
            // A stage begins where the background of the one before it ends, so the chain has no
            // gap.
            if (i > 0) Assert.Equal(world.stages[i - 1].background!.endPoint.Position, stage.Node.Position);
        }
        Assert.Same(logic.mission.stages[^1], world.stages[^1].missionBossStage);
    }

    [Fact]
    public void A_mission_of_one_fight_is_its_start_stage()
    {
        (World world, _) = Start(logic => logic.debugMission = DebugMission(new MissionStage { Name = "Only" }));
        // The only part is both first and last, and Start wins over End.
        Assert.Equal(StageType.Start, Assert.Single(world.stages).type);
        Assert.Equal("Only", world.stages[0].missionStage!.Name);
    }

    [Fact]
    public void A_debug_mission_without_a_debug_level_is_set_in_one_of_the_games_environments()
    {
        (_, GameLogic logic) = Start(logic => logic.debugMission = DebugMission(new MissionStage { Name = "Only" }));
        // The debug fight was given no environment, so this name was filled in by the time the
        // first frame ended.
        string environment = logic.mission!.stages[0].instanceEnvironmentName;
        Assert.Contains(AssetTable.LoadAll<Environment>(ResourceManager.EnvironmentsFolder), known => known.Name == environment);
    }

    [Fact]
    public void Play_resumes_after_every_gadget_room_in_a_row_and_saves_that()
    {
        (World world, GameLogic logic) = Start(logic => (Pack.levelCompletedParts, logic.debugMission) = (1, DebugMission(
            new MissionStage { Name = "First" }, new MissionGadgetShop { Name = "Room1" },
            new MissionGadgetShop { Name = "Room2" }, new MissionStage { Name = "After" })));

        // The save points at Room1, index 1. Both rooms, 1 and 2, are passed over, which leaves 3.
        Assert.Equal(3, Pack.levelCompletedParts);
        Assert.Equal("After", logic.missionPart!.Name);
        // SavedParts replaces the live record with the file's, so the live counter is checked
        // before it.
        Assert.Equal(3, SavedParts());
        Assert.Equal(StageType.GadgetShop, world.stages[1].type);
        // Of the rooms in a row only the last carries the mark, here Room2 at index 2.
        Assert.True(world.stages[2].isLastGadgetGirl);
        Assert.False(world.stages[1].isLastGadgetGirl);
    }

    [Fact]
    public void A_mission_without_any_part_is_reported_and_the_first_built_in_mission_played_instead()
    {
        // No mission goes by this name, so the group yields one without parts.
        var nowhere = new LevelGroup { data = { levels = ["Nowhere"] } };
        (World world, GameLogic logic) = Start(logic => logic.debugLevel = nowhere);

        Assert.Contains(app.Errors, error => error.Contains("has no parts"));
        Assert.NotSame(nowhere, logic.levelGroup);
        Assert.NotEmpty(logic.mission!.stages);
        // The stages must come from the replacement mission, not from the empty one.
        Assert.Equal(logic.mission.stages.Count, world.stages.Count);
    }

    /// <summary>The part counter as the save file holds it; loading puts the file's record in place of the live one.</summary>
    private static int SavedParts()
    {
        new Var.GameSaveData().Load();
        return Pack.levelCompletedParts;
    }

    private static Mission DebugMission(params MissionPartBase[] parts)
    {
        var mission = new Mission { Name = "Trial" };
        mission.stages.AddRange(parts);
        return mission;
    }
}
