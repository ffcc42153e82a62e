namespace Ravelin.Content.Screens.Weapons;

/// <summary>The main menu's weapons button: a slate tile at the left of the start button, with its "new" tag.</summary>
internal static class WeaponsButtonNodes
{
    /// <summary>Node name of the button, which the playtest presses.</summary>
    public const string ButtonName = "Weapons";

    private static readonly Vector2 Size = new(220f, 200f);

    public static void Add(Node menu, MainMenu screen)
    {
        Button button = menu.AddButton(ButtonName, Anchor.BottomLeft, new Vector2(30f, 110f), Size, UiPalette.Slate, screen.WeaponsButton);
        Image icon = button.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 30f), new Vector2(130f), WeaponArt.Rifle);
        icon.raycastTarget = false;
        ScreenWidgets.Text(button.Node, "Label", Anchor.Bottom, new Vector2(0f, 26f), new Vector2(Size.X - 24f, 56f), "weapons", "Weapons", 40f);
        screen.weaponsButton = button;
        screen.weaponBreadcrumb = WeaponCardNodes.NewMark(button.Node, new Vector2(14f, 18f));
    }
}
