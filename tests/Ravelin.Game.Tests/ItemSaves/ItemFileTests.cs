/*
 * Pins down how the item record is written to and read from ItemData.json. Each test sets up an
 * ItemApp, puts a file in place if it needs one, calls Start, and then compares Var.itemSaveData,
 * the text on disk, the files present and the logged errors. Between them the tests separate three
 * outcomes for bad input: a file that is set aside and replaced, a file whose damaged entries
 * alone are lost, and a file that is kept but not converted.
 */
namespace Ravelin.Game.Tests.ItemSaves;

public sealed class ItemFileTests
{
    /// <summary>Every key of the item record in file order, as a first start writes it with two default skins.</summary>
    private static readonly string FirstStart = """
        {"saveVersion":"0.4","needToClickWeapons":[],"needToClickAbilityGadgets":[],"needToClickWeaponMagazineUpgrade":[],
        "needToClickWeaponScopeUpgrade":[],"needToClickWeaponSilencerUpgrade":[],"clickedPlayerSkins":["Rookie","Veteran"],
        "unlockedWeaponGadgets":[],"unlockedAbilityGadgets":[],"previouslyUnlockedWeaponGadgets":[],
        "previouslyUnlockedAbilityGadgets":[],"weaponGadgetUpgrades":[],"unlockedMagazineUpgrades":[],
        "activeMagazineUpgrades":[],"unlockedScopeUpgrades":[],"activeScopeUpgrades":[],"unlockedSilencerUpgrades":[],
        "activeSilencerUpgrades":[],"currentPlayerSkinName":"","availablePlayerSkins":[],"unlockedPlayerSkins":[],
        "currentUnlockedUpgradeTypeIndex":-1}
        """.ReplaceLineEndings("");

    [Fact]
    public void A_first_start_writes_every_key_in_order_and_marks_the_default_skins_as_looked_at()
    {
        using var app = new ItemApp();
        app.Start();

        // The whole text is compared, so adding, renaming or moving a key in the record fails
        // here.
        Assert.Equal(FirstStart, app.Read("ItemData.json"));
        Assert.Equal(["ItemData.json", "SaveData.json"], app.Files());
        Assert.Equal(app.PathOf("ItemData.json"), Var.itemSaveData.savePath);
        Assert.Empty(app.Errors);
        Assert.Empty(app.Warnings);
    }

    [Fact]
    public void Owned_weapons_skins_and_attachments_read_back_as_written_with_their_effects()
    {
        using var app = new ItemApp();
        app.Start();
        Var.ItemSaveData items = Var.itemSaveData;
        // Unlocking alone does not write the file. The upgrade calls further down save the whole
        // record, and that is how the gadget, the skin and the chosen skin name reach the disk.
        items.UnlockGadget(app.Rifle);
        items.UnlockPlayerSkin(app.Tables.PlayerSkins[1]);
        items.currentPlayerSkinName = "Veteran";
        // Two calls on the same rifle give two magazines, the regular one first and fire second,
        // and the later one ends up equipped.
        MagazineUpgrade regular = items.UpgradeGadgetMagazine(app.Rifle)!;
        MagazineUpgrade fire = items.UpgradeGadgetMagazine(app.Rifle)!;
        ScopeUpgrade scope = items.UpgradeGadgetScope(app.Rifle)!;
        SilencerUpgrade silencer = items.UpgradeGadgetSilencer(app.Rifle)!;
        // Asking for a level also changes the record: a weapon not yet listed is added at level 0
        // and saved. It must happen before the file is read below, and it explains the lone
        // ShotgunGadget entry checked at the end.
        Assert.Equal(0, items.GetGadgetLevel(app.Tables.WeaponGadget("ShotgunGadget")));
        string written = app.Read("ItemData.json")!;

        app.Relaunch();

        Var.ItemSaveData read = Var.itemSaveData;
        Assert.NotSame(items, read);
        // Reading and writing must be exact inverses: the reloaded record serialises to the same
        // text, and loading it leaves the file as it was.
        Assert.Equal(written, Json.Write(read));
        Assert.Equal(written, app.Read("ItemData.json"));
        Assert.Equal([regular, fire], read.unlockedMagazineUpgrades);
        // Rounds, and the scope's modifiers below, are compared separately, so the test does not
        // depend on how much the upgrades' own equality covers.
        Assert.Equal((regular.AmmoCount, fire.AmmoCount), (read.unlockedMagazineUpgrades[0].AmmoCount, read.unlockedMagazineUpgrades[1].AmmoCount));
        Assert.Equal(fire, read.GetGadgetActiveMagazine(app.Rifle));
        Assert.Equal(MagazineType.Fire, read.GetGadgetActiveMagazine(app.Rifle)!.magazineType);
        Assert.Equal((scope, silencer), (read.GetGadgetActiveScope(app.Rifle), read.GetGadgetActiveSilencer(app.Rifle)));
        Assert.Equal(scope.statModifiers, read.activeScopeUpgrades[0].statModifiers);
        Assert.Equal([regular, fire], read.needToClickWeaponMagazineUpgrade);
        // CanUpgradeGadget is not called in this test, so the saved turn comes from the upgrade
        // calls themselves, the silencer being the last of them.
        Assert.Equal((int)WeaponUpgradeType.Silencer, read.currentUnlockedUpgradeTypeIndex);
        Assert.True(read.IsGadgetUnlocked(app.Rifle));
        Assert.True(read.IsPlayerSkinUnlocked(app.Tables.PlayerSkins[1]));
        Assert.Equal("Veteran", read.currentPlayerSkinName);
        Assert.Equal(["ShotgunGadget"], read.weaponGadgetUpgrades.Select(w => w.weaponName));
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// These cases fail as a whole: among them text cut off inside a string, a bare JSON null, an
    /// object where a list belongs, a number too large for an int and a word in place of a number.
    /// One wrong type deep in an attachment list is enough to reject the whole file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"saveVersion\":\"0.4\",\"unlockedMagazineUpgrades\":[{\"upgradeType\":0,\"level\":2,\"weaponNa")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{\"saveVersion\":\"0.4\",\"unlockedWeaponGadgets\":{\"Rifle\":1}}")]
    [InlineData("{\"saveVersion\":\"0.4\",\"currentUnlockedUpgradeTypeIndex\":1e40}")]
    [InlineData("{\"saveVersion\":\"0.4\",\"activeScopeUpgrades\":[{\"level\":\"high\"}]}")]
    public void An_unreadable_item_file_is_logged_kept_aside_and_replaced_by_defaults(string text)
    {
        using var app = new ItemApp();
        app.Write("ItemData.json", text);
        app.Start();

        string error = Assert.Single(app.Errors);
        Assert.StartsWith($"The save file in {app.PathOf("ItemData.json")} was invalid! Exception: ", error);
        // The rejected text must survive unchanged under the aside name, since the defaults then
        // take over the original path.
        Assert.Equal(text, app.Read("ItemData.json.aside"));
        Assert.Equal(FirstStart, app.Read("ItemData.json"));
        Assert.Equal(["ItemData.json", "ItemData.json.aside", "SaveData.json"], app.Files());
    }

    [Fact]
    public void Damaged_entries_cost_only_themselves()
    {
        using var app = new ItemApp();
        // Valid JSON with bad contents: a null list, a null name, three effect types beside a
        // single effect text, and a word where the round count belongs. The index at the smallest
        // int is also accepted.
        const string text = """
            {"saveVersion":"0.4","unlockedWeaponGadgets":null,"clickedPlayerSkins":["Rookie","Veteran"],
            "unlockedMagazineUpgrades":[{"weaponName":"Rifle","modelName":"MagFire","magazineType":1,
              "upgradeEffectSaveData":{"effectTypes":[0,1,9],"effectJsons":["{\"ammoCount\":\"lots\"}"]}}],
            "currentPlayerSkinName":null,"currentUnlockedUpgradeTypeIndex":-2147483648}
            """;
        app.Write("ItemData.json", text);
        app.Start();

        Var.ItemSaveData items = Var.itemSaveData;
        Assert.Empty(items.unlockedWeaponGadgets);
        Assert.Equal("", items.currentPlayerSkinName);
        // The magazine itself survives; only its effect is lost, so its AmmoCount is null.
        MagazineUpgrade fire = Assert.Single(items.unlockedMagazineUpgrades);
        Assert.Null(fire.AmmoCount);
        Assert.Equal(2, app.Errors.Count);
        Assert.All(app.Errors, e => Assert.StartsWith("Couldn't read the ", e));
        // The version is current and both default skins are already listed as looked at, so
        // loading has nothing to convert or add and leaves the file alone.
        Assert.Equal(text, app.Read("ItemData.json"));
        Assert.Equal(["ItemData.json", "SaveData.json"], app.Files());
    }

    [Fact]
    public void A_version_that_is_not_numbers_keeps_the_record_as_read_and_leaves_the_file_alone()
    {
        using var app = new ItemApp();
        const string text = """{"saveVersion":"0.x","weaponGadgetUpgrades":[{"weaponName":"Rifle","level":3}]}""";
        app.Write("ItemData.json", text);
        app.Start();

        // An unreadable version stops the later steps too: the level stays a level, no magazine is
        // made from it, and the default skins are not marked as looked at.
        Assert.Equal(["Invalid Save Version, cannot parse"], app.Errors);
        Assert.Equal(text, app.Read("ItemData.json"));
        Assert.Equal(3, Var.itemSaveData.GetGadgetLevel(app.Rifle));
        Assert.Empty(Var.itemSaveData.unlockedMagazineUpgrades);
        Assert.Empty(Var.itemSaveData.clickedPlayerSkins);
    }

    [Fact]
    public void A_failed_write_is_logged_and_play_goes_on_with_the_record_in_memory()
    {
        using var app = new ItemApp();
        app.Start();
        File.Delete(app.PathOf("ItemData.json"));
        // A folder with the file's name makes the write fail without relying on file permissions.
        Directory.CreateDirectory(app.PathOf("ItemData.json"));

        MagazineUpgrade? magazine = Var.itemSaveData.UpgradeGadgetMagazine(app.Rifle);

        Assert.Equal(
            [$"Couldn't save file to {app.PathOf("ItemData.json")}! Exception: the data folder could not be written"],
            app.Errors);
        // The upgrade is applied in memory even though its save failed, and it is both returned
        // and equipped.
        Assert.Equal(magazine, Var.itemSaveData.GetGadgetActiveMagazine(app.Rifle));
        Assert.NotNull(magazine!.AmmoCount);
    }
}
