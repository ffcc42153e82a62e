using Ravelin.Content.Resources;

namespace Ravelin.Playtest.Gallery;

/// <summary>
/// Pictures the upgrades screen from the weapons screen with the game's own calls: the assault rifle with only the
/// parts it comes with, then with every magazine, scope and silencer won, each tab in turn, and its grid scrolled;
/// then a case that levels up one of those magazines, before and after its card is taken.
/// </summary>
internal static class UpgradesTour
{
    public static IEnumerable<string?> Run()
    {
        WeaponGadget rifle = WeaponRecords.Load(WeaponRecords.AssaultRifle);
        Var.itemSaveData.Reset();
        Var.itemSaveData.UnlockGadget(rifle);
        Var.itemSaveData.Save();
        foreach (string? step in Upgrades(rifle, "screen-upgrades-empty")) yield return step;
        WinEverything(rifle);
        foreach (string? step in Upgrades(rifle, "screen-upgrades-full")) yield return step;
        foreach (string? step in MagazineCase(rifle)) yield return step;
    }

    /// <summary>
    /// A case opened over the menu once the cases named for the first openings are spent: its upgrade card levels up a
    /// magazine the rifle already has, so it shows the rounds gained, and then their flight onto the count.
    /// </summary>
    private static IEnumerable<string?> MagazineCase(WeaponGadget rifle)
    {
        Var.gameSaveData.totalOpenedBossRewards = 1000;
        BossRewardScreen screen = The.gameUI!.bossReward!;
        screen.Open(true, true);
        foreach (string? step in Await(() => screen.canSelect)) yield return step;
        yield return "screen-case-magazine-level";
        GadgetSelectElement? card = screen.gadgetCards.FirstOrDefault(c => c.gadget == rifle && c.bossRewardHandler.isUpgrade);
        if (card is null)
        {
            Console.Error.WriteLine("the case offered no upgrade of the rifle's magazines");
            screen.Close(false);
            yield break;
        }
        card.GadgetButton();
        foreach (string? step in Await(() => screen.continueButtonAnimator?.Node.Active == true)) yield return step;
        yield return "screen-case-magazine-level-taken";
        screen.Close(false);
    }

    private static IEnumerable<string?> Upgrades(WeaponGadget rifle, string name)
    {
        SceneManager.Load(Content.Scenes.Game);
        foreach (string? step in Await(() => The.gameLogic.Exists() && The.gameLogic!.currentGameState == GameLogic.GameState.MainMenu))
            yield return step;
        The.gameUI!.mainMenu!.WeaponsButton();
        WeaponsScreen weapons = The.gameUI.weaponScreen!;
        foreach (string? step in Await(() => weapons.open && weapons.selectedWeaponButton is not null)) yield return step;
        weapons.weaponButtons.First(card => card.weaponGadget == rifle).ButtonPressed();
        weapons.OpenUpgradesScreenTab(WeaponUpgradeType.Magazine);
        UpgradesScreen upgrades = weapons.upgradeScreen!;
        foreach (string? step in Await(() => upgrades.open)) yield return step;
        foreach (string? step in Settle()) yield return step;
        yield return name + "-magazines";
        for (int tab = 1; tab < 3; tab++)
        {
            upgrades.tabButtons[tab].ButtonPressed();
            foreach (string? step in Settle()) yield return step;
            yield return name + (tab == 1 ? "-scopes" : "-silencers");
        }
        upgrades.tabButtons[0].ButtonPressed();
        upgrades.magazinesScrollRect.NormalizedPosition = Vector2.Zero;
        foreach (string? step in Settle()) yield return step;
        yield return name + "-magazines-scrolled";
        upgrades.CloseButton();
        foreach (string? step in Settle()) yield return step;
        yield return name + "-closed";
    }

    /// <summary>Every magazine, scope and silencer of the rifle, as rewards give them; the last of each is fitted.</summary>
    private static void WinEverything(WeaponGadget rifle)
    {
        Var.ItemSaveData items = Var.itemSaveData;
        while (items.CanUpgradeGadget(rifle, out WeaponUpgradeType kind))
        {
            if (kind == WeaponUpgradeType.Scope) items.UpgradeGadgetScope(rifle);
            else if (kind == WeaponUpgradeType.Silencer) items.UpgradeGadgetSilencer(rifle);
            else if (items.GetGadgetMagazines(rifle, false).Count < rifle.magazineUpgradeConfig!.models.Length) items.UpgradeGadgetMagazine(rifle);
            else break;
        }
        items.Save();
    }

    /// <summary>Half a second of frames, for the screen's pop-ins to end.</summary>
    private static IEnumerable<string?> Settle()
    {
        for (int i = 0; i < 30; i++) yield return null;
    }

    private static IEnumerable<string?> Await(Func<bool> condition) => ScreenTour.Await(condition);
}
