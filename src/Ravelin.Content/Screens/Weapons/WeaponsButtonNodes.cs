namespace Ravelin.Content.Screens.Weapons;

/// <summary>The main menu's weapons button: an ink tile at the right edge under the characters button, with its "new" mark.</summary>
internal static class WeaponsButtonNodes
{
    /// <summary>Node name of the button, which the playtest presses.</summary>
    public const string ButtonName = "Weapons";

    private static readonly Vector2 Size = new(180f, 200f);

    public static void Add(Node menu, MainMenu screen)
    {
        Button button = menu.AddButton(ButtonName, Anchor.Right, new Vector2(-30f, -520f), Size, UiPalette.Ink, screen.WeaponsButton);
        Image icon = button.Node.AddImage("Icon", Anchor.Top, new Vector2(0f, -22f), new Vector2(110f), WeaponArt.Rifle);
        icon.raycastTarget = false;
        ScreenWidgets.Text(button.Node, "Label", Anchor.Bottom, new Vector2(0f, 34f), new Vector2(Size.X - 20f, 54f), "weapons", "Weapons", 40f);
        screen.weaponsButton = button;
        screen.weaponBreadcrumb = WeaponCardNodes.NewMark(button.Node, new Vector2(16f, 16f));
    }
}
