/*
 * Checks the look-ups and conversions that ResourceManager does over its tables, and how the
 * RavelinInitializer gatherers rewrite or extend those tables. Some tests fill a manager by hand
 * with a few records, others take the full tables from GameResources.Tables. Gathered remote data
 * lives in static fields, so a test that uses it resets the records first and again at the end.
 * Progression builds small progressions for the conversion test.
 */
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Remote;

namespace Ravelin.Game.Tests.Resources;

public sealed class ResourceTablesTests
{
    static ResourceTablesTests() => GameResources.Register();

    [Fact]
    public void Gadgets_and_weapons_are_found_by_asset_name_and_an_unknown_gadget_gives_the_default_only_when_asked()
    {
        var rifle = new Weapon { Name = "Rifle" };
        var money = new ConsumableGadget { Name = "Money" };
        var resources = new ResourceManager { weapons = [rifle], gadgets = [money], defaultGadget = new Gadget { Name = "Default" } };

        Assert.Same(rifle, resources.FindWeaponByName("Rifle"));
        // Names are compared with case, so "rifle" does not find "Rifle".
        Assert.Null(resources.FindWeaponByName("rifle"));
        Assert.Same(money, resources.FindGadgetByName("Money", false));
        Assert.Null(resources.FindGadgetByName("Nothing", false));
        Assert.Same(resources.defaultGadget, resources.FindGadgetByName("Nothing", true));
    }

    [Fact]
    public void A_gadget_list_is_valid_without_repeats_and_names_each_repeated_gadget_once()
    {
        Gadget a = new() { Name = "A" }, b = new() { Name = "B" };

        Assert.True(ResourceManager.NoGadgetDuplicates(null, out _));
        Assert.True(ResourceManager.NoGadgetDuplicates([a, b, null], out string none));
        Assert.Equal("", none);
        // B occurs three times and null twice, yet each is named once; A occurs once and is left
        // out. Null entries count as repeats of each other, while the single null in the list
        // above is accepted.
        Assert.False(ResourceManager.NoGadgetDuplicates([b, null, a, b, null, b], out string message));
        Assert.Equal("Duplicates found: B, null", message);
        // B is the first to repeat, but A is named first, because the message follows the order in
        // which gadgets first appear.
        Assert.False(ResourceManager.NoGadgetDuplicates([a, b, b, a], out string firstSeen));
        Assert.Equal("Duplicates found: A, B", firstSeen);
    }

    [Fact]
    public void Each_entry_of_a_progression_becomes_a_new_named_group_sharing_its_ids_and_the_remote_ones_come_first()
    {
        RavelinInitializer.ResetGatheredRecords();
        ProgressionData builtIn = Progression("Syndicate", "Cartel", "Triad");
        var resources = new ResourceManager { gameProgression = builtIn };

        List<LevelGroup> groups = resources.GetSequentialLevelGroups();
        Assert.Equal(["Runtime Level Group: 1", "Runtime Level Group: 2", "Runtime Level Group: 3"], groups.ConvertAll(g => g.Name));
        Assert.Equal("Cartel", groups[1].data.organization);
        // The group holds the very same list of ids as the progression, so changing it through a
        // group would change the source too. The group objects themselves are made anew on each
        // call.
        Assert.Same(builtIn.data.levelGroups[1].levels, groups[1].data.levels);
        Assert.NotSame(groups[0], resources.GetSequentialLevelGroups()[0]);
        // With nothing remote the random order falls back to the built-in progression, then a
        // remote sequential one takes its place, and a remote random one outranks both. The final
        // count of 2 can only come from "Random" and "Order", as the others hold one and three
        // groups.
        Assert.Same(builtIn, resources.GetGameRandomProgression());

        RavelinInitializer.remoteSequentialProgression = Progression("Remote");
        Assert.Same(RavelinInitializer.remoteSequentialProgression, resources.GetGameRandomProgression());
        RavelinInitializer.remoteRandomProgression = Progression("Random", "Order");
        Assert.Equal(2, resources.GetRandomLevelGroups().Count);
        Assert.Empty(ResourceManager.ProgressionDataToLevelGroups(null));
        RavelinInitializer.ResetGatheredRecords();
    }

    [Fact]
    public void The_remote_line_up_and_unlock_overrides_rewrite_the_game_tables_that_later_look_ups_read()
    {
        RavelinInitializer.ResetGatheredRecords();
        ResourceManager resources = GameResources.Tables();
        PlayerSkinData scout = resources.playerSkins[1];
        Gadget health = resources.FindGadgetByName(GadgetRecords.Health, false)!;
        // The first value is kept and written back at the end, so the overridden flag does not
        // stay on this gadget for later users.
        bool healthWasUnlocked = health.isUnlockedFromStart;
        // The line-up tries three cases: a known skin with a new title and a negative price, a
        // name that matches no skin, and a second known skin placed after the first.
        var config = new ZinKitGameConfig
        {
            jsonCharacterLineup = """
                {"Items":[
                  {"ObjName":"ScoutSkin","Title":"Pathfinder","IsComingSoon":0,"IsUnlockedFromStart":1,"Price":{"currencyType":0,"amount":-50}},
                  {"ObjName":"NoSuchSkin","Title":"x"},
                  {"ObjName":"RookieSkin","Title":"Rookie","IsComingSoon":0,"IsUnlockedFromStart":1,"Price":{"currencyType":0,"amount":0}}]}
                """,
            jsonGadgetsUnlockedFromStartOverrides = $$"""{"Items":[{"Name":"{{GadgetRecords.Health}}","Unlocked":1}]}""",
        };

        RavelinInitializer.GatherCharacterLineup(config, resources);
        RavelinInitializer.GatherGadgetsUnlockedFromStartOverrides(config, resources);

        // The table now follows the line-up's order and the unknown name is dropped. Scout is a
        // new object with its price of -50 raised to 0, while the skin held from before keeps its
        // old title.
        Assert.Equal([SkinRecords.Scout, SkinRecords.Rookie], resources.playerSkins.ConvertAll(s => s.Name));
        Assert.NotSame(scout, resources.playerSkins[0]);
        Assert.Equal("Pathfinder", resources.playerSkins[0].title);
        Assert.Equal(0, resources.playerSkins[0].price.amount);
        Assert.Equal("Scout", scout.title);
        Assert.True(resources.FindGadgetByName(GadgetRecords.Health, false)!.isUnlockedFromStart);
        health.isUnlockedFromStart = healthWasUnlocked;
        RavelinInitializer.ResetGatheredRecords();
    }

    [Fact]
    public void The_names_of_the_shipped_texts_resolve_in_the_game_tables()
    {
        RavelinInitializer.ResetGatheredRecords();
        ResourceManager resources = GameResources.Tables();
        // The collector has to exist before the gatherers run, because a name that does not
        // resolve is expected to show up as a logged error.
        using var log = new LogCollector();

        // Nothing is assigned on these configs, so the gadgets, rewards and progression checked
        // below come from the defaults and not from values in the test.
        RavelinInitializer.GatherLevels(new ZinKitGameConfig());
        RavelinInitializer.GatherGameOverGadgets(new ZinKitGameConfig(), resources);
        RavelinInitializer.GatherShopMoneyAmountOverrides(new ZinKitGameConfig());
        RavelinInitializer.GatherSequentialGameProgression(new ZinKitGameConfig(), resources);
        RavelinInitializer.GatherBossRewardOverrides(new ZinKitGameConfig(), resources);

        Assert.Empty(log.Errors);
        Assert.Equal([resources.FindGadgetByName(WeaponRecords.RocketLauncher, false)!], RavelinInitializer.gameOverGadgets);
        Assert.NotEmpty(RavelinInitializer.bossRewardOverrides!);
        foreach (string name in new[] { GadgetRecords.MoneyFreeByPeriod, GadgetRecords.MoneyFreeForAd })
        {
            var gadget = (ConsumableGadget)resources.FindGadgetByName(name, false)!;
            Assert.True(gadget.IsMoney());
            Assert.Equal(100, RavelinInitializer.GetOverridenShopMoneyGadgetAmount(gadget));
        }
        Assert.True(resources.defaultBossRewardMoneyGadget.IsMoney());
        // Compared as JSON, so equal content is enough and the two need not be the same object.
        Assert.Equal(resources.gameProgression!.ToJson(), RavelinInitializer.remoteSequentialProgression!.ToJson());
        Assert.True(ResourceManager.NoGadgetDuplicates(resources.gadgets, out _));
        Assert.Contains(resources.data.defaultSkins[0], resources.playerSkins);
        // The environments must hold one entry per stage type in the order of the enum's values,
        // so a new StageEnvType needs an entry in the matching place.
        Assert.Equal(Enum.GetValues<StageEnvType>(), resources.data.defaultEnvironments.ConvertAll(e => e.stageType));
        RavelinInitializer.ResetGatheredRecords();
    }

    /// <summary>
    /// Makes one level group per organization, so the number of arguments is the number of groups a
    /// test can expect.
    /// </summary>
    private static ProgressionData Progression(params string[] organizations) => new()
    {
        data = new ProgressionData.Data
        {
            levelGroups = Array.ConvertAll(organizations, o => new ProgressionData.LevelGroup { organization = o, levels = ["Mission01"] }),
        },
    };
}
