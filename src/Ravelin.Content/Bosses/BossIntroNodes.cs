using Ravelin.Content.Screens;

namespace Ravelin.Content.Bosses;

/// <summary>
/// The boss card: a red slash across a dark backdrop, the boss standing large on it with his shadow cast behind, his
/// title between two skulls and his name below, the organisation's mark and how he travels, and a gold continue that
/// pops up after a moment. It all moves in real time, since the game stands still while it is up.
/// </summary>
public static class BossIntroNodes
{
    /// <summary>Canvas units a two-unit-tall boss is scaled to stand on the card.</summary>
    private const float BossScale = 330f;

    private static readonly Vector2 ContinueSize = new(640f, 190f);

    public static BossIntroScreen Build(Node frame)
    {
        BossIntroScreen screen = GameUiNodes.ScreenSlot<BossIntroScreen>(frame, nameof(BossIntroScreen));
        Node node = screen.Node;
        // Over the play screen, which stays open beneath the card and stays the current one for the whole fight.
        screen.closePreviousMenu = false;
        screen.autoOrder = false;
        node.GetComponent<Animator>()!.realTime = true;
        node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink.WithAlpha(0.8f));
        Slash(node);
        screen.bigCharacterShadowHolder = Holder(node, "Shadow", new Vector2(120f, -135f), 170f);
        screen.bigCharacterHolder = Holder(node, "Boss", new Vector2(0f, -190f), 200f);
        Titles(node, screen);
        Badges(node, screen);
        (screen.button, screen.continueButton) = Continue(node, screen.ContinueButton);
        screen.typeIcons = new EnvironmentPreviewUI.TypeIcons
        {
            onFoot = Screens.Menu.MenuArt.OnFoot,
            ground = Screens.Menu.MenuArt.Ground,
            water = Screens.Menu.MenuArt.Water,
            air = Screens.Menu.MenuArt.Air,
        };
        return screen;
    }

    /// <summary>A broad red band across the middle, tilted, over which the boss stands.</summary>
    private static void Slash(Node screen)
    {
        Image band = screen.AddImage("Slash", Anchor.Center, new Vector2(0f, -60f), new Vector2(1900f, 520f), color: UiPalette.Red);
        band.Node.LocalRotation = Rotations.Euler(0f, 0f, -9f);
        Image edge = screen.AddImage("Slash edge", Anchor.Center, new Vector2(0f, -340f), new Vector2(1900f, 26f), color: UiPalette.Gold);
        edge.Node.LocalRotation = Rotations.Euler(0f, 0f, -9f);
    }

    /// <summary>Where a copy of the boss stands, a little turned toward the viewer's left.</summary>
    private static Node Holder(Node screen, string name, Vector2 at, float yaw)
    {
        Node holder = screen.AddBox(name + " holder", Anchor.Center, at, Vector2.Zero).Node;
        holder.LocalScale = new Vector3(BossScale);
        holder.LocalRotation = Rotations.Euler(0f, yaw, 0f);
        return holder;
    }

    private static void Titles(Node screen, BossIntroScreen card)
    {
        Label title = screen.AddLabel("Title", Anchor.Top, new Vector2(0f, -250f), new Vector2(1100f, 120f), "BOSS", Fonts.Title, 80f);
        title.outline = 8f;
        title.bestFit = true;
        title.sprites = [BossIntroArt.Skull];
        card.bossTitle = title;
        Label name = screen.AddLabel("Name", Anchor.Top, new Vector2(0f, -380f), new Vector2(1100f, 170f), "", Fonts.Title, 150f);
        name.outline = 10f;
        name.bestFit = true;
        name.color = UiPalette.Gold;
        card.bossName = name;
    }

    /// <summary>The organisation's mark on the left of the slash, and the travel icon on the right, each on an ink disc.</summary>
    private static void Badges(Node screen, BossIntroScreen card)
    {
        card.organisationIcon = Badge(screen, "Organisation", new Vector2(-400f, 260f));
        card.vehicleIcon = Badge(screen, "Vehicle", new Vector2(400f, 200f));
    }

    private static Image Badge(Node screen, string name, Vector2 at)
    {
        Image disc = screen.AddImage(name + " badge", Anchor.Center, at, new Vector2(210f), Panels.Pill(UiPalette.Ink, 105f), kind: ImageKind.Sliced);
        disc.raycastTarget = false;
        Image icon = disc.Node.AddImage("Icon", Anchor.Center, Vector2.Zero, new Vector2(140f));
        icon.raycastTarget = false;
        return icon;
    }

    private static (Button Button, Animator Animator) Continue(Node screen, Action onClick)
    {
        Button button = ScreenWidgets.IconButton(screen, "Continue", Anchor.Bottom, new Vector2(0f, 300f), ContinueSize, UiPalette.Gold,
            Icons.Arrow, "fight", "Fight!", onClick);
        button.interactable = false;
        Animator animator = button.Node.AddComponent(new Animator { Controller = ContinuePop(), realTime = true });
        return (button, animator);
    }

    /// <summary>Hidden until "Open" pops it up; "Close" shrinks it away.</summary>
    private static AnimationController ContinuePop() => new AnimationController("Boss continue")
        .Trigger("Open").Trigger("Close")
        .State("Hidden", new AnimationClip("Continue hidden", 0.1f).Scale("", (0f, 0f)))
        .State("Shown", new AnimationClip("Continue pops", 0.3f).Scale("", (0f, 0f), (0.2f, 1.12f), (0.3f, 1f)))
        .State("Gone", new AnimationClip("Continue goes", 0.2f).Scale("", (0f, 1f), (0.2f, 0f)))
        .FromAny("Shown", 0f, When.Trigger("Open"))
        .FromAny("Gone", 0f, When.Trigger("Close"));
}
