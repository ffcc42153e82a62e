/*
 * Checks reading, writing, appending and moving files by name in DataFolder, and that failures
 * come back as false or null with a warning in the log instead of an exception. Each test has its
 * own TestApp and a log sink that gathers warnings, so the tests can also count how often a
 * failure is reported. Failures are provoked with real obstacles: a file where a folder is needed,
 * or a folder where a file is needed.
 */
namespace Ravelin.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> warnings = [];

    /// <summary>
    /// Field initialisers run first, so the app already exists when the sink is added; Dispose
    /// undoes the two in reverse order.
    /// </summary>
    public DataFolderTests() => Log.AddSink(CollectWarnings);

    public void Dispose()
    {
        Log.RemoveSink(CollectWarnings);
        app.Dispose();
    }

    private void CollectWarnings(LogLevel level, string message)
    {
        if (level == LogLevel.Warn) warnings.Add(message);
    }

    [Fact]
    public void Files_are_written_read_and_moved_aside_by_name()
    {
        // A missing file reads as null, and a leading slash names the same file as the name
        // without it.
        Assert.Null(DataFolder.ReadText("/SaveData.json"));
        Assert.True(DataFolder.WriteText("/SaveData.json", "{\"a\":\"é\"}"));
        Assert.True(DataFolder.WriteText("Settings.json", "{}"));
        Assert.True(DataFolder.WriteText("Logs/run.txt", "line"));

        Assert.Equal("{\"a\":\"é\"}", DataFolder.ReadText("SaveData.json"));
        Assert.Equal(Path.Combine(app.DataDirectory, "SaveData.json"), DataFolder.FullPath("/SaveData.json"));
        Assert.Equal("{}", DataFolder.ReadText("Settings.json"));
        Assert.Equal("line", DataFolder.ReadText("Logs/run.txt"));

        Assert.Equal("SaveData.json.aside", DataFolder.MoveAside("SaveData.json"));
        Assert.True(DataFolder.WriteText("SaveData.json", "again"));
        // The first aside name is taken by now, so the second copy gets a number and the earlier
        // one is kept.
        Assert.Equal("SaveData.json.2.aside", DataFolder.MoveAside("SaveData.json"));
        Assert.False(DataFolder.Exists("SaveData.json"));
        // With no file there is nothing to move: the result is null, and no warning is logged.
        Assert.Null(DataFolder.MoveAside("SaveData.json"));

        Assert.Empty(warnings);
    }

    [Fact]
    public void Appending_grows_a_file_a_line_at_a_time_and_its_size_is_known()
    {
        Assert.Equal(0, DataFolder.SizeOf("Logs/events.jsonl"));
        Assert.True(DataFolder.AppendText("Logs/events.jsonl", "one\n"));
        Assert.True(DataFolder.AppendText("/Logs/events.jsonl", "twé\n"));

        Assert.Equal("one\ntwé\n", DataFolder.ReadText("Logs/events.jsonl"));
        // The size is in bytes, not characters: "one\n" takes 4 and "twé\n" takes 5, as é is two
        // bytes in UTF-8. A byte order mark would show up here too.
        Assert.Equal(9, DataFolder.SizeOf("Logs/events.jsonl"));

        DataFolder.WriteText("blocker", "a file where a folder should be");
        Assert.False(DataFolder.AppendText("blocker/events.jsonl", "lost\n"));
        Assert.Single(warnings);
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_play_goes_on()
    {
        DataFolder.WriteText("SaveData.json", "old progress");
        // A folder of this name obstructs the write before the real file is touched, which is why
        // the old text survives.
        Directory.CreateDirectory(DataFolder.FullPath("SaveData.json") + ".writing");

        Assert.False(DataFolder.WriteText("SaveData.json", "new progress"));
        Assert.False(DataFolder.WriteText("SaveData.json", "newer progress"));

        Assert.Equal("old progress", DataFolder.ReadText("SaveData.json"));
        // Two failed writes to the same file give a single warning, so repeated saving does not
        // flood the log.
        Assert.Single(warnings);
        Assert.Contains("SaveData.json", warnings[0]);
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_a_warning_not_a_failure()
    {
        DataFolder.WriteText("blocker", "a file where a folder should be");

        Assert.False(DataFolder.WriteText("blocker/Settings.json", "{}"));
        Assert.Single(warnings);
        Assert.Empty(app.Problems);
    }
}
