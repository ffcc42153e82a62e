/*
 * Checks that timed hides on the weapons screen can be overtaken, that the screen returns properly
 * after a case, and that each kind of rounds has its own look. The first two step the clock to let
 * timers run out; the last only compares lookups with the loaded resources.
 */
using static Ravelin.Content.Resources.WeaponRecords;

namespace Ravelin.Game.Tests.Inventory;

public sealed class SlotHidingTests
{
    [Fact]
    public void A_second_hide_or_an_appear_stops_the_first_hide_from_switching_off_what_shows_since()
    {
        using var app = new WeaponsApp(Shotgun);
        app.Open();
        InventoryScreenSlot card = app.Card(Shotgun);
        WeaponDataBox box = app.Screen.weaponDataBox;

        card.Hide(false);
        box.Hide(false);
        // Stops partway through the first hide. Its end would otherwise fall in the longer run
        // below and switch off a card and box that have since been shown again.
        app.Menu.Run(0.1f);
        card.Hide(false);
        box.Hide(false);
        card.Appear();
        box.Show();
        app.Menu.Run(0.5f);
        Assert.True(card.Node.Active);
        Assert.True(box.Node.Active);

        // A plain hide afterwards must still finish, which shows that cancelling the earlier ones
        // left nothing stuck.
        card.Hide(false);
        app.Menu.Run(InventoryScreenSlot.HideSeconds + 0.05f);
        Assert.False(card.Node.Active);
    }

    [Fact]
    public void A_case_that_unlocks_a_weapon_brings_the_screen_back_with_that_weapon_owned_and_new()
    {
        using var app = new WeaponsApp(Shotgun);
        app.Open();
        // What the case does on taking a weapon, and what it calls once it closes.
        Var.itemSaveData.UnlockGadget(WeaponsApp.Weapon(Crossbow));
        // Cleared before the screen closes, so that its return takes in the newly unlocked weapon.
        // The count at the end makes sure this leaves one crossbow card, not two.
        app.Screen.initialized = false;
        app.Screen.Close(false);
        app.Screen.CloseBossReward();
        app.Menu.Run(WeaponsScreen.ReturnFromCaseSeconds + 0.3f);
        Assert.True(app.Screen.open);
        WeaponSelectButton crossbow = app.Card(Crossbow);
        Assert.True(crossbow.itemUnlocked);
        Assert.True(crossbow.breadcrumb.Active);
        Assert.Equal(1, app.Screen.weaponButtons.Count(card => card.Node.Name == Crossbow));
    }

    [Theory]
    [InlineData(MagazineType.RegularBig, "bullet")]
    [InlineData(MagazineType.FireBig, "fire")]
    [InlineData(MagazineType.Poison, "poison")]
    public void Each_kind_of_rounds_has_its_icon_and_its_card_colours(MagazineType type, string look)
    {
        using var app = new WeaponsApp();
        ResourceManager resources = The.resources!;
        (Sprite? icon, Color inner) = look switch
        {
            "fire" => (resources.sprites.fireMagazineIcon, resources.colors.fireCardInnerColor),
            "poison" => (resources.sprites.poisonMagazineIcon, resources.colors.poisonCardInnerColor),
            _ => (resources.sprites.bulletIcon, resources.colors.regularCardInnerColor),
        };
        // Checked first because Same would also pass if both icons were null.
        Assert.NotNull(icon);
        Assert.Same(icon, InventoryUIData.GetUiIcon(type, WeaponsApp.Weapon(Shotgun)));
        Assert.Equal(inner, InventoryUIData.GetUICardInnerColor(type));
        // Magazines have an empty type name while scopes have a readable one, so callers must cope
        // with a blank label.
        Assert.Equal("", InventoryUIData.GetLocalisedUpgradeTypeName(WeaponUpgradeType.Magazine));
        Assert.Equal("Scope", InventoryUIData.GetLocalisedUpgradeTypeName(WeaponUpgradeType.Scope));
    }
}
