/*
 * Checks the attachment slots of the weapons screen: when a tap leads on to the upgrades and when
 * a slot carries the mark of a new part. Each test writes scopes into the save data before opening
 * the screen, then taps slots or cards and reads the result.
 */
using static Ravelin.Content.Resources.WeaponRecords;

namespace Ravelin.Game.Tests.Inventory;

public sealed class AttachmentSlotTests
{
    private static readonly ScopeUpgradeConfig Scopes =
        new() { Name = "Test scopes", models = [new ScopeUpgradeModel { tier = 1, modelName = "TestScope" }] };

    [Fact]
    public void A_slot_opens_the_upgrades_path_only_for_a_kind_the_owned_weapon_has_parts_of()
    {
        using var app = new WeaponsApp(Crossbow);
        Var.itemSaveData.unlockedScopeUpgrades.Add(new ScopeUpgrade(Crossbow, 1, Scopes, default, false));
        app.Open();
        Assert.False(app.Screen.customizeButton.Node.Active, "no magazine, no customise button, scopes or not");

        // No silencer is owned for the crossbow, so this tap must not set the cards hiding.
        app.Menu.Tap(app.Slot(WeaponUpgradeType.Silencer).Node);
        Assert.DoesNotContain(app.Screen.inventorySlots, slot => slot.IsHiding);

        // The second tap lands while the first is still being carried out and must cause no error.
        app.Menu.Tap(app.Slot(WeaponUpgradeType.Scope).Node);
        app.Menu.Tap(app.Slot(WeaponUpgradeType.Scope).Node);
        Assert.All(app.Screen.inventorySlots, slot => Assert.True(slot.IsHiding || !slot.Node.Active));
        Assert.Empty(app.Menu.Errors);
    }

    [Fact]
    public void A_slot_shows_the_new_mark_of_its_kind_for_the_selected_weapon_only()
    {
        using var app = new WeaponsApp(Shotgun, Crossbow);
        var scope = new ScopeUpgrade(Crossbow, 1, Scopes, default, false);
        Var.itemSaveData.needToClickWeaponScopeUpgrade.Add(scope);
        app.Open();
        WeaponUpgradeSlot slot = app.Slot(WeaponUpgradeType.Scope);
        // A part whose model is missing shows an empty slot, and so no mark.
        slot.RefreshGraphics(app.Card(Crossbow).weaponGraphics);
        // The crossbow's graphics are passed in both times, so only the selection can account for
        // the mark being off here and on after the card is tapped.
        Assert.False(slot.breadcrumb.Active, "the shotgun is selected");
        app.TapCard(Crossbow);
        slot.RefreshGraphics(app.Card(Crossbow).weaponGraphics);
        Assert.True(slot.breadcrumb.Active);
        Assert.False(app.Slot(WeaponUpgradeType.Magazine).breadcrumb.Active);
        Assert.True(app.Card(Crossbow).breadcrumb.Active, "its scope is still new");
        // Null graphics stand for no fitted part: the slot falls back to its empty look and drops
        // the mark.
        slot.RefreshGraphics(null);
        Assert.False(slot.breadcrumb.Active);
        Assert.True(slot.emptyGraphics.Active);
    }
}
