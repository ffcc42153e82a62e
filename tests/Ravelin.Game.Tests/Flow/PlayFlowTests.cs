/*
 * Drives GameLogic through its states: start, finished parts, death and continue. FlowApp prepares
 * the save and makes the logic; after a first frame, PlayMission hands over a mission and enters
 * Gameplay, and only then do the tests report a finish or a death. The saved counters change
 * within the call, but the completion state follows after a delay, so the tests run 0.55 seconds
 * before reading it. The events sent are compared as text: name, numbers, then texts.
 */
namespace Ravelin.Game.Tests.Flow;

public sealed class PlayFlowTests
{
    [Fact]
    public void A_first_time_player_is_put_into_play_at_once_and_a_returning_one_meets_the_menu()
    {
        using (var first = new FlowApp(overallLevel: 0))
        {
            first.Frame();
            // The events are out after one frame while the state is still None; Gameplay follows
            // within the next 0.65 seconds.
            Assert.Equal(GameLogic.GameState.None, first.Logic.currentGameState);
            // Levels and parts are reported counting from one, so level 0 and part 0 both appear
            // as 1. No stage is set, which makes the tag Unknown.
            Assert.Equal(["level_started 1", "chunk_started 0,1 Unknown"], first.Events());
            first.Run(0.65f);
            Assert.Equal(GameLogic.GameState.Gameplay, first.Logic.currentGameState);
        }
        using var returning = new FlowApp(overallLevel: 3);
        returning.Frame();
        Assert.Equal(GameLogic.GameState.MainMenu, returning.Logic.currentGameState);
        Assert.Empty(returning.Events());
    }

    [Fact]
    public void A_death_without_a_continue_takes_the_mission_back_to_its_first_part_before_the_world_is_built()
    {
        using var app = new FlowApp(completedParts: 2, diedWithoutContinue: true);
        // No frame has run yet, so the reset was done while FlowApp created the logic.
        Assert.Equal(0, app.Pack.levelCompletedParts);
        Assert.False(Var.gameSaveData.playerDiedAndDidntWatchAdToContinue);
        // Loading puts the file's record in place of the live one.
        new Var.GameSaveData().Load();
        // Read back from the file, the values show that the reset was saved and not only made in
        // memory.
        Assert.Equal(0, Var.gameSaveData.levelPack.levelCompletedParts);
        Assert.False(Var.gameSaveData.playerDiedAndDidntWatchAdToContinue);
    }

    [Fact]
    public void A_finished_part_is_counted_saved_and_walked_out_of()
    {
        using var app = new FlowApp(completedParts: 1);
        app.Frame();
        app.PlayMission(parts: 3);
        app.Logic.StageFinished();
        // The finished part takes the counter from 1 to 2 of 3. The mission is not over, so its
        // own counter stays at 0.
        Assert.Equal((2, 1, 0), (app.Pack.levelCompletedParts, app.Pack.overallStage, app.Pack.currentMission));
        Assert.Same(app.Logic.mission!.stages[2], app.Logic.missionPart);
        Assert.Equal(GameLogic.GameState.Gameplay, app.Logic.currentGameState);
        app.Run(0.55f);
        Assert.Equal(GameLogic.GameState.StageComplete, app.Logic.currentGameState);
        // The state is now StageComplete, and a finish reported outside Gameplay must not count
        // another part.
        app.Logic.StageFinished();
        Assert.Equal(2, app.Pack.levelCompletedParts);
        Assert.Equal("chunk_completed 0,2 Unknown", app.Events()[^1]);
    }

    [Fact]
    public void The_last_part_ends_the_mission_and_the_level_advances_once()
    {
        using var app = new FlowApp(overallLevel: 4, completedParts: 2);
        app.Frame();
        app.PlayMission(parts: 3);
        app.Logic.StageFinished();
        Assert.True(app.Logic.nextMissionAvailable);
        // The counter would reach 3, the length of the mission, so it returns to 0 while the
        // mission goes from 0 to 1 and the level from 4 to 5.
        Assert.Equal((0, 1, 5), (app.Pack.levelCompletedParts, app.Pack.currentMission, app.Pack.overallLevel));
        Assert.True(Var.gameSaveData.animateWorldMapProgress);
        Assert.Empty(Var.gameSaveData.missionGearData.gadgets);
        app.Run(0.55f);
        Assert.Equal(GameLogic.GameState.LevelComplete, app.Logic.currentGameState);
        // Tearing the logic down after completion must neither advance the level again nor send
        // further events.
        Objects.DestroyImmediate(app.Logic.Node);
        Assert.Equal(5, Var.gameSaveData.levelPack.overallLevel);
        Assert.Equal(["chunk_completed 0,3 Unknown", "level_completed 5,0"], app.Events()[^2..]);
    }

    [Fact]
    public void Death_is_saved_at_once_and_a_continue_reopens_the_same_part()
    {
        using var app = new FlowApp(completedParts: 1);
        app.Frame();
        app.PlayMission(parts: 3);
        app.Logic.GameOver();
        Assert.Equal(GameLogic.GameState.GameOver, app.Logic.currentGameState);
        // The flag is set at death, before any continue is chosen. If the game is closed here, the
        // next start finds it and goes back to the first part.
        Assert.True(Var.gameSaveData.playerDiedAndDidntWatchAdToContinue);
        // A finish reported while the player is dead is ignored.
        app.Logic.StageFinished();
        Assert.Equal(1, app.Pack.levelCompletedParts);

        app.Logic.RevivePlayer();
        Assert.Equal(GameLogic.GameState.Gameplay, app.Logic.currentGameState);
        Assert.Equal(GameLogic.GameState.GameOver, app.Logic.previousGameState);
        Assert.Equal(["chunk_failed 0,2 Unknown", "chunk_revive 0,2 Unknown", "chunk_started 0,2 Unknown"], app.Events()[^3..]);
    }

    [Fact]
    public void A_continue_after_the_part_was_finished_meanwhile_starts_no_new_chunk()
    {
        using var app = new FlowApp(completedParts: 1);
        app.Frame();
        app.PlayMission(parts: 3);
        // StageFinished does nothing in GameOver, so the state is set back by hand below to let
        // the finish count before the revival.
        app.Logic.GameOver();
        // What the revival's refresh of the stage does when the last enemy fell while the player lay dead.
        app.Logic.currentGameState = GameLogic.GameState.Gameplay;
        app.Logic.StageFinished();
        app.Logic.RevivePlayer();
        // The finish moved the counter from 1 to 2, so the revival is reported for part 3. No
        // chunk_started follows, as the part is already over.
        Assert.Equal(["chunk_completed 0,2 Unknown", "chunk_revive 0,3 Unknown"], app.Events()[^2..]);
        Assert.Equal(GameLogic.GameState.Gameplay, app.Logic.currentGameState);
        // The revival must leave the pending change to StageComplete in place.
        app.Run(0.55f);
        Assert.Equal(GameLogic.GameState.StageComplete, app.Logic.currentGameState);
    }

    [Theory]
    [InlineData(1, GameLogic.GameState.StageComplete)]
    [InlineData(2, GameLogic.GameState.LevelComplete)]
    public void A_gadget_room_dressed_as_a_street_is_reported_and_finished(int room, GameLogic.GameState reached)
    {
        // Of three parts, room 1 is in the middle and ends only a stage, while room 2 is the last
        // and ends the level.
        using var app = new FlowApp(completedParts: room);
        app.Frame();
        app.PlayMission(parts: 3);
        app.Logic.mission!.stages[room] = new MissionGadgetShop { Name = "Room" };
        Stage stage = SceneManager.Active.AddNode("Stage1").AddComponent<Stage>();
        stage.missionGadgetShop = (MissionGadgetShop)app.Logic.mission.stages[room];
        Node street = stage.Node.AddChild("Street");
        stage.background = street.AddComponent(new Background { endPoint = street });
        app.Logic.currentStage = stage;

        // The sequence is run by hand because there is no world here to open stages. It must
        // report the unsuitable background and still finish the room, so the player is not stuck
        // in it.
        app.Logic.Run(app.Logic.OpenNewStageSequence());
        app.Run(0.6f);
        Assert.Contains($"Incorrect background! Level: 2 Stage: {room} Background: Street", app.Errors);
        Assert.Contains($"chunk_completed 0,{room + 1} Gadget Shop", app.Events());
        Assert.Equal(reached == GameLogic.GameState.LevelComplete, app.Logic.nextMissionAvailable);
        app.Run(0.55f);
        Assert.Equal(reached, app.Logic.currentGameState);
    }

    [Fact]
    public void An_aim_target_is_listed_once()
    {
        using var app = new FlowApp();
        var target = new Target();
        app.Logic.AddTargetableElement(target);
        app.Logic.AddTargetableElement(target);
        Assert.Single(app.Logic.targetableElements);
        app.Logic.RemoveTargetableElement(target);
        // Removing a target that is no longer listed must do no harm.
        app.Logic.RemoveTargetableElement(target);
        Assert.Empty(app.Logic.targetableElements);
    }

    private sealed class Target : ITargetable
    {
        public Vector3 GetCrosshairPoint() => Vector3.Zero;
    }
}
