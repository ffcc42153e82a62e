/*
 * Runs the single gathering steps of RavelinInitializer, each on a small JSON text and a small
 * resource table. A step reads its text from the config, corrects or drops bad entries, and writes
 * to the static records, to the shared gadgets or to the table's skin list. The tests therefore
 * look at both sides: what was stored, and which shared objects were changed or left alone.
 */
namespace Ravelin.Game.Tests.Remote;

public sealed class RecordStepsTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each starts with fresh
    /// gadgets and skins, and with the static records cleared by the table's constructor.
    /// </summary>
    private readonly TestTables tables = new();

    [Fact]
    public void Weapon_overrides_go_by_the_gadgets_own_name_the_first_of_a_name_wins_and_values_are_clamped()
    {
        var config = new ZinKitGameConfig
        {
            jsonWeaponOverrides = """
                {"Items":[
                  {"WpName":"ShotgunGadget","BltDmg":0,"GtBullets":1,"GtCooldown":-3,"FrDelay":0.4},
                  {"WpName":"ShotgunGadget","BltDmg":99},
                  {"WpName":"Sniper","GtBullets":0}
                ]}
                """,
        };
        // Gives a gadget that the text doesn't name an override beforehand; gathering must clear
        // it, as the last check shows.
        tables.WeaponGadget("AssaultRifleGadget").weaponOverride = new WeaponOverride { WpName = "Editor" };
        RavelinInitializer.GatherWeaponOverrides(config, tables);

        WeaponOverride shotgun = tables.WeaponGadget("ShotgunGadget").weaponOverride!;
        Assert.Same(RavelinInitializer.weaponOverrides["ShotgunGadget"], shotgun);
        // Damage 0 is raised to 0.01 and cooldown -3 to 0, while 1 bullet and a delay of 0.4 pass
        // unchanged. The damage of 99 in the second entry of the same name is ignored.
        Assert.Equal((0.01f, 1, 0f, 0.4f), (shotgun.BltDmg, shotgun.GtBullets, shotgun.GtCooldown, shotgun.FrDelay));
        // Named after a weapon that no gadget is named after: pawns find it by weapon name, no gadget gets it.
        Assert.Equal(1, RavelinInitializer.weaponOverrides["Sniper"].GtBullets);
        Assert.Null(tables.WeaponGadget("SniperRifleGadget").weaponOverride);
        Assert.Null(tables.WeaponGadget("AssaultRifleGadget").weaponOverride);
    }

    [Fact]
    public void The_unlocked_from_start_override_sets_the_flag_on_the_shared_gadget_and_keeps_its_critical_chance()
    {
        var config = new ZinKitGameConfig
        {
            jsonWeaponTypeModifiers = """{"Items":[{"type":1,"critChance":0.2}]}""",
            jsonGadgetsUnlockedFromStartOverrides = """{"Items":[{"Name":"ShotgunGadget","Unlocked":1},{"Name":"Missing","Unlocked":1}]}""",
        };
        WeaponGadget shotgun = tables.WeaponGadget("ShotgunGadget");
        // The critical chance is set first, so that the unlocking step would be caught if it
        // replaced the gadget or reset its other values. The unknown name in the second text must
        // not stop the known one.
        RavelinInitializer.GatherWeaponTypeModifiers(config, tables);
        RavelinInitializer.GatherGadgetsUnlockedFromStartOverrides(config, tables);

        Assert.Same(shotgun, tables.Gadgets[0]);
        Assert.True(shotgun.isUnlockedFromStart);
        Assert.Equal(0.2f, shotgun.criticalChance);
        Assert.Equal(0f, tables.WeaponGadget("SniperRifleGadget").criticalChance);
    }

    [Theory]
    [InlineData("""["ShotgunGadget","SniperRifleGadget","RocketLauncherGadget","AssaultRifleGadget"]""", 3)]
    [InlineData("""["ShotgunGadget","Nothing","SniperRifleGadget",null]""", 0)]
    [InlineData("""[]""", 0)]
    public void A_gadget_offer_keeps_exactly_three_known_gadgets(string slots, int kept)
    {
        var config = new ZinKitGameConfig { jsonGadgetOfferOverrides = $$"""{"Items":[{"Level":2,"Stage":1,"Slots":{{slots}}}]}""" };
        using var log = new LogCollector();
        RavelinInitializer.GatherGadgetOfferOverrides(config, tables);

        // A null list counts as zero here. Four known names are cut to three, but two known names
        // among four slots are too few, and nothing of that offer is kept.
        Assert.Equal(kept, RavelinInitializer.gadgetOfferOverrides?.Single().Slots.Count ?? 0);
        Assert.Empty(log.Errors);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    [InlineData(-7, 0)]
    [InlineData(int.MinValue, 0)]
    public void Gadget_offer_levels_and_stages_count_from_zero(int given, int kept)
    {
        // The text counts from one and the record from zero: 3 becomes 2, and anything below 1
        // ends at 0. The smallest integer is among the cases because taking one from it before
        // clamping would wrap round to the largest.
        var config = new ZinKitGameConfig
        {
            jsonGadgetOfferOverrides = $$"""{"Items":[{"Level":{{given}},"Stage":{{given}},"Slots":["ShotgunGadget","SniperRifleGadget","RocketLauncherGadget"]}]}""",
        };
        RavelinInitializer.GatherGadgetOfferOverrides(config, tables);

        GadgetOfferOverride offer = Assert.Single(RavelinInitializer.gadgetOfferOverrides!);
        Assert.Equal((kept, kept), (offer.Level, offer.Stage));
    }

    [Fact]
    public void The_line_up_sets_which_skins_exist_in_its_order_with_its_values()
    {
        var config = new ZinKitGameConfig
        {
            jsonCharacterLineup = """
                {"Items":[
                  {"ObjName":"Veteran","Title":"Old Hand","IsComingSoon":1,"IsUnlockedFromStart":1,"Price":{"currencyType":0,"amount":-300}},
                  {"ObjName":"Ghost"},
                  {"ObjName":"Rookie","Title":"Rookie","Price":{"currencyType":0,"amount":150}},
                  {"ObjName":"Rookie","Title":"Rookie Again"}
                ]}
                """,
        };
        // Held from before the gathering, which puts a new list in the table. The last check uses
        // it to show that the line-up's title and price went to a copy and not to the shared
        // asset.
        PlayerSkinData veteranAsset = tables.PlayerSkins[1];
        RavelinInitializer.GatherCharacterLineup(config, tables);

        // Ghost matches no skin and is dropped; the others follow the order of the text, not of
        // the table, and a name given twice appears twice.
        Assert.Equal(["Veteran", "Rookie", "Rookie"], tables.PlayerSkins.ConvertAll(s => s.Name));
        PlayerSkinData veteran = tables.PlayerSkins[0];
        // A skin marked both coming soon and unlocked from the start ends up locked, and the price
        // of -300 becomes 0.
        Assert.Equal(("Old Hand", true, false, 0.0), (veteran.title, veteran.isComingSoon, veteran.isUnlockedFromStart, veteran.price.amount));
        Assert.Equal(150.0, tables.PlayerSkins[1].price.amount);
        // Two entries for one skin must not share an object, or the values of the second would
        // overwrite the first.
        Assert.NotSame(tables.PlayerSkins[1], tables.PlayerSkins[2]);
        Assert.Equal(("Veteran", 800.0), (veteranAsset.title, veteranAsset.price.amount));
    }

    [Fact]
    public void A_line_up_of_unknown_skins_leaves_the_table_alone()
    {
        List<PlayerSkinData> before = tables.PlayerSkins;
        RavelinInitializer.GatherCharacterLineup(new ZinKitGameConfig { jsonCharacterLineup = """{"Items":[{"ObjName":"Ghost"}]}""" }, tables);
        // The very same list must still be there, since an empty one would leave the player no
        // skin at all.
        Assert.Same(before, tables.PlayerSkins);
    }

    [Fact]
    public void Money_amounts_are_made_positive_and_a_name_given_twice_keeps_the_amounts_before()
    {
        // This gadget carries an amount of 40 of its own, so the 250 below can only come from the
        // override.
        var money = (ConsumableGadget)tables.Gadgets[4];
        RavelinInitializer.GatherShopMoneyAmountOverrides(new ZinKitGameConfig
        {
            shopMoneyAmountOverrides = """{"Items":[{"GadgetName":"MoneyFreeByPeriodGadget","Amount":-250},{"Amount":9}]}""",
        });
        Assert.Equal(250, RavelinInitializer.GetOverridenShopMoneyGadgetAmount(money));
        Assert.Equal(100, RavelinInitializer.GetOverridenShopMoneyGadgetAmount(new ConsumableGadget { Name = "Unlisted" }));
        // The name is listed, but the type is not money, so the override doesn't apply and the
        // result is 100, as for an unlisted name.
        Assert.Equal(100, RavelinInitializer.GetOverridenShopMoneyGadgetAmount(new ConsumableGadget
        {
            Name = "MoneyFreeByPeriodGadget",
            consumableType = ConsumableGadget.ConsumableType.Health,
        }));

        using var log = new LogCollector();
        RavelinInitializer.GatherShopMoneyAmountOverrides(new ZinKitGameConfig
        {
            shopMoneyAmountOverrides = """{"Items":[{"GadgetName":"A","Amount":1},{"GadgetName":"A","Amount":2}]}""",
        });
        Assert.StartsWith("Couldn't read shopMoneyAmountOverrides json: ", Assert.Single(log.Errors));
        // The repeated name fails the whole text, and the amounts gathered before it stay in
        // force. New amounts may therefore replace the old ones only after the full text has been
        // read.
        Assert.Equal(250, RavelinInitializer.GetOverridenShopMoneyGadgetAmount(money));
    }

    [Theory]
    [InlineData("""{"Items":[]}""", new[] { 0 })]
    [InlineData("", new[] { 0 })]
    [InlineData("""{"Items":[1,4]}""", new[] { 1, 4 })]
    public void The_offer_rhythm_is_never_empty(string text, int[] rhythm)
    {
        RavelinInitializer.GatherQuorinOfferRhytm(new ZinKitGameConfig { jsonQuorinOfferRhytm = text });
        // A text without items gives a single 0, so the rhythm has at least one entry.
        Assert.Equal(rhythm, RavelinInitializer.quorinOfferRhytm!);
    }

    [Fact]
    public void Game_over_gadgets_put_the_default_in_place_of_an_unknown_name_once()
    {
        RavelinInitializer.GatherGameOverGadgets(new ZinKitGameConfig
        {
            jsonGameOverGadgets = """{"Items":["Nope","ShotgunGadget","Other","ShotgunGadget"]}""",
        }, tables);
        // Nope and Other are both unknown and both turn into the default, which is listed once, at
        // the place of the first. The second shotgun is dropped as well, so four names leave two
        // gadgets.
        Assert.Equal([tables.DefaultGadget, tables.Gadgets[0]], RavelinInitializer.gameOverGadgets);
    }

    [Fact]
    public void The_interstitial_gates_read_as_a_plain_object_and_gate_the_check()
    {
        RavelinInitializer.GatherInterstisialDependences(new ZinKitGameConfig
        {
            jsonInterstisialDependences = """{"interstisialDependenceDatas":[{"interstisialID":"ad_interstitial_game_over","level":3}]}""",
        });
        // The gate's level is inclusive: 2 is refused and 3 passes. An id without an entry is not
        // gated and passes even at level 0.
        Assert.False(InterstitialDependenceJson.CheckInterstisial("ad_interstitial_game_over", 2));
        Assert.True(InterstitialDependenceJson.CheckInterstisial("ad_interstitial_game_over", 3));
        Assert.True(InterstitialDependenceJson.CheckInterstisial("ad_interstitial_pause_closed", 0));
    }
}
