/*
 * Builds the game-over screen inside a slot from GameUiNodes, which starts at alpha 0, and stores
 * the parts that change in the fields of GameOverScreen. Presses go straight to methods of the
 * screen, or of GameOverPopUp for the second-chance card. ContinueButton serves both, each with
 * its own callback but the same ad placement. Later nodes lie over earlier ones, so the
 * second-chance card is added last.
 */
namespace Ravelin.Content.Screens;

/// <summary>
/// The game-over screen: a red banner under a broken heart, the progression strip, the continue for an ad with its
/// restart (from the second mission on) or a plain "try again" (on the first), and the second-chance card.
/// </summary>
internal static class GameOverNodes
{
    /// <summary>
    /// The size of both continue buttons and of "Try Again"; the restarts beside a continue use the
    /// smaller one.
    /// </summary>
    private static readonly Vector2 MainButton = new(820f, 210f);
    private static readonly Vector2 SmallButton = new(580f, 150f);

    public static GameOverScreen Build(Node frame)
    {
        GameOverScreen screen = GameUiNodes.ScreenSlot<GameOverScreen>(frame, nameof(GameOverScreen));
        Node node = screen.Node;
        Image shade = node.AddImage("Shade", Anchor.Stretch, Vector2.Zero, Vector2.Zero, ScreenArt.Vignette);
        shade.raycastTarget = false;
        Banner(node);
        // A box of no size: it only marks a position for the progression strip, which is built
        // elsewhere in the frame.
        screen.progressionPoint = node.AddBox("Progression Point", Anchor.Center, new Vector2(0f, 170f), Vector2.Zero).Node;

        // One parent for continue and restart, so both can be switched together. Of its 560 units
        // of height, continue takes 210 at the top and restart 150 at the bottom, which leaves 200
        // between them.
        Node offer = node.AddBox("Progress Offer", Anchor.Bottom, new Vector2(0f, 300f), new Vector2(1000f, 560f)).Node;
        screen.continueForAdButton = ContinueButton(offer, Anchor.Top, Vector2.Zero, screen.ContinueForAdButton);
        screen.restartButton = ScreenWidgets.IconButton(offer, "Restart", Anchor.Bottom, Vector2.Zero, SmallButton,
            UiPalette.Slate, ScreenArt.Restart, "restart", "Restart", screen.RestartMissionButton);
        screen.progressOffer = offer;

        // Placed on the screen and not in the offer, so it can show while the offer is off. It
        // spans 560 to 770 from the bottom and the offer 300 to 860, so the two overlap and must
        // not show together; neither is hidden here.
        screen.tutorialRestartButton = ScreenWidgets.IconButton(node, "Try Again", Anchor.Bottom, new Vector2(0f, 560f),
            MainButton, UiPalette.Gold, ScreenArt.Restart, "tryAgain", "Try again", screen.RestartMissionButton).Node;
        screen.popUp = SecondChance(node);
        return screen;
    }

    /// <summary>
    /// The heart is a child of the screen, not of the banner, so moving one leaves the other
    /// behind. It spans 230 to 460 below the top edge, and the banner starts at 470.
    /// </summary>
    private static void Banner(Node screen)
    {
        Image banner = screen.AddPanel("Banner", Anchor.Top, new Vector2(0f, -470f), new Vector2(1000f, 220f), UiPalette.Red);
        banner.raycastTarget = false;
        ScreenWidgets.Text(banner.Node, "Title", Anchor.Stretch, new Vector2(0f, 6f), new Vector2(-80f, -40f),
            "knockedOut", "Knocked out!", 120f).outline = 9f;
        Image heart = screen.AddImage("Heart", Anchor.Top, new Vector2(0f, -230f), new Vector2(230f), ScreenArt.BrokenHeart);
        heart.raycastTarget = false;
    }

    /// <summary>
    /// The gold continue for an ad: heart, word and an ad badge; a spinner while no ad is ready, and a note that
    /// pops when it is pressed too soon.
    /// </summary>
    private static WatchAdButton ContinueButton(Node parent, Anchor anchor, Vector2 position, Action onClick)
    {
        Button button = parent.AddButton("Continue", anchor, position, MainButton, UiPalette.Gold, onClick);
        Node content = ScreenWidgets.Content(button.Node, MainButton, Icons.Heart, "continue", "Continue", rightInset: 90f);
        // Relies on ScreenWidgets.Content naming its picture "Icon"; if that name changes, this
        // line throws while the UI is being built.
        content.Find("Icon")!.GetComponent<Image>()!.color = UiPalette.Red;
        Image badge = content.AddImage("Ad Badge", Anchor.Right, new Vector2(-34f, 6f), new Vector2(96f),
            Panels.Pill(UiPalette.Ink, 48f), kind: ImageKind.Sliced);
        badge.raycastTarget = false;
        badge.Node.AddImage("Play", Anchor.Center, new Vector2(4f, 0f), new Vector2(58f), Icons.Play).raycastTarget = false;

        // Beside the content and not inside it, so the spinner can show while heart, word and
        // badge are hidden.
        Node loading = button.Node.AddFill("Loading").Node;
        Image spinner = loading.AddImage("Spinner", Anchor.Center, new Vector2(0f, 6f), new Vector2(110f), ScreenArt.Spinner,
            UiPalette.Ink);
        spinner.raycastTarget = false;
        loading.AddComponent(new Animator { Controller = ScreenClips.Spin("Spinner"), realTime = true });
        loading.Active = false;

        // The note is built while these fields are being filled, so it is already under the button
        // when the component is added.
        return button.Node.AddComponent(new WatchAdButton
        {
            adKey = GameOverScreen.ContinuePlacement,
            loadingHolder = loading,
            contentHolder = content,
            adNotReadyAnimator = NotReadyNote(button.Node),
        });
    }

    /// <summary>
    /// Builds the note above the button: its top is 120 over the button's top edge and it is 110
    /// high, which leaves a gap of 10. It starts inactive and at alpha 0, and never blocks touches;
    /// the caller gets only the animator and reaches the note through it.
    /// </summary>
    private static Animator NotReadyNote(Node button)
    {
        Image note = button.AddPanel("Not Ready", Anchor.Top, new Vector2(0f, 120f), new Vector2(620f, 110f), UiPalette.Ink, lip: 0f);
        note.raycastTarget = false;
        note.Node.AddComponent(new UiGroup { alpha = 0f, blocksRaycasts = false });
        ScreenWidgets.Text(note.Node, "Label", Anchor.Stretch, Vector2.Zero, new Vector2(-50f, -24f), "adNotReady",
            "No ad ready yet", 46f, title: false);
        Animator animator = note.Node.AddComponent(new Animator { Controller = ScreenClips.NotReady() });
        note.Node.Active = false;
        return animator;
    }

    /// <summary>The card of the second chance over a dark backdrop that keeps the screen's own buttons out of reach.</summary>
    private static GameOverPopUp SecondChance(Node screen)
    {
        Node node = screen.AddFill("Second Chance").Node;
        node.AddComponent(new UiGroup());
        // Its raycastTarget is left on, unlike that of the decorative pictures: this is what stops
        // touches from reaching the buttons below.
        node.AddImage("Backdrop", Anchor.Stretch, Vector2.Zero, Vector2.Zero, color: UiPalette.Ink.WithAlpha(0.72f));
        Image card = node.AddPanel("Card", Anchor.Center, new Vector2(0f, -60f), new Vector2(1040f, 1100f), UiPalette.Slate);
        Node face = card.Node;
        ScreenWidgets.Text(face, "Title", Anchor.Top, new Vector2(0f, -50f), new Vector2(900f, 130f), "secondChance",
            "Second chance!", 96f);
        ScreenWidgets.Text(face, "Body", Anchor.Top, new Vector2(0f, -190f), new Vector2(880f, 150f), "secondChanceBody",
            "Watch a short ad and jump back in right where you fell.", 46f, title: false).lineSpacing = 1.15f;
        // Marks the strip's place at 450 below the card's top, between the body text, which ends
        // at 340, and the continue button, which starts at 640.
        Node point = face.AddBox("Progression Point", Anchor.Top, new Vector2(0f, -450f), Vector2.Zero).Node;

        // Created before the buttons, because they need its methods as callbacks, but added to the
        // node after them, when its fields are set and the Animator is in place.
        var popUp = new GameOverPopUp { progressTransform = point };
        popUp.continueForAdButton = ContinueButton(face, Anchor.Bottom, new Vector2(0f, 250f), popUp.ContinueForAdButton);
        ScreenWidgets.IconButton(face, "Restart", Anchor.Bottom, new Vector2(0f, 60f), SmallButton, UiPalette.Ink,
            ScreenArt.Restart, "startOver", "Start over", popUp.RestartMissionButton);
        // "Card" must match the panel's name above, as the clips find it by that name.
        node.AddComponent(new Animator { Controller = ScreenClips.PopUp("Card") });
        node.AddComponent(popUp);
        // Inactive from the start, so the backdrop does not cover the screen's own buttons until
        // the card is called for.
        node.Active = false;
        return popUp;
    }
}
