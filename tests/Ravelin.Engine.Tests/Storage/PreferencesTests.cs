namespace Ravelin.Engine.Tests.Storage;

public class PreferencesTests
{
    [Fact]
    public void Values_are_kept_by_key_and_survive_in_the_data_folder()
    {
        string saved;
        using (new TestApp())
        {
            Preferences.SetInt("runs", 3);
            Preferences.SetInt("swapped", 1);
            Preferences.SetInt("swapped", 2);

            Assert.Equal(3, Preferences.GetInt("runs"));
            Assert.Equal(-1, Preferences.GetInt("missing", -1));
            Assert.True(Preferences.Save());
            saved = DataFolder.ReadText(Preferences.FileName)!;
        }

        using (new TestApp()) Assert.False(Preferences.Has("runs"));

        using var later = new TestApp();
        DataFolder.WriteText(Preferences.FileName, saved);

        Assert.Equal(3, Preferences.GetInt("runs"));
        Assert.Equal(2, Preferences.GetInt("swapped"));
    }

    [Fact]
    public void Deleting_all_empties_the_file_at_the_next_save_and_a_broken_file_starts_empty()
    {
        using (var app = new TestApp())
        {
            DataFolder.WriteText(Preferences.FileName, "{ broken");
            Assert.Equal(7, Preferences.GetInt("runs", 7));
            Assert.Equal("{ broken", DataFolder.ReadText(Preferences.FileName + ".aside"));
            Assert.Empty(app.Problems);

            Preferences.SetInt("runs", 1);
            Preferences.DeleteAll();
            Preferences.Save();
            Assert.DoesNotContain("runs", DataFolder.ReadText(Preferences.FileName));
        }
    }
}
