/*
 * Checks the way from the main menu to the weapons screen and back, by the on-screen button and by
 * the back key, and which weapons the grid offers. The single test runs one MenuApp through two
 * visits, letting half a second pass after each change of screen.
 */
using Ravelin.Game.Tests.Menu;

namespace Ravelin.Game.Tests.Inventory;

public sealed class WeaponsScreenTests
{
    [Fact]
    public void The_weapons_button_opens_the_grid_of_offered_weapons_and_the_back_button_or_key_returns_to_the_menu()
    {
        using var app = new MenuApp();
        app.Run(1f);
        app.Tap(app.Menu.weaponsButton!.Node);
        // The second tap comes before the opening has had its time to run; it must neither undo
        // the first nor log an error. The back button is tapped twice below for the same reason.
        app.Tap(app.Menu.weaponsButton!.Node);
        WeaponsScreen screen = The.gameUI!.weaponScreen!;
        app.Run(0.5f);
        Assert.True(screen.open);
        Assert.False(app.Menu.open);

        List<string> listed = [.. screen.weaponButtons.Select(card => card.weaponGadget!.WeaponName)];
        Assert.DoesNotContain(Content.Resources.WeaponRecords.Pistol, listed);
        Assert.DoesNotContain(Content.Resources.SignatureWeaponRecords.ScoutCarbine, listed);
        Assert.Contains(Content.Resources.WeaponRecords.AssaultRifle, listed);
        Assert.All(screen.inventorySlots.OfType<WeaponSelectButton>(), card => Assert.True(card.Node.Active));

        app.Tap(screen.Node.Find("Back")!);
        app.Tap(screen.Node.Find("Back")!);
        app.Run(0.5f);
        Assert.False(screen.open);
        Assert.True(app.Menu.open);

        app.Tap(app.Menu.weaponsButton!.Node);
        app.Run(0.5f);
        app.Back();
        app.Run(0.5f);
        Assert.False(screen.open);
        Assert.True(app.Menu.open, "the back key leaves the weapons screen for the menu");
        Assert.Empty(app.Errors);
    }
}
