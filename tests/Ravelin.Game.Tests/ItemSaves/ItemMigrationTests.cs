/*
 * Checks that older item files are brought up to version 0.4. Convert writes a fixture before
 * start-up, loads it and checks that memory and disk agree; a test then looks at the resulting
 * magazines, and AssertSettled loads the converted file again to show that a second launch changes
 * nothing. Expected round counts are worked out from Step, which asks the real generator, so they
 * follow the rifle's tuning. Two further tests cover what is on disk during a conversion and a
 * level far out of range.
 */
using Ravelin.Game.Tests.Upgrades;

namespace Ravelin.Game.Tests.ItemSaves;

/// <summary>One file of each older version, brought up to date once and then left alone.</summary>
public sealed class ItemMigrationTests
{
    /// <summary>
    /// The exact error logged when a regular magazine is asked of the flamer, which has a fire
    /// model only. Tests expect it once and expect the other weapons to convert regardless.
    /// </summary>
    private const string NoRegularForFlamer = "FlamerMagazines doesn't have a model of type Regular assigned!";

    /// <summary>What one level adds to the rifle's magazine at the first overall level.</summary>
    private static int Step(ItemApp app) =>
        WeaponUpgradeController.GenerateMagazineByType(new TestUpgradeState(), app.Rifle, MagazineType.Regular)!.AmmoCount!.Value
        - app.Rifle.ammoCount;

    /// <summary>
    /// Errors are left for the caller to judge, because some fixtures include the flamer and log
    /// one. The list of files also shows that the old file was not set aside as unreadable.
    /// </summary>
    private static Var.ItemSaveData Convert(ItemApp app, string fixture)
    {
        app.Write("ItemData.json", ItemApp.Fixture(fixture));
        app.Start();
        Var.ItemSaveData items = Var.itemSaveData;
        Assert.Equal("0.4", items.saveVersion);
        Assert.Equal(Json.Write(items), app.Read("ItemData.json"));
        Assert.Equal(["ItemData.json", "SaveData.json"], app.Files());
        return items;
    }

    private static void AssertSettled(ItemApp app)
    {
        string converted = app.Read("ItemData.json")!;
        // Errors from the conversion are dropped first, so the last check speaks for the second
        // load alone.
        app.Errors.Clear();
        app.Relaunch();
        Assert.Equal(converted, app.Read("ItemData.json"));
        Assert.Equal(converted, Json.Write(Var.itemSaveData));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Leaves out the rounds, which depend on the step and are checked on their own.
    /// </summary>
    private static (MagazineType, int, bool) Shape(MagazineUpgrade m) => (m.magazineType, m.level, m.isDefault);

    [Fact]
    public void A_file_without_a_version_turns_levels_into_a_regular_magazine_and_rebuilds_it()
    {
        using var app = new ItemApp();
        int step = Step(app);
        Var.ItemSaveData items = Convert(app, "item-none.json");

        MagazineUpgrade regular = Assert.Single(items.unlockedMagazineUpgrades);
        Assert.Equal((MagazineType.Regular, 4, false), Shape(regular));
        // Level 1 stands for the rifle's 10 rounds and each further level adds a step, so level 4
        // has three; with a step of 2 that would be 16.
        Assert.Equal(10 + 3 * step, regular.AmmoCount);
        Assert.Equal(regular, Assert.Single(items.activeMagazineUpgrades));
        Assert.Equal(["Rookie", "Veteran"], items.clickedPlayerSkins);
        Assert.Equal([NoRegularForFlamer], app.Errors);
        AssertSettled(app);
    }

    [Fact]
    public void A_version_0_1_file_rebuilds_its_magazines_and_skips_a_weapon_that_has_no_regular_one()
    {
        using var app = new ItemApp();
        int step = Step(app);
        Var.ItemSaveData items = Convert(app, "item-0.1.json");

        // The order of the list is part of the check. The flamer's fire magazine stays in it,
        // although no regular one can be made for that weapon.
        Assert.Equal(
            [(MagazineType.Regular, 3, false), (MagazineType.Regular, 2, true), (MagazineType.Fire, 1, false)],
            items.unlockedMagazineUpgrades.Select(Shape));
        Assert.Equal(10 + 2 * step, items.unlockedMagazineUpgrades[0].AmmoCount);
        // The built-in magazine gets one step for level 2 and, on top, three times the rifle's
        // ammoPerUpgrade, so its rounds do not follow from the level alone.
        Assert.Equal(10 + step + 3 * app.Rifle.ammoPerUpgrade, items.unlockedMagazineUpgrades[1].AmmoCount);
        Assert.Equal(4, items.unlockedMagazineUpgrades[2].AmmoCount);
        // The equipped entry has to match the rebuilt magazine, or the weapon would go on with the
        // old figures.
        Assert.Equal(items.unlockedMagazineUpgrades[1], Assert.Single(items.activeMagazineUpgrades));
        Assert.Equal([NoRegularForFlamer], app.Errors);
        AssertSettled(app);
    }

    [Fact]
    public void A_version_0_2_file_turns_levels_into_magazines_and_then_rebuilds_them()
    {
        using var app = new ItemApp();
        int step = Step(app);
        Var.ItemSaveData items = Convert(app, "item-0.2.json");

        // The fire magazine keeps its place, and the regular one made from levels comes after it.
        Assert.Equal([(MagazineType.Fire, 1, false), (MagazineType.Regular, 4, false)], items.unlockedMagazineUpgrades.Select(Shape));
        Assert.Equal((5, 10 + 3 * step), (items.unlockedMagazineUpgrades[0].AmmoCount, items.unlockedMagazineUpgrades[1].AmmoCount));
        Assert.Equal(items.unlockedMagazineUpgrades[1], Assert.Single(items.activeMagazineUpgrades));
        Assert.Empty(app.Errors);
        AssertSettled(app);
    }

    [Fact]
    public void A_version_0_3_file_levels_the_magazine_it_holds_with_the_rounds_it_holds()
    {
        using var app = new ItemApp();
        int step = Step(app);
        Var.ItemSaveData items = Convert(app, "item-0.3.json");

        MagazineUpgrade regular = Assert.Single(items.unlockedMagazineUpgrades);
        Assert.Equal((MagazineType.Regular, 3, false), Shape(regular));
        // The count starts from 12 and adds one step, where a rebuild from level 3 would give 10
        // plus two steps.
        Assert.Equal((12 + step, 25), (regular.AmmoCount, regular.MaxAmmo));
        // Effects are stored as JSON text inside a JSON string, hence the backslash before each
        // inner quote.
        Assert.Contains($"{{\\\"ammoCount\\\":{12 + step},\\\"maxAmmo\\\":25}}", app.Read("ItemData.json"));
        Assert.Equal(regular, Assert.Single(items.activeMagazineUpgrades));
        Assert.Equal("Veteran", items.currentPlayerSkinName);
        Assert.Empty(app.Errors);
        AssertSettled(app);
    }

    [Fact]
    public void Nothing_half_converted_reaches_the_disk()
    {
        using var app = new ItemApp();
        string text = """
            {"saveVersion":"0.1","unlockedMagazineUpgrades":[
            {"level":1,"weaponName":"Rifle","modelName":"MagStock","magazineType":0,"isDefault":true},
            {"level":1,"weaponName":"Flamer","modelName":"FlamerFire","magazineType":1}]}
            """;
        app.Write("ItemData.json", text);
        string? onDiskMidway = null;
        // The flamer's error is logged while the conversion is under way, which gives the test a
        // moment to look at the disk. Only the first non-null read is kept; had nothing been
        // logged, the comparison below would fail on null.
        void Peek(LogLevel level, string message) => onDiskMidway ??= app.Read("ItemData.json");
        Log.AddSink(Peek);
        try
        {
            app.Start();
        }
        finally
        {
            // Log sinks are shared by the process, so this one must go even when start-up throws.
            Log.RemoveSink(Peek);
        }

        Assert.Equal([NoRegularForFlamer], app.Errors);
        Assert.Equal(text, onDiskMidway);
        // The file held no level for the rifle, yet an entry at 0 is there after loading. In
        // ordinary play GetGadgetLevel adds such an entry and saves at once; a save like that
        // during conversion would put a half-finished record on disk.
        Assert.Equal([("Rifle", 0)], Var.itemSaveData.weaponGadgetUpgrades.Select(w => (w.weaponName, w.level)));
        Assert.Equal(Json.Write(Var.itemSaveData), app.Read("ItemData.json"));
    }

    [Fact]
    public void A_damaged_level_is_converted_up_to_a_bound_instead_of_holding_start_up()
    {
        using var app = new ItemApp();
        app.Write("ItemData.json", """{"saveVersion":"0.3","weaponGadgetUpgrades":[{"weaponName":"Rifle","level":2147483647}]}""");
        app.Start();
        MagazineUpgrade regular = Assert.Single(Var.itemSaveData.unlockedMagazineUpgrades);
        // The saved level is the largest int, but levelling stops at 1001, and the rounds stop at
        // the magazine's maximum of 25.
        Assert.Equal((1001, 25), (regular.level, regular.AmmoCount));
        Assert.Empty(app.Errors);
    }
}
