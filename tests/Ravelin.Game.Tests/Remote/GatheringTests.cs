/*
 * Checks how remote texts become the game's static records, and what happens when a text is broken
 * or names unknown things. GatherRemoteRecords runs all the steps at once, while other tests call
 * single steps in the order they depend on. A LogCollector made just before the step under test
 * counts the errors it logs. Since the records are static, a test clears them first, either by
 * making a TestTables or by calling ResetGatheredRecords.
 */
namespace Ravelin.Game.Tests.Remote;

public sealed class GatheringTests
{
    [Fact]
    public void A_clean_start_reads_the_shipped_texts_and_logs_nothing()
    {
        var tables = new TestTables();
        using var log = new LogCollector();
        RavelinInitializer.GatherRemoteRecords(new ZinKitGameConfig(), tables);

        Assert.Empty(log.Errors);
        // Only the leading entries are compared, so the gathered list may hold more levels after
        // the campaign's missions, but the missions must come first and in order.
        Assert.Equal(Array.ConvertAll(Ravelin.Content.Missions.Campaign.Missions, m => m.id), RavelinInitializer.remoteLevels.ConvertAll(l => l.data.id).Take(Ravelin.Content.Missions.Campaign.Missions.Length));
        Assert.Equal(Ravelin.Content.Missions.Campaign.Groups.Length, RavelinInitializer.remoteSequentialProgression!.data.levelGroups.Length);
        Assert.Equal(4, RavelinInitializer.remoteRandomProgression!.data.levelGroups.Length);
        // Names the table lacks are left out, and with them the rewards that named nothing else.
        Assert.Equal(12, RavelinInitializer.bossRewardOverrides.Count);
        Assert.Equal(2, RavelinInitializer.bossRewardOverrides[0].Rewards.Length);
        Assert.Single(RavelinInitializer.bossRewardOverrides[2].Rewards);
        Assert.Equal(["ShotgunGadget", "AssaultRifleGadget", "AssaultRifleGadget", "SniperRifleGadget", "RocketLauncherGadget", "RocketLauncherGadget"],
            RavelinInitializer.bossRewardWeaponsToUnlock);
        // Without any offer overrides the list is null and not empty, so readers have to check for
        // null.
        Assert.Null(RavelinInitializer.gadgetOfferOverrides);
        Assert.Empty(RavelinInitializer.interstitialDependenceJson.interstisialDependenceDatas);
        Assert.Equal([tables.WeaponGadget("RocketLauncherGadget")], RavelinInitializer.gameOverGadgets);
        Assert.Equal([1f, 1.7f, 1.35f], RavelinInitializer.magazineTypeModifiers.ConvertAll(m => m.modifier));
        Assert.Equal(5, RavelinInitializer.weaponTypeModifiers.Count);
        Assert.Equal([2, 3, 2], RavelinInitializer.quorinOfferRhytm!);
        Assert.Equal(100, RavelinInitializer.shopMoneyAmountOverrides["MoneyFreeForAdGadget"]);
    }

    /// <summary>
    /// Each row names a config field, gives it a text that can't be read, and holds the start of
    /// the error expected. The texts fail in different ways: cut-off JSON, a number or object where
    /// a list belongs, a blank, a word that is no JSON, and list items of the wrong kind.
    /// </summary>
    public static TheoryData<string, string, string> BrokenTexts => new()
    {
        { nameof(ZinKitGameConfig.jsonLevelList), "{", "Couldn't read jsonLevelList json from REMOTES: " },
        { nameof(ZinKitGameConfig.jsonGameProgression), "{\"levelGroups\":3}", "Couldn't read jsonGameProgression from REMOTES: " },
        { nameof(ZinKitGameConfig.jsonGameRandomProgression), "[", "Couldn't read jsonGameRandomProgression from REMOTES: " },
        { nameof(ZinKitGameConfig.jsonWeaponOverrides), " ", "Couldn't read weaponOverrides json: " },
        { nameof(ZinKitGameConfig.jsonGameOverGadgets), "{\"Items\":[1]}", "Couldn't read gameOverGadgets json: " },
        { nameof(ZinKitGameConfig.jsonBossRewardOverrides), "{\"Items\":", "Couldn't read jsonBossRewardOverrides from REMOTES: " },
        { nameof(ZinKitGameConfig.jsonCharacterLineup), "lineup", "Couldn't read jsonCharacterLineup: " },
        { nameof(ZinKitGameConfig.jsonInterstisialDependences), "{\"interstisialDependenceDatas\":{}}", "Couldn't read jsonInterstisialDependences json from REMOTES: " },
        { nameof(ZinKitGameConfig.jsonMagazineTypeModifiers), "{\"Items\":[{\"type\":\"Laser\"}]}", "Couldn't read magazine type modifiers json: " },
        { nameof(ZinKitGameConfig.jsonWeaponTypeModifiers), "{", "Couldn't read weapon type modifiers json: " },
        { nameof(ZinKitGameConfig.jsonGadgetOfferOverrides), "{", "Couldn't read jsonGadgetOfferOverrides from REMOTES: " },
        { nameof(ZinKitGameConfig.jsonGadgetsUnlockedFromStartOverrides), "{", "Couldn't read jsonGadgetsUnlockedFromStartOverrides: " },
        { nameof(ZinKitGameConfig.shopMoneyAmountOverrides), "{", "Couldn't read shopMoneyAmountOverrides json: " },
        { nameof(ZinKitGameConfig.jsonQuorinOfferRhytm), "{\"Items\":[\"x\"]}", "Couldn't read jsonQuorinOfferRhytm json: " },
    };

    [Theory]
    [MemberData(nameof(BrokenTexts))]
    public void A_broken_text_logs_its_own_error_and_every_other_step_still_runs(string key, string text, string error)
    {
        var config = new ZinKitGameConfig();
        // The key must be the name of a public field, as GetField finds nothing else by default.
        // The other fields keep their defaults, so only one text is broken.
        typeof(ZinKitGameConfig).GetField(key)!.SetValue(config, text);
        using var log = new LogCollector();
        RavelinInitializer.GatherRemoteRecords(config, new TestTables());

        // Single proves that the failure did not spread to other steps. Only the start is
        // compared, because the reader's own message follows it.
        Assert.StartsWith(error, Assert.Single(log.Errors));
        // These hold even in the rows that break the very text behind them, so a broken level
        // list, random progression or rhythm must still leave something usable.
        Assert.NotEmpty(RavelinInitializer.remoteLevels);
        Assert.NotNull(RavelinInitializer.remoteRandomProgression);
        Assert.NotEmpty(RavelinInitializer.quorinOfferRhytm!);
    }

    [Fact]
    public void A_key_with_nothing_usable_anywhere_is_reset_and_logged_when_asked()
    {
        var read = new List<string?>();
        bool reset = false;
        using var log = new LogCollector();
        // The reader gets the remote text first, which throws, and then the shipped text for the
        // key, which is null here because nothing is shipped under that name. The check still
        // answers true after both, so the reset runs. The last argument asks for the closing error
        // that names both sources.
        RavelinInitializer.GatherFromRemotesOrLocals(
            text =>
            {
                read.Add(text);
                if (text == "broken") throw new FormatException("bad");
            },
            () => true, () => reset = true, "jsonNothingShipped", "broken", true);

        Assert.Equal(["broken", null], read);
        Assert.True(reset);
        Assert.Equal(["Couldn't read jsonNothingShipped from REMOTES: bad", "Couldn't read jsonNothingShipped from REMOTES and LOCALS!"], log.Errors);
    }

    [Fact]
    public void A_progression_of_unknown_levels_and_empty_groups_keeps_what_it_can_and_otherwise_falls_back()
    {
        var tables = new TestTables();
        var config = new ZinKitGameConfig
        {
            jsonGameProgression = """{"levelGroups":[{"organization":"A","levels":["Mission01","Nowhere"]},{"organization":"B","levels":[]}]}""",
            jsonGameRandomProgression = """{"levelGroups":[{"organization":"C","levels":["Nowhere"]}]}""",
        };
        // Levels come first, because the tables look up a progression's level names among the
        // gathered levels; without this step Mission01 would be unknown too. It also runs before
        // the collector exists, so its messages don't enter the count below.
        RavelinInitializer.GatherLevels(config);
        using var log = new LogCollector();
        RavelinInitializer.GatherSequentialGameProgression(config, tables);
        RavelinInitializer.GatherRandomGameProgression(config, tables);

        ProgressionData.LevelGroup kept = Assert.Single(RavelinInitializer.remoteSequentialProgression!.data.levelGroups);
        Assert.Equal(["Mission01"], kept.levels);
        // Nothing of the random one is playable, so the shipped random progression stands in.
        Assert.Equal(["Cartel", "Vanguard", "Ironclad", "Syndicate"], Array.ConvertAll(RavelinInitializer.remoteRandomProgression!.data.levelGroups, g => g.organization));
        // The count fits two unknown level names, one in A and one in C, and two groups left
        // without levels, B and C.
        Assert.Equal(4, log.Errors.Count);
        Assert.All(log.Errors, e => Assert.EndsWith("it is left out", e));
    }

    [Fact]
    public void A_remote_level_without_stages_never_becomes_a_record()
    {
        var config = new ZinKitGameConfig
        {
            jsonLevelList = """{"Items":[{"id":"Empty"},{"id":"Full","stages":[{"name":"Street","totalDifficulty":-5}]}]}""",
        };
        // No TestTables is made here to clear the static records, so levels gathered by an earlier
        // test have to be dropped by hand.
        RavelinInitializer.ResetGatheredRecords();
        RavelinInitializer.GatherLevels(config);

        LevelData level = Assert.Single(RavelinInitializer.remoteLevels);
        Assert.Equal("Full", level.Name);
        // A negative difficulty is not taken as given: -5 gives way to the default worked out from
        // the config, which is 175 here.
        Assert.Equal(175, level.data.stages[0].DifficultyOrDefault(config));
    }
}
