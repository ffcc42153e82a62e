using Ravelin.Content.Screens.Skins;

namespace Ravelin.Content.Screens.Menu;

/// <summary>
/// The main menu over the headquarters: the settings button in the top left corner, the mission card under it, the
/// kit's promotion box at the left above the floor, and the big gold start button at the bottom, clear of the hero.
/// </summary>
internal static class MainMenuNodes
{
    private static readonly Vector2 StartSize = new(640f, 200f);

    public static MainMenu Build(Node frame)
    {
        MainMenu screen = GameUiNodes.ScreenSlot<MainMenu>(frame, nameof(MainMenu));
        Node node = screen.Node;
        EnvironmentPreviewUI card = MissionCardNodes.Build(node);
        (ZinPromoView promo, Animator promoAnimator) = Promo(node);
        screen.environmentPreviewUI = card;
        screen.startButton = StartButton(node, screen.StartGameButton);
        Node fadeables = Fadeables(node, screen);
        screen.settingsButton = CornerButton(fadeables, "Settings", Icons.Gear, screen.SettingsButton);
        screen.quorinsButton = SkinSelectNodes.CharactersButton(fadeables, screen);
        screen.zinPromo = promo;
        screen.zinPromoAnimator = promoAnimator;
        Weapons.WeaponsButtonNodes.Add(fadeables, screen);
        Shop.MenuShopButton.Add(fadeables, screen);
        // Over everything else, so that nothing of the main section catches a touch meant for it.
        screen.skinSelectSection = SkinSelectNodes.Build(node);
        return screen;
    }

    /// <summary>The menu's buttons that fade away while the characters section is up.</summary>
    private static Node Fadeables(Node screen, MainMenu menu)
    {
        Node holder = screen.AddFill("Fadeables").Node;
        holder.AddComponent(new UiGroup());
        menu.fadeables = holder.AddComponent(new Animator { Controller = SkinClips.Fadeables() });
        return holder;
    }

    /// <summary>The square ink button of the top left corner, across from the money counter.</summary>
    public static Button CornerButton(Node screen, string name, Sprite icon, Action onClick)
    {
        Button button = screen.AddButton(name, Anchor.TopLeft, new Vector2(40f, -55f), new Vector2(130f, 120f), UiPalette.Ink, onClick);
        button.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 6f), new Vector2(70f), icon).raycastTarget = false;
        return button;
    }

    private static Animator StartButton(Node screen, Action onClick)
    {
        Node holder = screen.AddBox("Start Holder", Anchor.Bottom, new Vector2(0f, 110f), StartSize).Node;
        Button button = ScreenWidgets.IconButton(holder, "Start", Anchor.Center, Vector2.Zero, StartSize, UiPalette.Gold,
            Icons.Play, "start", "Start", onClick);
        button.Node.Find("Content")!.Find("Icon")!.GetComponent<Image>()!.color = UiPalette.Ink;
        Animator animator = holder.AddComponent(new Animator { Controller = MenuClips.StartButton() });
        holder.Active = false;
        return animator;
    }

    private static (ZinPromoView View, Animator Animator) Promo(Node screen)
    {
        Node box = screen.AddBox("Promo", Anchor.Left, new Vector2(36f, -410f), new Vector2(400f, 250f)).Node;
        box.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        Animator animator = box.AddComponent(new Animator { Controller = MenuClips.Promo() });
        return (box.AddComponent<ZinPromoView>(), animator);
    }
}
