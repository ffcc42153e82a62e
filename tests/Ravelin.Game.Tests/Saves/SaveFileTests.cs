/*
 * Runs the progress and settings records through real files in the data folder of a SavesApp:
 * first start, round trip, damaged text, older versions, null lists and failed writes. A test
 * usually prepares a file, loads through the static Var fields, then compares the record, the
 * file's text and the logged errors. Settings also act outside their record, so the mixer's master
 * volume and the vibration switch are checked too. Tests read the static fields anew after a Load,
 * so they don't depend on it keeping the same instance.
 */
using Ravelin.Content.Sounds;

namespace Ravelin.Game.Tests.Saves;

public sealed class SaveFileTests
{
    /// <summary>Every key of the progress record in file order, as a first start writes it.</summary>
    private static readonly string DefaultProgress = """
        {"saveVersion":"0.2",
        "levelPack":{"overallLevel":0,"overallStage":0,"levelCompletedParts":0,"currentMission":0,"currentGameLevel":0},
        "showedRateUs":false,"currency":[{"currencyType":0,"amount":0}],"missionGearData":{"health":0,"gadgets":[]},
        "nextMissionToShowQuorinOffer":0,"animateWorldMapProgress":false,"firstLose":false,"nextMoneyByTimeSeconds":0,
        "totalOpenedBossRewards":0,"availableBucksForAdAds":3,"secondsWhenBucksForAdRefreshTimerStarted":-1,
        "playerDiedAndDidntWatchAdToContinue":false,"playerRevivedInThisMission":false}
        """.ReplaceLineEndings("");

    [Fact]
    public void A_first_start_writes_the_default_progress_in_file_order_and_no_settings()
    {
        using var app = new SavesApp();
        app.LoadAll();

        // A missing progress file is created by loading, while missing settings leave no file.
        // Comparing the whole text also fixes the order of the keys.
        Assert.Equal(DefaultProgress, app.Read("SaveData.json"));
        Assert.Null(app.Read("Settings.json"));
        Assert.Equal(app.PathOf("SaveData.json"), Var.gameSaveData.savePath);
        // SavesApp starts with an odd volume and vibration on, so these two values prove that the
        // default settings were applied even without a file.
        Assert.Equal(AudioManager.MAX_VOLUME_BOUND, app.MasterDecibels());
        Assert.False(Vibration.enabled);
        Assert.Empty(app.Errors);
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void Progress_and_settings_read_back_as_written_and_unknown_keys_drop_out()
    {
        using var app = new SavesApp();
        Var.GameSaveData progress = Var.gameSaveData;
        progress.levelPack = new Var.LevelPack { overallLevel = 7, overallStage = 30, levelCompletedParts = 2, currentMission = 1, currentGameLevel = 4 };
        progress.currency[0] = new Var.Currency(Var.CurrencyType.Dollars, 1234.5);
        progress.missionGearData = new Var.PlayerMissionGearData { health = 61.25f, gadgets = ["Pistol", "Medkit"] };
        progress.firstLose = true;
        // Too large for an int, so this fails if the seconds are ever narrowed to 32 bits.
        progress.secondsWhenBucksForAdRefreshTimerStarted = 5_000_000_000;
        progress.Save();
        Var.settingsSaveData.audioEnabled = false;
        Var.settingsSaveData.vibrationsEnabled = true;
        Var.settingsSaveData.Save();
        Assert.Equal("""{"audioEnabled":false,"vibrationsEnabled":true}""", app.Read("Settings.json"));
        string written = app.Read("SaveData.json")!;
        // Position 1 is just after the opening brace, so the unknown key comes first and the
        // reader has to skip a nested value before it reaches anything it knows.
        app.Write("SaveData.json", written.Insert(1, "\"someOldKey\":{\"a\":[1,2]},"));

        // Fresh records and a changed volume make sure that what is checked below came from the
        // files and not from memory.
        Var.settingsSaveData = new Var.SettingsSaveData();
        Var.gameSaveData = new Var.GameSaveData();
        GameMixer.Mixer.SetFloat(AudioManager.VOLUME_PARAMETER_NAME, 0f);
        app.LoadAll();

        Assert.NotSame(progress, Var.gameSaveData);
        // The loaded record gives the text from before the insertion: the known values survived
        // and the unknown key was not carried along. The Save that follows then removes it from
        // the file as well.
        Assert.Equal(written, Json.Write(Var.gameSaveData));
        Var.gameSaveData.Save();
        Assert.Equal(written, app.Read("SaveData.json"));
        Assert.Equal(AudioManager.MIN_VOLUME_BOUND, app.MasterDecibels());
        Assert.True(Vibration.enabled);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// The rows cover empty and cut-off text, zero bytes, a literal null, a list in place of the
    /// record, members of the wrong type and a number beyond the range of int. All of them must end
    /// the same way, with one error, the old text kept aside and a default file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"saveVersion\":\"0.2\",\"levelPack\":{\"overallLev")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"saveVersion\":\"0.2\",\"currency\":5}")]
    [InlineData("{\"saveVersion\":\"0.2\",\"levelPack\":{\"overallLevel\":1e40}}")]
    [InlineData("{\"saveVersion\":2}")]
    public void An_unreadable_progress_file_is_logged_kept_aside_and_replaced_by_defaults(string text)
    {
        using var app = new SavesApp();
        app.Write("SaveData.json", text);
        // Settings are given a value other than the default, so that a reset spilling over from
        // the damaged progress would show.
        app.Write("Settings.json", """{"audioEnabled":false}""");
        app.LoadAll();

        string error = Assert.Single(app.Errors);
        Assert.StartsWith($"The save file in {app.PathOf("SaveData.json")} was invalid! Exception: ", error);
        Assert.Equal(text, app.Read("SaveData.json.aside"));
        Assert.Equal(DefaultProgress, app.Read("SaveData.json"));
        // The full list also proves that no temporary file is left behind.
        Assert.Equal(["SaveData.json", "SaveData.json.aside", "Settings.json"], app.Files());
        Assert.False(Var.settingsSaveData.audioEnabled);
    }

    [Fact]
    public void An_unreadable_settings_file_is_replaced_by_defaults_and_the_preferences_stay()
    {
        using var app = new SavesApp();
        Preferences.SetInt("consent", 1);
        Preferences.Save();
        app.Write("Settings.json", "{\"audioEnabled\":fals");

        Var.settingsSaveData.Load();

        Assert.StartsWith($"The save file in {app.PathOf("Settings.json")} was invalid!", Assert.Single(app.Errors));
        Assert.Equal("{\"audioEnabled\":fals", app.Read("Settings.json.aside"));
        Assert.Equal("""{"audioEnabled":true,"vibrationsEnabled":false}""", app.Read("Settings.json"));
        // Falling back to defaults must stop short of what Reset does, since Reset deletes the
        // preferences too. A stored consent has to outlive a damaged settings file.
        Assert.Equal(1, Preferences.GetInt("consent"));
        Assert.Equal(AudioManager.MAX_VOLUME_BOUND, app.MasterDecibels());
    }

    [Fact]
    public void A_sound_switch_read_before_the_audio_manager_exists_mutes_the_manager_made_later()
    {
        using var app = new SavesApp(withAudioManager: false);
        app.Write("Settings.json", """{"audioEnabled":false}""");
        Var.settingsSaveData.Load();
        Assert.False(Audio.Enabled);
        // Loading flips the global audio switch at once, but with no manager in the scene nothing
        // writes the mixer, which keeps its starting volume.
        Assert.Equal(SavesApp.UnsetDecibels, app.MasterDecibels());

        // The manager has to pick up the current switch when it joins the scene, because no
        // further Load or Save will tell it.
        app.AddAudioManager();
        Assert.Equal(AudioManager.MIN_VOLUME_BOUND, app.MasterDecibels());

        Var.settingsSaveData.audioEnabled = true;
        Var.settingsSaveData.Save();
        Assert.True(Audio.Enabled);
        Assert.Equal(AudioManager.MAX_VOLUME_BOUND, app.MasterDecibels());
    }

    [Fact]
    public void A_text_without_a_record_names_the_record_it_failed()
    {
        using var app = new SavesApp();
        app.Write("SaveData.json", "null");
        app.Write("Settings.json", "null");
        app.LoadAll();
        // The text null is valid JSON that yields no record, so the message names the record
        // instead of a parsing problem. The order is that of LoadAll, settings before progress.
        Assert.Collection(app.Errors,
            e => Assert.EndsWith("Exception: Unable to read settingsSaveData json", e),
            e => Assert.EndsWith("Exception: Unable to read gameSaveData json", e));
    }

    [Fact]
    public void A_second_unreadable_file_is_kept_beside_the_first()
    {
        using var app = new SavesApp();
        app.Write("SaveData.json", "first");
        Var.gameSaveData.Load();
        // The first Load has moved its bad file aside and written defaults, which this second bad
        // text replaces.
        app.Write("SaveData.json", "second");
        Var.gameSaveData.Load();
        Assert.Equal("first", app.Read("SaveData.json.aside"));
        // The name already taken gets a number before the suffix, so the earlier copy is not
        // overwritten.
        Assert.Equal("second", app.Read("SaveData.json.2.aside"));
    }

    [Fact]
    public void A_version_that_is_not_numbers_keeps_the_record_as_read_and_leaves_the_file_alone()
    {
        using var app = new SavesApp();
        // The text parses as a record and only the version is bad, which separates this case from
        // an unreadable file.
        const string text = """{"saveVersion":"zero.two","levelPack":{"overallLevel":5,"levelCompletedParts":2},"currency":null}""";
        app.Write("SaveData.json", text);

        app.LoadAll();

        Assert.Equal(["Invalid Save Version, cannot parse"], app.Errors);
        // With no version to compare, no migration runs and nothing is written back, so the
        // player's file keeps its exact text. The null currency list is still turned into an empty
        // one in memory.
        Assert.Equal(text, app.Read("SaveData.json"));
        Assert.Equal("zero.two", Var.gameSaveData.saveVersion);
        Assert.Equal(5, Var.gameSaveData.levelPack.overallLevel);
        Assert.Equal(2, Var.gameSaveData.levelPack.levelCompletedParts);
        Assert.Empty(Var.gameSaveData.currency);
    }

    /// <summary>
    /// A missing version or "0" loses the level, the completed parts and the gadgets. "0.1" keeps
    /// the level but loses the other two. "0.3", newer than the current version, keeps everything.
    /// </summary>
    [Theory]
    [InlineData("", false, false)]
    [InlineData("0", false, false)]
    [InlineData("0.1", true, false)]
    [InlineData("0.3", true, true)]
    public void Older_progress_loses_what_its_version_kept_another_way(string version, bool keepsPlace, bool keepsParts)
    {
        using var app = new SavesApp();
        // An empty version leaves the key out altogether, so that row stands for a file without a
        // version.
        string versionKey = version.Length == 0 ? "" : $"\"saveVersion\":\"{version}\",";
        app.Write("SaveData.json", "{" + versionKey
            + """
            "levelPack":{"overallLevel":6,"levelCompletedParts":2},"missionGearData":{"health":40,"gadgets":["Pistol"]}}
            """);

        Var.gameSaveData.Load();

        Var.GameSaveData progress = Var.gameSaveData;
        Assert.Equal(keepsPlace ? 6 : 0, progress.levelPack.overallLevel);
        Assert.Equal(keepsParts ? 2 : 0, progress.levelPack.levelCompletedParts);
        Assert.Equal(keepsParts ? ["Pistol"] : [], progress.missionGearData.gadgets);
        Assert.Equal("0.2", progress.saveVersion);
        // Loading writes the migrated record straight back, stamped 0.2 even when the file said
        // 0.3, so the same migration does not run again on the next start.
        Assert.Equal(Json.Write(progress), app.Read("SaveData.json"));
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void Missing_or_null_lists_read_as_empty()
    {
        using var app = new SavesApp();
        app.Write("SaveData.json", """{"saveVersion":"0.2","currency":null,"missionGearData":{"gadgets":null}}""");
        Var.gameSaveData.Load();
        // This check must come before GetCurrency, which adds a zero entry to an empty list.
        Assert.Empty(Var.gameSaveData.currency);
        Assert.Empty(Var.gameSaveData.missionGearData.gadgets);
        Assert.Equal(0, Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars));
    }

    [Fact]
    public void A_failed_write_is_logged_keeps_the_record_and_still_pushes_the_settings()
    {
        using var app = new SavesApp();
        // A folder that bears the file's name makes the write fail.
        Directory.CreateDirectory(app.PathOf("Settings.json"));
        Directory.CreateDirectory(app.PathOf("SaveData.json"));

        Var.settingsSaveData.audioEnabled = false;
        Var.settingsSaveData.Save();
        // AdvanceLevel saves by itself, which produces the second of the two errors below.
        Var.gameSaveData.AdvanceLevel();

        Assert.Equal(
            [
                $"Couldn't save file to {app.PathOf("Settings.json")}! Exception: the data folder could not be written",
                $"Couldn't save file to {app.PathOf("SaveData.json")}! Exception: the data folder could not be written",
            ],
            app.Errors);
        // The sound setting takes effect and the level counts on in memory although neither
        // reached the disk.
        Assert.Equal(AudioManager.MIN_VOLUME_BOUND, app.MasterDecibels());
        Assert.Equal(1, Var.gameSaveData.levelPack.overallLevel);
    }

    [Fact]
    public void Settings_read_from_an_empty_object_keep_their_defaults_and_a_reset_forgets_the_preferences()
    {
        using var app = new SavesApp();
        app.Write("Settings.json", "{}");
        Var.settingsSaveData.Load();
        Assert.True(Var.settingsSaveData.audioEnabled);
        // Vibration was on when the app was built, so false shows that the default was applied.
        Assert.False(Vibration.enabled);
        Assert.Equal(AudioManager.MAX_VOLUME_BOUND, app.MasterDecibels());
        Assert.Empty(app.Errors);

        Preferences.SetInt("consent", 1);
        Preferences.Save();
        // Moves the setting off its default, so that the reset has something to restore.
        Var.settingsSaveData.audioEnabled = false;
        Var.settingsSaveData.Reset();

        Assert.False(Preferences.Has("consent"));
        // The preference must be gone from its file as well as from memory, or it would return on
        // the next start.
        Assert.DoesNotContain("consent", app.Read("Preferences.json"));
        Assert.True(Var.settingsSaveData.audioEnabled);
        Assert.Equal("""{"audioEnabled":true,"vibrationsEnabled":false}""", app.Read("Settings.json"));
    }
}
