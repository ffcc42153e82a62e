/*
 * Wraps a MenuApp so that tests can own weapons, walk into the weapons screen and work its grid
 * with simulated input. The constructor unlocks and saves the weapons before the menu first runs;
 * Open and Leave then tap and let time pass, and each asserts that it arrived. Pointer helpers
 * turn a node's centre into a screen point and feed one input sample per frame.
 */
using Ravelin.Content.Resources;
using Ravelin.Game.Tests.Menu;

namespace Ravelin.Game.Tests.Inventory;

/// <summary>The game in its main menu with some weapons won, and the way to the weapons screen by the pointer.</summary>
public sealed class WeaponsApp : IDisposable
{
    private readonly MenuApp menu = new();

    public WeaponsApp(params string[] owned)
    {
        foreach (string name in owned) Var.itemSaveData.UnlockGadget(Weapon(name));
        Var.itemSaveData.Save();
        menu.Run(1f);
    }

    public MenuApp Menu => menu;

    public WeaponsScreen Screen => The.gameUI!.weaponScreen!;

    public static WeaponGadget Weapon(string name) => WeaponRecords.Load(name);

    /// <summary>
    /// Single throws when no card or more than one carries the name, so a wrong name fails here and
    /// not in a later assertion.
    /// </summary>
    public WeaponSelectButton Card(string name) => Screen.weaponButtons.Single(card => card.weaponGadget!.Name == name);

    public WeaponUpgradeSlot Slot(WeaponUpgradeType kind) => Screen.upgradeSlots.Single(slot => slot.upgradeType == kind);

    public MainMenuQuorin Hero => menu.Headquarters.mainMenuQuorin;

    public void Open()
    {
        menu.Tap(menu.Menu.weaponsButton!.Node);
        menu.Run(0.6f);
        Assert.True(Screen.open);
    }

    public void Leave()
    {
        menu.Tap(Screen.Node.Find(Content.Screens.Weapons.WeaponsNodes.BackButtonName)!);
        menu.Run(0.6f);
        Assert.True(menu.Menu.open);
    }

    public void TapCard(string name)
    {
        menu.Tap(Card(name).Node.Find(Content.Screens.Weapons.WeaponCardNodes.ButtonName)!);
        menu.Frame();
    }

    /// <summary>The wheel turned over the grid, a notch a frame; negative notches scroll down the list.</summary>
    public void Wheel(float notches)
    {
        Vector2 at = ScreenPointOf(Screen.scrollRect.Node);
        // Wheel(-3) feeds three samples of -1, each with its own frame; a fraction of a notch is
        // dropped. The closing sample carries no wheel.
        for (int i = 0; i < (int)MathF.Abs(notches); i++)
        {
            App.Current.Feed(new InputSample(at, Down: false, Wheel: MathF.Sign(notches)));
            menu.Frame();
        }
        App.Current.Feed(new InputSample(at, Down: false));
        menu.Frame();
    }

    /// <summary>A finger pressed on the grid, moved up by <paramref name="rise"/> canvas units over a few frames, and lifted.</summary>
    public void DragUp(float rise)
    {
        Vector2 start = ScreenPointOf(Screen.scrollRect.Node);
        // The rise is added before converting to screen space, so it stays in canvas units
        // whatever the screen scale.
        Vector2 end = Canvas.CanvasToScreen(CanvasPointOf(Screen.scrollRect.Node) + new Vector2(0f, rise));
        const int Steps = 10;
        // Eleven samples run from fraction 0 to 1; a rise of 300 moves the finger 30 units a
        // frame.
        for (int i = 0; i <= Steps; i++)
        {
            App.Current.Feed(new InputSample(Vector2.Lerp(start, end, i / (float)Steps), Down: true));
            menu.Frame();
        }
        App.Current.Feed(new InputSample(end, Down: false));
        menu.Frame();
    }

    private static Vector2 ScreenPointOf(Node node) => Canvas.CanvasToScreen(CanvasPointOf(node));

    private static Vector2 CanvasPointOf(Node node)
    {
        UiRect rect = node.GetComponent<UiBox>()!.LocalRect;
        Vector3 centre = node.TransformPoint(new Vector3(rect.X + rect.Width * 0.5f, rect.Y + rect.Height * 0.5f, 0f));
        return new Vector2(centre.X, centre.Y);
    }

    public void Dispose()
    {
        // Equipped magazines and overrides are held outside this object and would carry over into
        // the next test.
        foreach (string name in WeaponRecords.Names) Weapon(name).EquippedMagazineUpgrade = null;
        RavelinInitializer.weaponOverrides.Clear();
        menu.Dispose();
    }
}
