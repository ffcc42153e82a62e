/*
 * Checks the two values GameLogic derives for a chunk, its seconds and its tag.
 */
namespace Ravelin.Game.Tests.Flow;

public sealed class ChunkTests
{
    [Theory]
    [InlineData(75, 15)]
    [InlineData(59, 59)]
    [InlineData(60, 0)]
    [InlineData(120, 0)]
    [InlineData(0, 0)]
    public void A_chunk_reports_the_seconds_component_of_its_length(int length, int reported)
    {
        var start = new DateTimeOffset(2026, 1, 1, 12, 0, 30, TimeSpan.FromHours(2));
        // A length of 75 seconds is 1:15 and gives 15, while 120 gives 0. The extra 400
        // milliseconds must not round it up. Starting at second 30 tells the length apart from the
        // end's clock time: 59 seconds later the clock shows second 29.
        Assert.Equal(reported, GameLogic.ChunkSeconds(start, start.AddSeconds(length).AddMilliseconds(400)));
    }

    [Fact]
    public void The_tag_names_the_fight_and_its_budget_or_the_gadget_room()
    {
        var fight = new MissionStage { Name = "HavanaBossStreet" };
        fight.instanceTotalDifficulty = 175;
        Stage stage = new Node("Stage1").AddComponent<Stage>();
        Assert.Equal("Unknown", GameLogic.ChunkTag(null));
        // A stage that holds neither a shop nor a fight is treated like no stage.
        Assert.Equal("Unknown", GameLogic.ChunkTag(stage));
        stage.missionGadgetShop = new MissionGadgetShop();
        Assert.Equal("Gadget Shop", GameLogic.ChunkTag(stage));
        stage.missionGadgetShop = null;
        stage.missionStage = fight;
        Assert.Equal("HavanaBossStreet-175", GameLogic.ChunkTag(stage));
    }
}
