/*
 * Covers the rules for owning gadgets and skins and for handing out weapon attachments, mostly by
 * calling Var.itemSaveData directly. CanUpgradeGadget picks the next kind of attachment and moves
 * a saved turn index, while the UpgradeGadget methods create or level an attachment, equip it and
 * save. Several methods that look like plain queries also change the record, and the tests pin
 * down when they do. Tests that call Start have a file on disk from the outset; the others begin
 * with memory only.
 */
namespace Ravelin.Game.Tests.ItemSaves;

public sealed class ItemRulesTests
{
    [Fact]
    public void Successful_checks_rotate_magazine_silencer_scope_and_back_skipping_kinds_without_room()
    {
        using var app = new ItemApp();
        app.Start();
        Var.ItemSaveData items = Var.itemSaveData;
        items.UnlockGadget(app.Rifle);

        var given = new List<WeaponUpgradeType>();
        // A successful check moves the turn, so asking is not free of effect. From -1 the saved
        // index goes 0, 1, 2 and back to 0, though no attachment is made in between.
        for (int i = 0; i < 4; i++)
        {
            Assert.True(items.CanUpgradeGadget(app.Rifle, out WeaponUpgradeType kind));
            given.Add(kind);
        }
        Assert.Equal([WeaponUpgradeType.Magazine, WeaponUpgradeType.Silencer, WeaponUpgradeType.Scope, WeaponUpgradeType.Magazine], given);

        items.UpgradeGadgetSilencer(app.Rifle);
        // The turn is put back to Magazine, which would make the silencer next. The rifle takes
        // only one and now has it, so the check passes on to the scope.
        items.currentUnlockedUpgradeTypeIndex = (int)WeaponUpgradeType.Magazine;
        Assert.True(items.CanUpgradeGadget(app.Rifle, out WeaponUpgradeType next));
        Assert.Equal(WeaponUpgradeType.Scope, next);
    }

    /// <summary>
    /// The next kind is the one after the saved index, wrapping from 2 to 0. Any index outside the
    /// kinds gives Magazine, including the largest int, where adding one would overflow.
    /// </summary>
    [Theory]
    [InlineData(-1, WeaponUpgradeType.Magazine)]
    [InlineData(0, WeaponUpgradeType.Silencer)]
    [InlineData(1, WeaponUpgradeType.Scope)]
    [InlineData(2, WeaponUpgradeType.Magazine)]
    [InlineData(3, WeaponUpgradeType.Magazine)]
    [InlineData(-2, WeaponUpgradeType.Magazine)]
    [InlineData(-7, WeaponUpgradeType.Magazine)]
    [InlineData(int.MinValue, WeaponUpgradeType.Magazine)]
    [InlineData(int.MaxValue, WeaponUpgradeType.Magazine)]
    public void Any_saved_index_starts_the_turn_inside_the_kinds(int index, WeaponUpgradeType expected)
    {
        using var app = new ItemApp();
        // Owned from the start, so the rifle passes the ownership check without being unlocked
        // first.
        app.Rifle.isUnlockedFromStart = true;
        Var.itemSaveData.currentUnlockedUpgradeTypeIndex = index;
        Assert.True(Var.itemSaveData.CanUpgradeGadget(app.Rifle, out WeaponUpgradeType kind));
        Assert.Equal(expected, kind);
        Assert.Equal((int)expected, Var.itemSaveData.currentUnlockedUpgradeTypeIndex);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(-5)]
    [InlineData(2)]
    public void A_weapon_without_room_or_not_owned_is_refused_and_the_turn_stays(int index)
    {
        using var app = new ItemApp();
        Var.ItemSaveData items = Var.itemSaveData;
        items.currentUnlockedUpgradeTypeIndex = index;
        var endless = new WeaponGadget { Name = "Pistol", weapon = new Weapon { Name = "Pistol" }, infiniteAmmo = true, isUnlockedFromStart = true };
        // The pistol borrows the rifle's magazine models, so it is refused for its endless
        // ammunition and not for want of a magazine to give.
        endless.magazineUpgradeConfig = app.Rifle.magazineUpgradeConfig;

        Assert.False(items.CanUpgradeGadget(endless, out WeaponUpgradeType kind));
        // The rifle has room for everything but is not owned. The drone below is owned but is no
        // weapon.
        Assert.False(items.CanUpgradeGadget(app.Rifle, out _));
        Assert.False(items.CanUpgradeGadget(new AbilityGadget { Name = "Drone", isUnlockedFromStart = true }, out _));
        // A refusal still sets the out value to Magazine, so callers must go by the returned bool.
        Assert.Equal(WeaponUpgradeType.Magazine, kind);
        // Refusals do not tidy the index either: -5 stays -5 until a check succeeds.
        Assert.Equal(index, items.currentUnlockedUpgradeTypeIndex);
    }

    [Fact]
    public void A_weapon_with_every_attachment_at_its_cap_has_no_room_left()
    {
        using var app = new ItemApp();
        app.Start();
        Var.ItemSaveData items = Var.itemSaveData;
        items.UnlockGadget(app.Rifle);
        // Three scopes and one silencer fill those kinds, while three magazines still have levels
        // to gain. The next check therefore has to pass over both full kinds and come round to
        // Magazine again.
        for (int i = 0; i < 3; i++) items.UpgradeGadgetScope(app.Rifle);
        items.UpgradeGadgetSilencer(app.Rifle);
        for (int i = 0; i < 3; i++) items.UpgradeGadgetMagazine(app.Rifle);
        Assert.True(items.CanUpgradeGadget(app.Rifle, out WeaponUpgradeType kind));
        Assert.Equal(WeaponUpgradeType.Magazine, kind);

        // Far more upgrades than needed to bring the magazines to 25 rounds; calls made once they
        // are full must not push them past it.
        for (int i = 0; i < 40; i++) items.UpgradeGadgetMagazine(app.Rifle);
        // Taken after the upgrades, because they move the index themselves; only the refused check
        // below must leave it alone.
        int index = items.currentUnlockedUpgradeTypeIndex;
        Assert.All(items.GetGadgetMagazines(app.Rifle, false), m => Assert.Equal(25, m.AmmoCount));
        Assert.False(items.CanUpgradeGadget(app.Rifle, out _));
        Assert.Equal(index, items.currentUnlockedUpgradeTypeIndex);
    }

    [Fact]
    public void A_weapon_owning_every_magazine_kind_levels_its_lowest_and_keeps_one_equipped()
    {
        using var app = new ItemApp();
        app.Start();
        Var.ItemSaveData items = Var.itemSaveData;
        // The rifle is not unlocked here: UpgradeGadgetMagazine does not ask for ownership, which
        // is CanUpgradeGadget's job.
        for (int i = 0; i < 3; i++) items.UpgradeGadgetMagazine(app.Rifle);
        Assert.Equal([MagazineType.Regular, MagazineType.Fire, MagazineType.Poison], items.needToClickWeaponMagazineUpgrade.Select(m => m.magazineType));
        Assert.Equal([2, 1, 1], items.unlockedMagazineUpgrades.Select(m => m.level));
        // Copied out as a number beforehand, since levelling may alter the same magazine object.
        int fireAmmo = items.unlockedMagazineUpgrades[1].AmmoCount!.Value;

        MagazineUpgrade levelled = items.UpgradeGadgetMagazine(app.Rifle)!;

        // The levels were 2, 1 and 1. Fire and Poison tie for lowest, and the one earlier in the
        // list is raised.
        Assert.Equal((MagazineType.Fire, 2), (levelled.magazineType, levelled.level));
        Assert.True(levelled.AmmoCount > fireAmmo);
        Assert.Equal(3, items.unlockedMagazineUpgrades.Count);
        // Levelling an owned magazine adds neither a second magazine nor a new mark; it does make
        // that magazine the equipped one.
        Assert.Equal(3, items.needToClickWeaponMagazineUpgrade.Count);
        Assert.Equal(levelled, Assert.Single(items.activeMagazineUpgrades));
        app.Relaunch();
        Assert.Equal([2, 2, 1], Var.itemSaveData.unlockedMagazineUpgrades.Select(m => m.level));
    }

    [Fact]
    public void A_built_in_attachment_is_equipped_and_saved_once_it_is_asked_for()
    {
        using var app = new ItemApp();
        app.Start();
        Var.ItemSaveData items = Var.itemSaveData;
        // With no scope owned, asking returns null and leaves the saved list empty.
        Assert.Null(items.GetGadgetActiveScope(app.Rifle));
        Assert.Contains("\"activeScopeUpgrades\":[]", app.Read("ItemData.json"));

        var ironSights = new ScopeUpgrade("Rifle", 1, app.Rifle.scopeUpgradeConfig!, default, true);
        items.unlockedScopeUpgrades.Add(ironSights);
        // The first request finds a built-in scope with none equipped, equips it and saves. The
        // second must return the same one without adding another entry.
        Assert.Same(ironSights, items.GetGadgetActiveScope(app.Rifle));
        Assert.Same(ironSights, items.GetGadgetActiveScope(app.Rifle));
        // The flag says whether built-in attachments are included.
        Assert.Empty(items.GetGadgetScopes(app.Rifle, false));
        Assert.Equal([ironSights], items.GetGadgetScopes(app.Rifle, true));

        // Nothing else in this test saves after the scope is added, so finding it after a relaunch
        // shows that the getter wrote the file.
        app.Relaunch();
        ScopeUpgrade equipped = Assert.Single(Var.itemSaveData.activeScopeUpgrades);
        Assert.Equal(("ScopeIron", true), (equipped.modelName, equipped.isDefault));
    }

    [Fact]
    public void Unlocking_lists_a_gadget_once_and_never_one_owned_from_the_start()
    {
        using var app = new ItemApp();
        Var.ItemSaveData items = Var.itemSaveData;
        var drone = new AbilityGadget { Name = "DroneGadget" };
        var starter = new WeaponGadget { Name = "StarterGadget", weapon = new Weapon { Name = "Starter" }, isUnlockedFromStart = true };
        var bare = new WeaponGadget { Name = "BareGadget" };
        Assert.False(items.IsGadgetUnlocked(app.Rifle));
        Assert.False(items.IsGadgetUnlocked(drone));

        // Repeats must not be listed twice. The starter weapon, the gadget without a weapon, null
        // and the default gadget must not be listed at all.
        foreach (Gadget? gadget in new Gadget?[] { app.Rifle, app.Rifle, drone, drone, starter, bare, null, app.Tables.DefaultGadget })
            items.UnlockGadget(gadget);

        Assert.Equal(["Rifle"], items.needToClickWeapons);
        Assert.Equal(["Rifle"], items.unlockedWeaponGadgets);
        Assert.Equal(["Rifle"], items.previouslyUnlockedWeaponGadgets);
        Assert.Equal(["DroneGadget"], items.needToClickAbilityGadgets);
        Assert.Equal(["DroneGadget"], items.unlockedAbilityGadgets);
        Assert.Equal(["DroneGadget"], items.previouslyUnlockedAbilityGadgets);
        // Being unlisted does not mean locked: the starter, the weaponless gadget, the default one
        // and even null count as unlocked.
        Assert.All(new Gadget?[] { app.Rifle, drone, starter, bare, null, app.Tables.DefaultGadget }, g => Assert.True(items.IsGadgetUnlocked(g)));
        // Unlocking changes memory only, so a caller that wants it kept has to save.
        Assert.Null(app.Read("ItemData.json"));
    }

    [Fact]
    public void A_weapons_legacy_level_is_listed_and_saved_the_first_time_it_is_asked()
    {
        using var app = new ItemApp();
        Var.ItemSaveData items = Var.itemSaveData;
        // An ability gadget has no level entry: the answer is 0, nothing is listed and no file
        // appears.
        Assert.Equal(0, items.GetGadgetLevel(new AbilityGadget()));
        Assert.Null(app.Read("ItemData.json"));
        Assert.Equal(0, items.GetGadgetLevel(app.Rifle));
        Assert.Contains("\"weaponGadgetUpgrades\":[{\"weaponName\":\"Rifle\",\"level\":0}]", app.Read("ItemData.json"));
        // Replacing the entry shows that later calls read the listed level instead of resetting it
        // to 0.
        items.weaponGadgetUpgrades[0] = new Var.WeaponUpgrade("Rifle", 4);
        Assert.Equal(4, items.GetGadgetLevel(app.Rifle));
        Assert.Equal(0f, items.GadgetCompletionRatio(new AbilityGadget()));
    }

    /// <summary>
    /// The first four values are the skin's state, the last two the expected answers. A skin that
    /// is coming soon does not count as unlocked even after being unlocked, but offering it still
    /// makes it available; an unlocked skin is available without being offered.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false, false, false)]
    [InlineData(true, false, false, false, true, true)]
    [InlineData(false, true, true, false, false, false)]
    [InlineData(false, true, false, true, false, true)]
    [InlineData(false, false, true, false, true, true)]
    [InlineData(false, false, false, true, false, true)]
    public void Skin_ownership(bool fromStart, bool comingSoon, bool unlocked, bool offered, bool isUnlocked, bool isAvailable)
    {
        using var app = new ItemApp();
        Var.ItemSaveData items = Var.itemSaveData;
        var skin = new PlayerSkinData { Name = "Ranger", isUnlockedFromStart = fromStart, isComingSoon = comingSoon };
        // Each call is made twice to show that a skin is listed once.
        if (unlocked) { items.UnlockPlayerSkin(skin); items.UnlockPlayerSkin(skin); }
        if (offered) { items.MarkPlayerSkinAsAvailable(skin); items.MarkPlayerSkinAsAvailable(skin); }

        Assert.Equal((isUnlocked, isAvailable), (items.IsPlayerSkinUnlocked(skin), items.IsPlayerSkinAvailable(skin)));
        // The list records the unlock even for a skin that is coming soon, so a listed skin is not
        // necessarily an unlocked one.
        Assert.Equal(unlocked ? 1 : 0, items.unlockedPlayerSkins.Count);
        Assert.Equal(offered ? 1 : 0, items.availablePlayerSkins.Count);
    }
}
