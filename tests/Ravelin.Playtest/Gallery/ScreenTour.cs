namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Walks the game through its screens with the game's own calls, a frame at a time, and says when each is worth a
/// picture: the consent panel of a first start, the menu, the HUD in a fight with the ad cards over it, the game-over
/// screen and the screens after a mission.
/// </summary>
internal static class ScreenTour
{
    /// <summary>Frames for a screen's animations to settle before it is pictured.</summary>
    private const int SettleFrames = 90;

    /// <summary>Frames given to anything awaited before the tour goes on without it.</summary>
    private const int Patience = 20 * 60;

    /// <summary>Yields once a frame: null while the tour plays on, a screen's name when it is to be pictured.</summary>
    public static IEnumerable<string?> Run()
    {
        foreach (string? step in Await(() => Objects.FindFirst<ConsentPanel>() is { Node.ActiveInHierarchy: true })) yield return step;
        yield return "screen-consent";
        ConsentPanel.Accept();
        // A first start may go straight into play; the menu is pictured only when it shows.
        foreach (string? step in Await(() => InState(GameLogic.GameState.MainMenu) || InState(GameLogic.GameState.Gameplay))) yield return step;
        if (InState(GameLogic.GameState.MainMenu))
        {
            yield return "screen-menu";
            The.gameLogic!.StartGame(useTransition: false);
        }
        foreach (string? step in Await(() => The.gameLogic?.currentStage?.CurrentWave is { enemies.Count: > 0 })) yield return step;
        yield return "screen-hud";
        foreach (string? step in AdCardTour.Run()) yield return step;
        foreach (string? step in StoppingScreens()) yield return step;
        foreach (string? step in DebugTour.Run()) yield return step;
        if (The.player.Exists()) The.player!.Die(Vectors.Back, null, force: true);
        foreach (string? step in Await(() => InState(GameLogic.GameState.GameOver))) yield return step;
        yield return "screen-game-over";
        foreach (string? step in AfterMission()) yield return step;
    }

    /// <summary>The chain after a won mission: the banner, the case before and after a take, the hero offer, rate us.</summary>
    private static IEnumerable<string?> AfterMission()
    {
        GameUI ui = The.gameUI!;
        // As a won mission does, the level goes up before the screen that names the mission just finished.
        Var.gameSaveData.AdvanceLevel();
        The.gameLogic!.SwitchState(GameLogic.GameState.LevelComplete);
        ui.OpenLevelCompleteScreen();
        foreach (string? step in Await(() => ui.levelCompleteScreen?.open == true)) yield return step;
        yield return "screen-level-complete";
        foreach (string? step in Await(() => ui.bossReward?.canSelect == true)) yield return step;
        yield return "screen-boss-reward";
        ui.bossReward!.gadgetCards[0].GadgetButton();
        foreach (string? step in Await(() => ui.bossReward.continueButtonAnimator?.Node.Active == true)) yield return step;
        yield return "screen-boss-reward-taken";
        ui.bossReward.Close(false);
        QuorinOfferScreen.playerSkinData = The.resources?.playerSkins[^1];
        ui.quorinOffer?.Open(true, true);
        foreach (string? step in Await(() => ui.quorinOffer?.noThanksAnimator?.Node.Active == true)) yield return step;
        yield return "screen-character-offer";
        ui.quorinOffer?.Close(false);
        Var.gameSaveData.showedRateUs = false;
        ui.rateUsScreen?.Open(true, true);
        foreach (string? step in Await(() => ui.rateUsScreen?.open == true)) yield return step;
        yield return "screen-rate-us";
        // The publisher's rating card outlives the scene; answered as a player would, it leaves the tours after it clear.
        Objects.FindAll<Button>().FirstOrDefault(button => button.Node.Name == "Later")?.Click();
    }

    /// <summary>The pause, the settings and the exit question, each opened over play, pictured and closed again.</summary>
    private static IEnumerable<string?> StoppingScreens()
    {
        if (!The.gameUI.Exists()) yield break;
        foreach ((string name, MenuScreen? screen) in (List<(string, MenuScreen?)>)
            [("screen-pause", The.gameUI!.pauseScreen), ("screen-options", The.gameUI.optionsScreen), ("screen-exit", The.gameUI.exitGameScreen)])
        {
            if (screen is null) continue;
            screen.Open(true, true);
            foreach (string? step in Await(() => screen.open)) yield return step;
            yield return name;
            screen.Back(false);
            foreach (string? step in Await(() => !screen.Node.Active)) yield return step;
        }
    }

    private static bool InState(GameLogic.GameState state) => The.gameLogic.Exists() && The.gameLogic!.currentGameState == state;

    /// <summary>
    /// Frames until the condition holds, then the settling frames; a warning when it never comes. An interstitial that
    /// the game puts up meanwhile is closed as a player closes it, or it would stand over every picture after it.
    /// </summary>
    internal static IEnumerable<string?> Await(Func<bool> condition)
    {
        int frames = 0;
        while (!condition() && frames++ < Patience)
        {
            CloseInterstitial();
            yield return null;
        }
        if (frames > Patience) Console.Error.WriteLine("the gallery waited in vain for a screen; it is pictured as it is");
        for (int i = 0; i < SettleFrames; i++)
        {
            CloseInterstitial();
            yield return null;
        }
    }

    private static void CloseInterstitial()
    {
        foreach (AdCard card in Objects.FindAll<AdCard>())
            if (card is { kind: AdKind.Interstitial, IsClosed: false })
                card.Node.GetComponentsInChildren<Button>().FirstOrDefault(button => button.Node.Name == "Continue")?.Click();
    }

    /// <summary>The settling frames alone, for a picture of what was just put up, an ad card among them.</summary>
    internal static IEnumerable<string?> Settle()
    {
        for (int i = 0; i < SettleFrames; i++) yield return null;
    }
}
