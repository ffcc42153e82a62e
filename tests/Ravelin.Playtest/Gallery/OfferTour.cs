namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Takes the game to the second and the third mission with the game's own calls and pictures the menu before each and
/// its offers: the offer before the first fight, and its gadget room (the helicopter in the second, the walk-in stall
/// in the third) as the vendor serves, with its cards up and after a card is taken.
/// </summary>
internal static class OfferTour
{
    public static IEnumerable<string?> Run()
    {
        // The game scene must have come up from the loading screen before the tour reloads it where it wants.
        foreach (string? step in Await(() => InState(GameLogic.GameState.MainMenu) || InState(GameLogic.GameState.Gameplay)))
            yield return step;
        foreach (string? step in Mission(overallLevel: 1, missionInGroup: 1, rooms: 1)) yield return step;
        foreach (string? step in Mission(overallLevel: 2, missionInGroup: 2, rooms: 1)) yield return step;
    }

    private static IEnumerable<string?> Mission(int overallLevel, int missionInGroup, int rooms)
    {
        Var.LevelPack pack = Var.gameSaveData.levelPack;
        pack.overallLevel = overallLevel;
        pack.currentMission = missionInGroup;
        pack.levelCompletedParts = 0;
        Var.gameSaveData.playerDiedAndDidntWatchAdToContinue = false;
        Var.gameSaveData.Save();
        SceneManager.Load(Content.Scenes.Game);
        string prefix = $"mission-{overallLevel + 1}";
        foreach (string? step in Await(() => The.gameUI?.mainMenu?.startButton?.Node.Active == true)) yield return step;
        yield return $"screen-menu-{prefix}";
        foreach (string? step in SkinTour.Run()) yield return step;
        foreach (string? step in Await(() => The.gameUI?.mainMenu?.startButton?.Node.Active == true)) yield return step;
        // As a player starts: the menu goes, the shutter closes over it, and the offer comes up as it opens.
        The.gameUI!.mainMenu!.StartGameButton();
        foreach (string? step in Opening($"screen-gadget-offer-{prefix}")) yield return step;
        foreach (string? step in Await(OfferReady)) yield return step;
        yield return $"screen-gadget-offer-{prefix}";
        foreach (string? step in Take($"screen-gadget-offer-{prefix}-taken")) yield return step;
        foreach (string? step in Await(() => InState(GameLogic.GameState.Gameplay))) yield return step;
        for (int room = 1; room <= rooms; room++)
        {
            foreach (string? step in FinishFightsUntilRoom()) yield return step;
            yield return $"room-{prefix}-{room}-arrival";
            foreach (string? step in Opening($"screen-gadget-room-{prefix}-{room}")) yield return step;
            foreach (string? step in Await(OfferReady)) yield return step;
            yield return $"screen-gadget-room-{prefix}-{room}";
            foreach (string? step in Take($"screen-gadget-room-{prefix}-{room}-taken")) yield return step;
            GadgetSelectScreen.Registered?.ContinueButton();
            foreach (string? step in Await(() => InState(GameLogic.GameState.Gameplay))) yield return step;
        }
    }

    /// <summary>Finishes the fights in the way, each once it is in play, until a gadget room opens.</summary>
    private static IEnumerable<string?> FinishFightsUntilRoom()
    {
        Stage? finished = null;
        for (int frame = 0; frame < MostFramesToRoom && !InState(GameLogic.GameState.GadgetGirl); frame++)
        {
            // Play goes on for a moment after a fight ends; each fight is finished once, the next once it has opened.
            if (InState(GameLogic.GameState.Gameplay) && The.gameLogic!.currentStage is { } stage && stage != finished)
            {
                The.gameLogic.StageFinished();
                finished = stage;
            }
            yield return null;
        }
        foreach (string? step in Await(() => InState(GameLogic.GameState.GadgetGirl))) yield return step;
    }

    /// <summary>Once the offer opens, pictures of its cards popping in, a few frames apart through the opening.</summary>
    private static IEnumerable<string?> Opening(string picture)
    {
        for (int frame = 0; frame < MostFramesToRoom && GadgetSelectScreen.Registered is not { open: true }; frame++)
            yield return null;
        for (int frame = 1; frame <= OpeningFrames; frame++)
            yield return frame % OpeningPictureFrames == 0 ? $"{picture}-opening-{frame}" : null;
    }

    /// <summary>The opening's second at 60 frames, pictured every fifth of a second.</summary>
    private const int OpeningFrames = 60;

    private const int OpeningPictureFrames = 12;

    /// <summary>Frames that the fights before a room may take to end, with their runs to the exit and the shutter.</summary>
    private const int MostFramesToRoom = 60 * 60;

    private static bool OfferReady() => GadgetSelectScreen.Registered is { open: true, canSelect: true };

    /// <summary>Takes the first card, and pictures the offer once the way on shows or the offer has closed.</summary>
    private static IEnumerable<string?> Take(string picture)
    {
        GadgetSelectScreen.Registered?.gadgetButtons[0].GadgetButton();
        foreach (string? step in Await(() => GadgetSelectScreen.Registered is not { open: true } offer
            || offer.continueButtonObject.ActiveInHierarchy)) yield return step;
        yield return picture;
    }

    /// <summary>The tour's wait, which says what it waited for in vain, with the state it found.</summary>
    private static IEnumerable<string?> Await(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        foreach (string? step in ScreenTour.Await(condition)) yield return step;
        if (!condition()) Console.Error.WriteLine($"the offer tour waited in vain for {what} in {The.gameLogic?.currentGameState}, part {Var.gameSaveData.levelPack.levelCompletedParts}");
    }

    private static bool InState(GameLogic.GameState state) => The.gameLogic.Exists() && The.gameLogic!.currentGameState == state;
}
