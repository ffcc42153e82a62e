/*
 * Follows the kit from its start to ready settings and checks how the shipped configuration, a
 * fetched file and the built-in defaults combine. A fetched file is written to the data folder
 * before the app starts, and its values can be read only once the kit reports that it is
 * initialized. Bad input is handled key by key where it can be: the faulty value is dropped with a
 * warning and its neighbours still apply. The last test swaps the static device clock, so it has
 * to put it back.
 */
using System.Reflection;

namespace Ravelin.Game.Tests.Kit;

public sealed class KitConfigTests
{
    [Fact]
    public void The_kit_starts_in_four_stages_and_a_second_start_does_nothing()
    {
        using var app = new KitApp();
        Assert.Equal(0f, ZinKit.initializedProgress);
        ZinKitApp.Init();
        Assert.True(ZinKitApp.isInitialized);
        var seen = new List<float> { ZinKit.initializedProgress };
        // The condition doubles as a probe, since it runs before each frame. It records the
        // progress before it returns, so the final 1 is in the list when the wait ends.
        app.RunUntil(() =>
        {
            if (seen[^1] != ZinKit.initializedProgress) seen.Add(ZinKit.initializedProgress);
            return ZinKit.isInitialized;
        });
        Assert.Equal([0f, 0.25f, 0.5f, 0.75f, 1f], seen);

        // Neither way of starting may build a second kit node or raise an error.
        ZinKitApp.Init();
        ZinKit.init(new ZinKitConfig());
        app.Frame();
        Assert.Single(SceneManager.Kept.Roots, root => root.Name == ZinKit.NodeName);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void The_game_s_start_still_runs_after_the_kit_was_started_another_way()
    {
        using var app = new KitApp();
        // Starts the kit without the game's own part, so the game's flag stays false and Init
        // still has its work to do, the banner included.
        ZinKit.init(new ZinKitConfig());
        Assert.False(ZinKitApp.isInitialized);
        ZinKitApp.Init();
        Assert.True(ZinKitApp.isInitialized);
        Assert.NotNull(Objects.FindFirst<KitBanner>());
    }

    [Fact]
    public void Without_a_fetched_file_every_setting_keeps_its_default_or_the_shipped_value()
    {
        using var app = new KitApp();
        app.StartKit();
        var defaults = new ZinKitGameConfig();
        // Reflection brings a newly added setting into the comparison without a change to the
        // loop.
        FieldInfo[] fields = typeof(ZinKitGameConfig).GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Adding or removing a public field fails here, so this number has to be updated along
        // with the settings class.
        Assert.Equal(53, fields.Length);
        // The shipped copy names the weapon types' critical chances, the big magazines' sizes and how hard the tours
        // after the campaign are; nothing else.
        string[] shipped =
        [
            nameof(ZinKitGameConfig.jsonWeaponTypeModifiers), nameof(ZinKitGameConfig.jsonMagazineTypeModifiers),
            nameof(ZinKitGameConfig.defaultStageDifficulty), nameof(ZinKitGameConfig.maxStageDifficulty),
            nameof(ZinKitGameConfig.levelsToFinalDifficulty),
        ];
        foreach (FieldInfo field in fields)
        {
            // A listed setting must differ from its default, so shipping a value equal to the
            // default fails as well.
            if (shipped.Contains(field.Name)) Assert.NotEqual(field.GetValue(defaults), field.GetValue(ZinKit.gameConfig));
            else Assert.Equal(field.GetValue(defaults), field.GetValue(ZinKit.gameConfig));
        }
        Assert.Empty(app.Warnings);
        Assert.Empty(app.Errors);
    }

    [Fact]
    public void A_fetched_file_overrides_key_by_key_and_a_value_of_the_wrong_kind_keeps_the_default()
    {
        const string fetched = """
            {
              "game_settings": {
                "bossKillDollars": 70, "criticalDamageMultiplier": 3, "enemyKillDollars": "twelve",
                "defaultStageDifficulty": 1.5, "jsonQuorinOfferRhytm": {"Items": [1, 1]}, "someFutureKey": 4
              },
              "messages": { "level": "Stufe", "missionX": 5 },
              "ads": { "banner": false }
            }
            """;
        using var app = new KitApp(fetched);
        ZinKitApp.Init();
        // Right after Init the fetched 70 is not in place yet; readers see 50 until the kit is
        // ready.
        Assert.Equal(50, ZinKit.gameConfig.bossKillDollars);
        app.RunUntil(() => ZinKit.isInitialized);

        ZinKitGameConfig config = ZinKit.gameConfig;
        Assert.Equal(70, config.bossKillDollars);
        // A whole number is accepted for a float setting, without a warning.
        Assert.Equal(3f, config.criticalDamageMultiplier);
        Assert.Equal(10, config.enemyKillDollars);
        // A fraction is the wrong kind for a whole-number setting: 1.5 is refused, not rounded.
        Assert.Equal(300, config.defaultStageDifficulty);
        // An object given for this text setting is kept as its raw JSON, spaces included.
        Assert.Equal("""{"Items": [1, 1]}""", config.jsonQuorinOfferRhytm);
        Assert.Equal(360, config.maxStageDifficulty);
        Assert.Equal("Stufe", ZinKit.getLocalizedString("level"));
        // The fetched 5 is not text, so the shipped message stays and takes the argument.
        Assert.Equal("Mission 4", ZinKit.getLocalizedString("missionX", "4"));
        Assert.False(Objects.FindFirst<KitBanner>()!.strip!.Active);
        // One each for enemyKillDollars, defaultStageDifficulty and missionX. The unknown
        // someFutureKey is passed over without a warning.
        Assert.Equal(3, app.Warnings.Count);
        Assert.All(app.Warnings, w => Assert.Contains("wrong kind", w));
    }

    /// <summary>
    /// The cases are a text cut short, a root that is not an object and a section that is not an
    /// object.
    /// </summary>
    [Theory]
    [InlineData("{\"game_settings\": {\"bossKillDollars\": 70,")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"game_settings\": [1, 2]}")]
    public void A_broken_fetched_file_is_logged_and_the_shipped_settings_hold(string fetched)
    {
        using var app = new KitApp(fetched);
        app.StartKit();
        Assert.Equal(50, ZinKit.gameConfig.bossKillDollars);
        Assert.Equal("Level", ZinKit.getLocalizedString("level"));
        // Exactly one message in all, whether it is logged as a warning or as an error.
        Assert.Single(app.Warnings.Concat(app.Errors));
    }

    /// <summary>
    /// The smallest int has no positive counterpart, as negating it overflows, so it becomes the
    /// largest int instead.
    /// </summary>
    [Theory]
    [InlineData(-300, 300)]
    [InlineData(int.MinValue, int.MaxValue)]
    [InlineData(0, 0)]
    public void A_negative_case_price_in_the_fetched_record_reaches_readers_made_positive(int price, int seen)
    {
        using var app = new KitApp("{\"game_settings\": {\"shopCasePrice\": " + price + "}}");
        app.StartKit();
        Assert.Equal(seen, ZinKit.gameConfig.shopCasePrice);
    }

    [Fact]
    public void Every_message_the_game_and_the_kit_use_ships_in_English()
    {
        using var app = new KitApp();
        string[] gameKeys = ["missionX", "level", "holdToShoot", "releaseToHide", "exitGame", "backToMenu", "bullets",
            "fireBullets", "poisonBullets", "scope", "silencer", "default"];
        // Takes the keys from the constants of KitTexts, so a new constant is checked without
        // being listed here.
        IEnumerable<string> kitKeys = typeof(KitTexts).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetValue(null)!);
        // A text equal to its own key counts as missing.
        foreach (string key in gameKeys.Concat(kitKeys)) Assert.NotEqual(key, ZinKit.getLocalizedString(key));
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void The_server_clock_starts_at_the_launch_and_runs_on_real_time()
    {
        var launch = new DateTimeOffset(2030, 5, 1, 12, 0, 0, TimeSpan.Zero);
        TimeProvider before = Device.Clock;
        // Set before the app is created, because the timestamp checked below is that of the
        // launch.
        Device.Clock = new GameClock(launch);
        try
        {
            using var app = new KitApp();
            app.Run(2.5f);
            // Stopping game time shows that the server clock does not depend on it: 2.5 + 1 = 3.5
            // real seconds, seen as 3 whole ones.
            Time.Scale = 0f;
            app.Run(1f);
            Assert.Equal((int)launch.ToUnixTimeSeconds(), ZinKit.remoteConfig.runtime.timestamp);
            Assert.Equal(ZinKit.remoteConfig.runtime.timestamp + 3, ZinKitServerTime.GetLastLiveServerTime());
        }
        finally
        {
            // The clock is static, so leaving it replaced would carry over into other tests, even
            // after a failure here.
            Device.Clock = before;
        }
    }

    /// <summary>A wall clock that moves with the app's real time from a launch moment.</summary>
    private sealed class GameClock(DateTimeOffset launch) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => launch.AddSeconds(Time.RealElapsed);
    }
}
