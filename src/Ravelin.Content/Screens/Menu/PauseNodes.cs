using Ravelin.Content.Sounds;

namespace Ravelin.Content.Screens.Menu;

/// <summary>
/// The three screens that stop the game: a card over a dark backdrop that keeps the game's buttons out of reach,
/// each animated in real time, since time stands still while they are open. The pause has the resume and the way back
/// to the menu; the settings have the sound and vibration switches; the exit asks before the game closes.
/// </summary>
internal static class PauseNodes
{
    private static readonly Vector2 MainButton = new(720f, 190f);
    private static readonly Vector2 SmallButton = new(560f, 150f);
    private static readonly Vector2 SwitchSize = new(250f, 250f);

    public static PauseScreen Pause(Node frame)
    {
        (PauseScreen screen, Node card) = Card<PauseScreen>(frame, nameof(PauseScreen), new Vector2(940f, 760f), "paused", "Paused");
        ScreenWidgets.IconButton(card, "Resume", Anchor.Center, new Vector2(0f, 40f), MainButton, UiPalette.Gold, Icons.Play,
            "resume", "Resume", screen.BackToGame).Node.Find("Content")!.Find("Icon")!.GetComponent<Image>()!.color = UiPalette.Ink;
        ScreenWidgets.IconButton(card, "Main Menu", Anchor.Bottom, new Vector2(0f, 120f), SmallButton, UiPalette.Ink, MenuArt.Home,
            "mainMenu", "Main menu", screen.BackToMenu);
        screen.debugButton = Debug.DebugButtonNodes.Add(card, screen.DebugButton);
        return screen;
    }

    public static OptionsScreen Options(Node frame)
    {
        (OptionsScreen screen, Node card) = Card<OptionsScreen>(frame, nameof(OptionsScreen), new Vector2(940f, 1180f), "settings", "Settings");
        Switch(card, "Sound", -170f, Icons.SoundOn, SettingsButton.SettingType.Audio, "sound", "Sound");
        Switch(card, "Vibration", 170f, MenuArt.Vibration, SettingsButton.SettingType.Vibration, "vibration", "Vibration");
        screen.backToGameButton = ScreenWidgets.IconButton(card, "Back", Anchor.Bottom, new Vector2(0f, 400f), MainButton,
            UiPalette.Gold, Icons.Play, "back", "Back", screen.BackButton);
        screen.backToGameButton.Node.Find("Content")!.Find("Icon")!.GetComponent<Image>()!.color = UiPalette.Ink;
        screen.backToMenuButton = ScreenWidgets.IconButton(card, "Main Menu", Anchor.Bottom, new Vector2(0f, 230f), SmallButton,
            UiPalette.Ink, MenuArt.Home, "mainMenu", "Main menu", screen.MainMenuButton).Node;
        Button consent = card.AddButton("Withdraw Consent", Anchor.Bottom, new Vector2(0f, 70f), new Vector2(620f, 100f),
            UiPalette.Slate, screen.WithdrawConsentButton);
        ScreenWidgets.Text(consent.Node, "Label", Anchor.Stretch, new Vector2(0f, 4f), new Vector2(-40f, -30f), "withdrawConsent",
            "Withdraw consent", 40f, title: false);
        screen.withdrawConsentButton = consent.Node;
        screen.debugButton = Debug.DebugButtonNodes.Add(card, screen.DebugButton);
        return screen;
    }

    public static ExitGameScreen Exit(Node frame)
    {
        (ExitGameScreen screen, Node card) = Card<ExitGameScreen>(frame, nameof(ExitGameScreen), new Vector2(940f, 760f), "leaveGame", "Leave?");
        // Over the menu, which stays open and stays the screen the back key returns to.
        screen.closePreviousMenu = false;
        screen.autoOrder = false;
        Button yes = ScreenWidgets.IconButton(card, "Yes", Anchor.Center, new Vector2(0f, 10f), MainButton, UiPalette.Red,
            MenuArt.Leave, "exitGame", "Exit game", screen.Yes);
        Node yesLabel = yes.Node.Find("Content")!.Find("Label")!;
        screen.yesButtonText = yesLabel.GetComponent<Label>();
        // The screen words the button itself each time it opens.
        yesLabel.GetComponent<ZinKitLocalizedText>()!.updateSelfOnStart = false;
        ScreenWidgets.IconButton(card, "Stay", Anchor.Bottom, new Vector2(0f, 130f), SmallButton, UiPalette.Gold, Icons.Close,
            "stay", "Stay", screen.No).Node.Find("Content")!.Find("Icon")!.GetComponent<Image>()!.color = UiPalette.Ink;
        return screen;
    }

    /// <summary>A stopping screen: the backdrop, a slate card with its title, and the mixer it silences.</summary>
    private static (T Screen, Node Card) Card<T>(Node frame, string name, Vector2 size, string titleKey, string title)
        where T : PausingScreen, new()
    {
        T screen = GameUiNodes.ScreenSlot<T>(frame, name);
        screen.masterAudioMixer = GameMixer.Mixer;
        screen.GetComponent<Animator>()!.realTime = true;
        Node node = screen.Node;
        node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink.WithAlpha(0.78f));
        Image card = node.AddPanel("Card", Anchor.Center, new Vector2(0f, -40f), size, UiPalette.Slate);
        card.raycastTarget = false;
        Image banner = card.Node.AddPanel("Banner", Anchor.Top, new Vector2(0f, 60f), new Vector2(size.X - 120f, 170f), UiPalette.Ink);
        banner.raycastTarget = false;
        ScreenWidgets.Text(banner.Node, "Title", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-60f, -40f), titleKey, title, 100f);
        return (screen, card.Node);
    }

    /// <summary>A square switch with its icon and name; its face shows whether it is on.</summary>
    private static void Switch(Node card, string name, float x, Sprite picture, SettingsButton.SettingType type, string key, string english)
    {
        Image face = card.AddImage(name, Anchor.Top, new Vector2(x, -235f), SwitchSize, kind: ImageKind.Sliced);
        var button = face.Node.AddComponent(new Button());
        Image icon = face.Node.AddImage("Icon", Anchor.Center, new Vector2(0f, 20f), new Vector2(130f), picture, UiPalette.White);
        icon.raycastTarget = false;
        ScreenWidgets.Text(face.Node, "Label", Anchor.Bottom, new Vector2(0f, 40f), new Vector2(220f, 50f), key, english, 40f);
        var setting = face.Node.AddComponent(new SettingsButton { settingType = type, backgroundImage = face, icon = icon });
        button.onClick = setting.Click;
    }
}
