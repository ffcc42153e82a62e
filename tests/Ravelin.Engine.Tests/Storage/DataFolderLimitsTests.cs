/*
 * Checks how DataFolder refuses work on oversized files and on files it cannot move aside, and how
 * a rename treats an existing target. The test runner creates the class anew for each test, so
 * each gets its own TestApp, disposed afterwards.
 */
namespace Ravelin.Engine.Tests.Storage;

/// <summary>What the data folder does with files that are not the game's to trust: too big, or stuck in place.</summary>
public sealed class DataFolderLimitsTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_file_larger_than_any_of_the_game_is_refused_unread()
    {
        string path = DataFolder.FullPath("SaveData.json");
        // SetLength gives the file its size without writing that much content, and the stream has
        // to be closed before the read.
        using (var stream = File.Create(path)) stream.SetLength(DataFolder.MostReadBytes + 1);

        var refusal = Assert.Throws<IOException>(() => DataFolder.ReadText("SaveData.json"));
        Assert.Contains(path, refusal.Message);
        Assert.Equal(DataFolder.MostReadBytes + 1, new FileInfo(path).Length);
    }

    [Fact]
    public void A_file_that_cannot_be_moved_aside_is_not_written_over_in_this_run()
    {
        DataFolder.WriteText("SaveData.json", "what the player had");
        // A folder holding the aside name makes the move fail; a file of that name would only lead
        // to the next numbered one.
        Directory.CreateDirectory(DataFolder.FullPath("SaveData.json.aside"));

        Assert.Null(DataFolder.MoveAside("SaveData.json"));
        Assert.False(DataFolder.WriteText("SaveData.json", "defaults"));
        Assert.False(DataFolder.Rename("Other.json", "SaveData.json"));

        // Only writing is blocked after the failed move; the old text can still be read.
        Assert.Equal("what the player had", DataFolder.ReadText("SaveData.json"));
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_rename_replaces_the_file_of_the_new_name()
    {
        DataFolder.WriteText("Analytics.jsonl", "new");
        DataFolder.WriteText("Analytics.previous.jsonl", "old");

        Assert.True(DataFolder.Rename("Analytics.jsonl", "Analytics.previous.jsonl"));
        // The source is gone after the first rename, so the second returns false and must leave
        // the target alone.
        Assert.False(DataFolder.Rename("Analytics.jsonl", "Analytics.previous.jsonl"));

        Assert.Equal("new", DataFolder.ReadText("Analytics.previous.jsonl"));
        Assert.False(DataFolder.Exists("Analytics.jsonl"));
    }
}
