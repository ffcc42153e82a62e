/*
 * Plays through the weapons screen as a user would and checks the card grid, the selection, the
 * "new" marks, the magazine figures and scrolling. Each test builds a WeaponsApp with the weapons
 * it should own, opens the screen by pointer, then reads the live screen and the static
 * Var.itemSaveData side by side. Some expectations hold only after leaving and opening again, so
 * the order of Open, TapCard and Leave matters. Disposing the app puts shared weapon state back
 * for the next test.
 */
using static Ravelin.Content.Resources.WeaponRecords;

namespace Ravelin.Game.Tests.Inventory;

public sealed class WeaponSelectionTests
{
    [Fact]
    public void Opening_selects_the_first_owned_weapon_and_a_tap_moves_the_selection_and_clears_its_mark()
    {
        using var app = new WeaponsApp(Crossbow, Shotgun);
        app.Open();

        // The grid lists guns in table order: the shotgun comes before the crossbow, whatever was won first.
        WeaponSelectButton shotgun = app.Card(Shotgun), crossbow = app.Card(Crossbow), rifle = app.Card(AssaultRifle);
        Assert.Same(shotgun, app.Screen.selectedWeaponButton);
        Assert.Equal("Shotgun", app.Screen.selectedWeaponName.text);
        Assert.True(app.Hero.weaponModel.Exists());
        // The saved list and the card's mark part ways here: selecting takes the shotgun off the
        // list at once, while its mark stays lit until the next opening recomputes it.
        Assert.DoesNotContain(Shotgun, Var.itemSaveData.needToClickWeapons);
        Assert.True(shotgun.breadcrumb.Active, "the screen's own selection keeps the mark showing");
        Assert.True(crossbow.breadcrumb.Active);
        Assert.True(rifle.disabledGraphics.Active);
        Assert.NotEmpty(app.Screen.emptySlots);
        // Order counts in this comparison. With the sum below, it shows that each slot in the grid
        // is either a weapon card or an empty slot.
        Assert.Equal(app.Screen.inventorySlots.OfType<EmptySlot>(), app.Screen.emptySlots);
        Assert.Equal(app.Screen.inventorySlots.Count, app.Screen.weaponButtons.Count + app.Screen.emptySlots.Count);
        Assert.False(rifle.nameGraphics.Active || rifle.ammoGraphics.Active);
        app.Leave();
        Assert.True(app.Menu.Menu.weaponBreadcrumb!.Active, "the crossbow is still new");

        app.Open();
        Assert.False(shotgun.breadcrumb.Active, "the mark is gone once it is recomputed");
        app.TapCard(Crossbow);
        Assert.Same(crossbow, app.Screen.selectedWeaponButton);
        Assert.False(crossbow.breadcrumb.Active);
        Assert.True(crossbow.selectOutline.Active);
        Assert.False(shotgun.selectOutline.Active);
        Assert.Empty(Var.itemSaveData.needToClickWeapons);

        // A second tap on the selected card must leave it selected, so a tap is not a toggle.
        app.TapCard(Crossbow);
        Assert.Same(crossbow, app.Screen.selectedWeaponButton);

        app.TapCard(AssaultRifle);
        Assert.False(app.Screen.weaponDataBox.shown, "a locked weapon shows no attachments");
        Assert.False(app.Screen.customizeButton.Node.Active);

        app.Leave();
        Assert.False(app.Hero.weaponModel.Exists(), "leaving puts the weapon away");
        Assert.False(app.Menu.Menu.weaponBreadcrumb!.Active);
        Assert.Empty(app.Menu.Errors);
    }

    [Fact]
    public void With_nothing_won_no_card_is_selected_and_no_attachments_show()
    {
        using var app = new WeaponsApp();
        app.Open();
        Assert.Null(app.Screen.selectedWeaponButton);
        Assert.All(app.Screen.weaponButtons, card => Assert.False(card.itemUnlocked));
        Assert.False(app.Screen.customizeButton.Node.Active);
        // The box gets another half second before its node is read, whereas the customize button
        // must be off as soon as Open returns.
        app.Menu.Run(0.5f);
        Assert.False(app.Screen.weaponDataBox.Node.Active);
    }

    [Fact]
    public void Every_opening_shows_each_card_s_magazine_size_and_the_icon_of_its_rounds()
    {
        using var app = new WeaponsApp(Shotgun);
        app.Open();
        // The same card object is read after later openings, so the screen has to refresh its
        // cards, not replace them.
        WeaponSelectButton card = app.Card(Shotgun);
        Assert.Equal("8", card.ammoCount.text);
        app.Leave();

        RavelinInitializer.weaponOverrides[Shotgun] = new WeaponOverride { WpName = Shotgun, GtBullets = 11 };
        var fire = new MagazineUpgrade(Shotgun, MagazineType.Fire, new MagazineUpgradeConfig { Name = "Test magazines" },
            default, startAmmo: 14, maxAmmo: 20, isDefault: false);
        WeaponGadget gadget = WeaponsApp.Weapon(Shotgun);
        gadget.EquippedMagazineUpgrade = fire;
        app.Open();
        // The expected text comes from the gadget's own count, so this pins the card to
        // GetAmmoCount and not to a fixed number.
        Assert.Equal(string.Format(null, "{0}", gadget.GetAmmoCount(RavelinInitializer.weaponOverrides[Shotgun], Var.itemSaveData)),
            card.ammoCount.text);
        Assert.Same(The.resources!.sprites.fireMagazineIcon, card.ammoIcon.sprite);

        // Without a magazine the override's 11 shows, in place of the 8 seen before there was an
        // override.
        gadget.EquippedMagazineUpgrade = null;
        app.Leave();
        app.Open();
        Assert.Equal("11", card.ammoCount.text);
    }

    [Fact]
    public void The_grid_scrolls_by_wheel_and_by_drag_and_a_drag_selects_nothing()
    {
        using var app = new WeaponsApp(Shotgun, FireBottle);
        app.Open();
        ScrollView scroll = app.Screen.scrollRect;
        // Y is 1 at the top of the list and falls as it scrolls down; the last argument compares
        // to three decimals.
        Assert.Equal(1f, scroll.NormalizedPosition.Y, 3);

        app.Wheel(-3);
        float afterWheel = scroll.NormalizedPosition.Y;
        Assert.True(afterWheel < 1f);
        app.DragUp(300f);
        app.Menu.Run(0.5f);
        Assert.True(scroll.NormalizedPosition.Y < afterWheel);
        Assert.Same(app.Card(Shotgun), app.Screen.selectedWeaponButton);

        app.TapCard(FireBottle);
        Assert.Same(app.Card(FireBottle), app.Screen.selectedWeaponButton);
        app.Leave();
        app.Open();
        Assert.Equal(1f, scroll.NormalizedPosition.Y, 3);
    }
}
