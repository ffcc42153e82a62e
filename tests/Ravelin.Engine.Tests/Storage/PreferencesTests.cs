/*
 * Checks that preferences are kept by key, saved to a file in the data folder, read back by a
 * later app and protected when that file cannot be read. The values are reached through static
 * calls, so each TestApp stands for one run of the game and has to start without the values of the
 * one before.
 */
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
            // Setting a key again replaces its value; the later run must find 2.
            Preferences.SetInt("swapped", 2);

            Assert.Equal(3, Preferences.GetInt("runs"));
            Assert.Equal(-1, Preferences.GetInt("missing", -1));
            Assert.True(Preferences.Save());
            // The saved text is taken while this app is still alive and handed to the later one by
            // hand.
            saved = DataFolder.ReadText(Preferences.FileName)!;
        }

        using (new TestApp()) Assert.False(Preferences.Has("runs"));

        using var later = new TestApp();
        // Written before the first Get, so that the later app finds the file when it looks up a
        // value.
        DataFolder.WriteText(Preferences.FileName, saved);

        Assert.Equal(3, Preferences.GetInt("runs"));
        Assert.Equal(2, Preferences.GetInt("swapped"));
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{\"ints\":[{\"key\":\"runs\",\"value\":\"three\"}]}")]
    public void An_unreadable_file_is_kept_aside_before_the_next_save_and_play_starts_empty(string unreadable)
    {
        using var app = new TestApp();
        DataFolder.WriteText(Preferences.FileName, unreadable);

        // The unreadable file counts as no values, so the caller's default of 7 comes back.
        Assert.Equal(7, Preferences.GetInt("runs", 7));
        Preferences.SetInt("runs", 1);
        Preferences.Save();

        // The save must move the old text aside before writing its own, or it would be lost.
        Assert.Equal(unreadable, DataFolder.ReadText(Preferences.FileName + ".aside"));
        Assert.Empty(app.Problems);
    }

    [Fact]
    public void Deleting_all_empties_the_file_at_the_next_save()
    {
        using var app = new TestApp();
        Preferences.SetInt("runs", 1);
        // Puts the key on disk first, so that the second save has something to remove.
        Preferences.Save();
        Preferences.DeleteAll();
        Preferences.Save();
        Assert.DoesNotContain("runs", DataFolder.ReadText(Preferences.FileName));
    }
}
