using Ravelin.Content.Rewards;
using Ravelin.Content.Screens.AfterMission;
using Ravelin.Content.Screens.Menu;
using Ravelin.Content.Screens.Weapons;

namespace Ravelin.Content.Screens.Skins;

/// <summary>
/// The characters section over the headquarters: the back button in the corner, the name of the character looked at
/// under the money counter, its signature weapon on a card at the side, the strip of cards along the foot of the
/// screen and the one action under it. Everything else is a drag area that turns the hero.
/// </summary>
internal static class SkinSelectNodes
{
    /// <summary>Node names of the section's buttons, which the playtest presses.</summary>
    public const string BuyButtonName = "Skin Buy";

    public const string ChooseButtonName = "Skin Choose";
    public const string StartButtonName = "Skin Start";
    public const string BackButtonName = "Skin Back";

    /// <summary>Node names the section's clip moves.</summary>
    private const string StripName = "Strip";

    private const string ActionName = "Action";
    private const string TitleName = "Skin Name";

    private static readonly Vector2 StripSize = new(1200f, 340f);
    private static readonly Vector2 ActionSize = new(600f, 170f);

    private const float WeaponCardScale = 0.56f;

    public static SkinSelectSection Build(Node menu)
    {
        Node node = menu.AddFill("Skin Select").Node;
        node.AddComponent(new UiGroup { alpha = 0f });
        Animator animator = node.AddComponent(new Animator { Controller = SkinClips.Section(StripName, ActionName, TitleName) });
        PlayerSkinSelectRotationController rotator = DragArea(node);
        Label title = node.AddLabel(TitleName, Anchor.Top, new Vector2(0f, -230f), new Vector2(800f, 130f), "", Fonts.Title, 104f);
        title.outline = 9f;
        title.bestFit = true;
        GadgetSelectElement weapon = OfferCardNodes.Build(node, "Weapon Card", new Vector2(-380f, 80f),
            GadgetSelectElement.UsageScreen.GadgetSelect, GadgetSelectElement.IntroOfferAdPlacement);
        weapon.Node.LocalScale = new Vector3(WeaponCardScale);
        ScrollView strip = node.AddScrollView(StripName, Anchor.Bottom, new Vector2(0f, 380f), StripSize, StripSize, vertical: false);
        strip.Node.GetComponent<UiBox>()!.Pivot = new Vector2(0.5f, 0f);
        SkinSelectButton template = SkinCardNodes.Template(node);
        (Image lockedImage, Label lockedText) = LockedNote(node);

        Actions actions = Action(node);
        var section = new SkinSelectSection
        {
            contentTr = strip.content!,
            animator = animator,
            skinNameText = title,
            gadgetElement = weapon,
            lockedText = lockedText,
            lockedImage = lockedImage,
            buyButton = actions.Buy,
            notEnoughCoinsAnimator = actions.NotEnough,
            priceTagText = actions.Price,
            chooseButton = actions.Choose,
            startButton = actions.Start,
            comingSoon = actions.ComingSoon,
            scrollViewportTr = strip.Node.GetComponent<UiBox>()!,
            scrollContentTr = strip.content!,
            skinRotator = rotator,
            skinSelectButtonTemplate = template,
            openSound = Sounds.SoundGroups.popUp,
        };
        actions.Buy.onClick = section.BuyButton;
        actions.Choose.onClick = section.ChooseButton;
        actions.Start.onClick = section.StartButton;
        MainMenuNodes.CornerButton(node, BackButtonName, SkinArt.Back, section.BackButton);
        node.AddComponent(section);
        node.Active = false;
        return section;
    }

    /// <summary>The one action's four states and the shake of a price not met.</summary>
    private sealed record Actions(Button Buy, Label Price, Animator NotEnough, Button Choose, Button Start, Node ComingSoon);

    /// <summary>Buttons whose handlers the section sets once it exists.</summary>
    private static readonly Action Unbound = static () => { };

    /// <summary>Node name of the main menu's characters button.</summary>
    public const string CharactersButtonName = "Characters";

    private static readonly Vector2 CharactersButtonSize = new(180f, 200f);

    /// <summary>The main menu's characters button at the right edge, beside the hero, with its "new" mark.</summary>
    public static Button CharactersButton(Node parent, MainMenu menu)
    {
        Button button = parent.AddButton(CharactersButtonName, Anchor.Right, new Vector2(-30f, -300f), CharactersButtonSize,
            UiPalette.Ink, menu.QuorinsButton);
        button.Node.AddImage("Icon", Anchor.Top, new Vector2(0f, -22f), new Vector2(100f), SkinArt.Bust).raycastTarget = false;
        ScreenWidgets.Text(button.Node, "Label", Anchor.Bottom, new Vector2(0f, 34f), new Vector2(160f, 54f), "heroes", "Heroes", 40f);
        menu.quorinBreadcrumb = WeaponCardNodes.NewMark(button.Node, new Vector2(14f, 18f));
        return button;
    }

    /// <summary>A clear graphic over the whole section, under its buttons, that takes the drags turning the hero.</summary>
    private static PlayerSkinSelectRotationController DragArea(Node section)
    {
        Image area = section.AddImage("Drag Area", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: Color.Clear);
        return area.Node.AddComponent(new PlayerSkinSelectRotationController { dragArea = area });
    }

    /// <summary>The lock and its words, over the strip, for a character that cannot be had.</summary>
    private static (Image Lock, Label Text) LockedNote(Node section)
    {
        Image padlock = section.AddImage("Locked Icon", Anchor.Bottom, new Vector2(-170f, 760f), new Vector2(80f), Icons.Lock);
        padlock.raycastTarget = false;
        Label text = ScreenWidgets.Text(section, "Locked Text", Anchor.Bottom, new Vector2(50f, 760f), new Vector2(380f, 80f),
            "notAvailable", "Not yet available", 52f);
        return (padlock, text);
    }

    /// <summary>The four states of the one action, stacked in one place: buy at its price, choose, start, coming soon.</summary>
    private static Actions Action(Node section)
    {
        Node holder = section.AddBox(ActionName, Anchor.Bottom, new Vector2(0f, 120f), ActionSize).Node;
        holder.GetComponent<UiBox>()!.Pivot = new Vector2(0.5f, 0f);
        Node shake = holder.AddFill("Shake").Node;
        Button buy = AfterMissionNodes.MainButton(shake, BuyButtonName, Anchor.Center, Vector2.Zero, ActionSize, "buy", "Buy", Unbound);
        Label price = buy.Node.Find("Label")!.GetComponent<Label>()!;
        price.Node.GetComponent<ZinKitLocalizedText>()!.Enabled = false;
        price.sprites = [Icons.Money];
        Label warning = ScreenWidgets.Text(shake, "Not Enough", Anchor.Top, new Vector2(0f, 64f), new Vector2(600f, 60f),
            "notEnoughMoney", "Not enough money", 44f);
        warning.color = UiPalette.Red;
        warning.Node.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        Animator pop = shake.AddComponent(new Animator { Controller = SkinClips.NotEnoughMoney("Not Enough") });
        Button choose = ScreenWidgets.IconButton(holder, ChooseButtonName, Anchor.Center, Vector2.Zero, ActionSize, UiPalette.Green,
            Icons.Check, "choose", "Choose", Unbound);
        Button start = ScreenWidgets.IconButton(holder, StartButtonName, Anchor.Center, Vector2.Zero, ActionSize, UiPalette.Gold,
            Icons.Play, "start", "Start", Unbound);
        start.Node.Find("Content")!.Find("Icon")!.GetComponent<Image>()!.color = UiPalette.Ink;
        Image soon = holder.AddImage("Coming Soon", Anchor.Center, Vector2.Zero, ActionSize, Panels.Rounded(UiPalette.Ink), kind: ImageKind.Sliced);
        ScreenWidgets.Text(soon.Node, "Label", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-60f, -60f), "comingSoon", "Coming soon", 64f);
        return new Actions(buy, price, pop, choose, start, soon.Node);
    }
}
