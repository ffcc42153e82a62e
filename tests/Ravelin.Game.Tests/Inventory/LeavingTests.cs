/*
 * Follows the ways out of the weapons screen and its upgrades screen. Each test opens the screen
 * with an owned rifle, starts the move to the upgrades by the customise button or a slot, and then
 * goes back at some point on the way. The upgrades screen comes up only after a wait, so the tests
 * run the clock 0.6 s before expecting it.
 */
using static Ravelin.Content.Resources.WeaponRecords;

namespace Ravelin.Game.Tests.Inventory;

/// <summary>Leaving the weapons screen while the upgrades screen is up or on its way, by taps and by the back key.</summary>
public sealed class LeavingTests
{
    [Fact]
    public void The_back_key_closes_the_upgrades_screen_first_and_leaves_the_weapons_screen_next()
    {
        using var app = new WeaponsApp(AssaultRifle);
        app.Open();
        Assert.True(app.Screen.customizeButton.Node.Active, "the rifle owns its stock magazine");
        app.Menu.Tap(app.Screen.customizeButton.Node);
        // A second tap during the wait must not start another opening or cancel the first.
        app.Menu.Tap(app.Screen.customizeButton.Node);
        app.Menu.Run(0.6f);
        UpgradesScreen upgrades = app.Screen.upgradeScreen!;
        Assert.True(upgrades.open);
        // The mask is off while the upgrades screen is up and has to return with the weapon cards
        // when it closes.
        Assert.False(app.Screen.uiMask.Active);

        app.Menu.Back();
        app.Menu.Run(0.5f);
        Assert.False(upgrades.open);
        Assert.True(app.Screen.open);
        Assert.True(app.Screen.uiMask.Active);
        Assert.All(app.Screen.weaponButtons, card => Assert.True(card.Node.Active));

        app.Menu.Back();
        app.Menu.Run(0.5f);
        Assert.False(app.Screen.open);
        Assert.True(app.Menu.Menu.open);
        Assert.False(app.Hero.weaponModel.Exists());
        Assert.Empty(app.Menu.Errors);
    }

    [Fact]
    public void A_wait_for_the_upgrades_screen_cut_short_by_a_switch_off_does_not_block_the_next_tap()
    {
        using var app = new WeaponsApp(AssaultRifle);
        app.Open();
        app.Menu.Tap(app.Screen.customizeButton.Node);
        // Switched off during the wait, for one frame. Whatever marks an opening as pending must
        // be cleared by this, or the next tap would be ignored.
        app.Screen.Node.Active = false;
        app.Menu.Frame();
        app.Screen.Node.Active = true;
        app.Menu.Tap(app.Screen.customizeButton.Node);
        app.Menu.Run(0.6f);
        Assert.True(app.Screen.upgradeScreen!.open);
        Assert.Empty(app.Menu.Errors);
    }

    [Fact]
    public void Leaving_with_the_upgrades_screen_up_or_coming_leaves_only_the_menu_open()
    {
        using var app = new WeaponsApp(AssaultRifle);
        app.Open();
        UpgradesScreen upgrades = app.Screen.upgradeScreen!;
        app.Menu.Tap(app.Slot(WeaponUpgradeType.Magazine).Node);
        app.Menu.Run(0.6f);
        Assert.True(upgrades.open);
        // Leaves the weapons screen itself instead of stepping back one screen, so both have to
        // close in one go.
        app.Screen.BackButton();
        app.Menu.Run(0.5f);
        Assert.False(upgrades.open);
        Assert.False(app.Screen.open);
        Assert.True(app.Menu.Menu.open);
        Assert.False(app.Hero.weaponModel.Exists(), "the weapon is put away, not taken up again by the upgrades screen's close");
        Assert.False(app.Screen.weaponDataBox.shown && app.Screen.weaponDataBox.Node.ActiveInHierarchy);

        // The slot's tap, then the back key before the cards have hidden: the upgrades screen never comes.
        app.Open();
        app.Menu.Tap(app.Slot(WeaponUpgradeType.Magazine).Node);
        app.Menu.Back();
        // The same 0.6 s was enough for the upgrades screen to open above, so its absence now
        // means the opening was cancelled.
        app.Menu.Run(0.6f);
        Assert.False(upgrades.open);
        Assert.False(app.Screen.open);
        Assert.True(app.Menu.Menu.open);
        Assert.Empty(app.Menu.Errors);
    }
}
