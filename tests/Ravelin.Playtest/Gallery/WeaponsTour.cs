namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Pictures the weapons screen from the main menu with the game's own calls: with nothing won yet, then with most
/// weapons won, some of them new and fitted with what they have won, and with a locked weapon looked at.
/// </summary>
internal static class WeaponsTour
{
    /// <summary>How many of the listed weapons the full picture owns; the rest stay locked.</summary>
    private const int OwnedInFullPicture = 7;

    public static IEnumerable<string?> Run()
    {
        foreach (string? step in Await(() => InState(GameLogic.GameState.MainMenu) || InState(GameLogic.GameState.Gameplay)))
            yield return step;
        Var.itemSaveData.Reset();
        Var.itemSaveData.Save();
        foreach (string? step in Menu()) yield return step;
        yield return "screen-menu-weapons-button";
        foreach (string? step in Weapons("screen-weapons-empty")) yield return step;
        WinMostWeapons();
        foreach (string? step in Menu()) yield return step;
        yield return "screen-menu-weapons-new";
        foreach (string? step in Weapons("screen-weapons-full")) yield return step;
    }

    private static IEnumerable<string?> Menu()
    {
        Var.LevelPack pack = Var.gameSaveData.levelPack;
        pack.overallLevel = Math.Max(1, pack.overallLevel);
        pack.levelCompletedParts = 0;
        Var.gameSaveData.Save();
        SceneManager.Load(Content.Scenes.Game);
        foreach (string? step in Await(() => InState(GameLogic.GameState.MainMenu))) yield return step;
    }

    private static IEnumerable<string?> Weapons(string name)
    {
        The.gameUI!.mainMenu!.WeaponsButton();
        WeaponsScreen screen = The.gameUI.weaponScreen!;
        foreach (string? step in Await(() => screen.open)) yield return step;
        yield return name;
        if (screen.weaponButtons.LastOrDefault(card => !card.itemUnlocked) is { } locked)
        {
            locked.ButtonPressed();
            foreach (string? step in Await(() => true)) yield return step;
            yield return name + "-locked";
        }
        screen.scrollRect.NormalizedPosition = Vector2.Zero;
        foreach (string? step in Await(() => true)) yield return step;
        yield return name + "-scrolled";
    }

    private static void WinMostWeapons()
    {
        List<WeaponGadget> listed = WeaponsScreen.GetAllWeapons(The.resources!.gadgets);
        foreach (WeaponGadget weapon in listed.Take(OwnedInFullPicture))
        {
            Var.itemSaveData.UnlockGadget(weapon);
            Var.itemSaveData.UpgradeGadgetMagazine(weapon);
            Var.itemSaveData.UpgradeGadgetScope(weapon);
        }
        // The first few have been looked at already; the others are still new.
        foreach (WeaponGadget weapon in listed.Take(3)) Var.itemSaveData.needToClickWeapons.Remove(weapon.WeaponName);
        Var.itemSaveData.Save();
    }

    private static bool InState(GameLogic.GameState state) => The.gameLogic.Exists() && The.gameLogic!.currentGameState == state;

    private static IEnumerable<string?> Await(Func<bool> condition) => ScreenTour.Await(condition);
}
