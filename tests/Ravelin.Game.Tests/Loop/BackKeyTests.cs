/*
 * Drives the game to a named screen, presses back once and compares a one-line description of the
 * state before and after. Each row of Screens holds a screen, which Reach knows how to open, and
 * an effect, which Expected turns into the description that must follow. OnScreen writes that
 * description from the game state, the time scale and the open screens, so a stray screen or a
 * clock left stopped fails the test too.
 */
namespace Ravelin.Game.Tests.Loop;

/// <summary>
/// The back key on every screen between two missions: in the menu it asks before leaving, over the settings it goes
/// back, in a fight it pauses and resumes; everywhere else, and whenever the shutter is on, it does nothing at all.
/// </summary>
public sealed class BackKeyTests
{
    private const string Nothing = "nothing";

    /// <summary>
    /// The first string must match a case in Reach and the second an arm in Expected, so a new row
    /// usually needs a change there as well.
    /// </summary>
    public static TheoryData<string, string> Screens => new()
    {
        { "main menu", "opens the question to leave the game" },
        { "exit question", "closes the question" },
        { "settings", "goes back to the menu" },
        { "gadget offer", "opens the question to leave for the menu" },
        { "fight", "pauses" },
        { "pause", "resumes" },
        { "shutter", Nothing },
        { "gadget room", Nothing },
        { "boss intro", Nothing },
        { "level complete", Nothing },
        { "case", Nothing },
        { "character offer", Nothing },
        { "rate us", Nothing },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_back_key_does_on_each_screen_of_the_loop_what_that_screen_allows(string screen, string effect)
    {
        // The save is chosen by screen and handed to the app as it is created, because which
        // screens come up after the start depends on the progress in it.
        using var app = new LoopApp(LoopRoute.StartingSave(screen));
        Reach(app, screen);
        // Taken before the key is pressed, since for the screens where back does nothing this very
        // text is the expected result.
        string before = OnScreen();

        app.Back();

        Assert.Equal(Expected(before, effect), OnScreen());
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Leaves the app with the named screen up. There is no default case: an unknown name would do
    /// nothing, and the test would go on from wherever the app began.
    /// </summary>
    private static void Reach(LoopApp app, string screen)
    {
        switch (screen)
        {
            case "main menu":
                app.Run(1f);
                break;
            case "exit question":
                app.Run(1f);
                LoopApp.UI.exitGameScreen!.Open(true, true);
                break;
            case "settings":
                app.Run(1f);
                LoopApp.UI.mainMenu!.SettingsButton();
                break;
            case "gadget offer":
                app.PressStart();
                Assert.True(LoopRoute.Offer.open);
                break;
            case "fight":
                app.PressStart();
                // Waits until the shutter is off, because back is ignored while it is on and the
                // fight would never pause.
                app.RunUntil(() => !LoopApp.UI.transitionAnimator!.Node.Active);
                break;
            case "pause":
                app.PressStart();
                // The shutter has to be gone here as well, or back would not resume from the pause
                // screen.
                app.RunUntil(() => !LoopApp.UI.transitionAnimator!.Node.Active);
                LoopApp.UI.pauseScreen!.Open(true, true);
                break;
            case "shutter":
                // Between two parts, as the shutter closes over the finished fight.
                app.PressStart();
                LoopApp.Logic.StageFinished();
                // Stops as soon as the shutter's node is active, so that back is pressed while it
                // is on.
                app.RunUntil(() => LoopApp.UI.transitionAnimator!.Node.Active);
                break;
            case "gadget room":
                LoopRoute.OpenGadgetRoom(app);
                break;
            case "boss intro":
                app.PressStart();
                app.RunUntil(() => LoopApp.UI.bossIntroScreen!.open);
                break;
            case "level complete":
                LoopRoute.OpenLevelComplete(app);
                break;
            case "case":
                LoopRoute.OpenCase(app);
                break;
            case "character offer":
                LoopRoute.OpenCharacterOffer(app);
                break;
            case "rate us":
                LoopRoute.OpenRateUs(app);
                break;
        }
    }

    /// <summary>What the player sees: the state of play, whether time runs, and the screens open, in order.</summary>
    private static string OnScreen()
    {
        // The list of screens is shared, so entries that no longer exist are skipped before their
        // open flag is read. Names keep the order of the list, and the expected texts depend on
        // that order.
        string open = string.Join(", ", MenuScreen.screens.Where(s => s.Exists() && s.open).Select(s => s.GetType().Name));
        ExitGameScreen exit = LoopApp.UI.exitGameScreen!;
        // One screen class asks both questions, so its name alone would not tell leaving the game
        // from leaving for the menu; exitScreen decides which suffix is added.
        string question = exit.open ? (exit.exitScreen ? " (to leave the game)" : " (to leave for the menu)") : "";
        return $"{LoopApp.State}, time {Time.Scale}: {open}{question}";
    }

    /// <summary>
    /// Gives the full text OnScreen must return, for example "Gameplay, time 0: PauseScreen" once a
    /// fight is paused. An effect without an arm throws, so a misspelt row fails instead of passing
    /// unnoticed.
    /// </summary>
    private static string Expected(string before, string effect) => effect switch
    {
        Nothing => before,
        "opens the question to leave the game" => $"MainMenu, time 0: MainMenu, ExitGameScreen (to leave the game)",
        "closes the question" => "MainMenu, time 1: MainMenu",
        "goes back to the menu" => "MainMenu, time 1: MainMenu",
        "opens the question to leave for the menu" => $"MainMenu, time 0: GadgetSelectScreen, ExitGameScreen (to leave for the menu)",
        "pauses" => "Gameplay, time 0: PauseScreen",
        "resumes" => "Gameplay, time 1: InGameScreen",
        _ => throw new ArgumentException(effect, nameof(effect)),
    };
}
