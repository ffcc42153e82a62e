/*
 * Checks how level groups look up their missions and how progression and level lists are written
 * to JSON and read back. The group test fills a TestTables by hand, so the lookup needs no loaded
 * assets. The JSON tests compare the written text as well as the values read, since the layout
 * itself has to stay the same.
 */
using Ravelin.Game.Tests.Remote;

namespace Ravelin.Game.Tests.Levels;

public sealed class LevelRecordTests
{
    [Fact]
    public void Groups_are_named_by_position_and_give_none_outside_their_levels()
    {
        var tables = new TestTables();
        var mission = new LevelData { Name = "M1", data = new LevelData.Data { id = "M1" } };
        tables.Levels["M1"] = mission;
        // M9 is listed but has no entry in the tables, so position 1 is valid and still gives
        // null, as do the positions past the end and below zero.
        var group = new LevelGroup(new ProgressionData.LevelGroup { organization = "Syndicate", levels = ["M1", "M9"] }, 2);

        Assert.Equal("Runtime Level Group: 2", group.Name);
        Assert.Same(mission, group.LoadLevelData(0, tables));
        Assert.Null(group.LoadLevelData(1, tables));
        Assert.Null(group.LoadLevelData(2, tables));
        Assert.Null(group.LoadLevelData(-1, tables));
    }

    [Fact]
    public void A_progression_writes_the_form_of_its_remote_key_and_reads_back()
    {
        var progression = new ProgressionData
        {
            data = new ProgressionData.Data { levelGroups = [new ProgressionData.LevelGroup { organization = "Cartel", levels = ["A", "B"] }] },
        };
        string text = progression.ToJson();
        // Only the content of data is written, without a "data" level around it, so it is read
        // back as ProgressionData.Data and not as ProgressionData.
        Assert.Equal("""{"levelGroups":[{"organization":"Cartel","levels":["A","B"]}]}""", text);
        Assert.Equal(["A", "B"], Json.Read<ProgressionData.Data>(text)!.levelGroups[0].levels);
    }

    [Fact]
    public void A_level_list_travels_in_its_wrapper_both_ways()
    {
        var levels = new List<LevelData.Data> { new() { id = "A", stages = [new LevelData.StageInfo { name = "Street", totalDifficulty = 150 }] } };
        string compact = JsonCollectionHelper.ToJson(levels);
        // Only the start is compared, because the other fields of the record follow the id.
        Assert.StartsWith("""{"Items":[{"id":"A",""", compact);
        // Reads the form written with true, so the reader is tried on a text other than the
        // compact one above.
        LevelData.Data read = Assert.Single(JsonCollectionHelper.FromJson<LevelData.Data>(JsonCollectionHelper.ToJson(levels, true))!);
        Assert.Equal(("A", 150), (read.id, read.stages[0].totalDifficulty));
    }
}
