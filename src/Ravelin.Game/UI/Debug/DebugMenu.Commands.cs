namespace Ravelin.UI;

public sealed partial class DebugMenu
{
    /// <summary>Dollars that one press of the money command adds.</summary>
    public const int AddedCoins = 1000;

    /// <summary>Game seconds before the shooting hint shows again once the hints are switched back on.</summary>
    public const float TutorialShowDelaySeconds = 5f;

    public void Restart() => SceneManager.Reload();

    public void ResetButton() => ResetSaveData(true);

    /// <summary>Starts the player over: settings, progress and items as on a first start, and no preferences.</summary>
    public void ResetSaveData(bool restartScene)
    {
        Var.settingsSaveData.Reset();
        Var.gameSaveData.Reset();
        Var.itemSaveData.Reset();
        Preferences.DeleteAll();
        Preferences.Save();
        if (restartScene) Restart();
    }

    public void SkipMission() => The.gameLogic?.SkipMission();

    public void SkipStage() => The.gameLogic?.SkipStage();

    public void AddCoins() => The.gameLogic?.ModifyCurrency(Var.CurrencyType.Dollars, AddedCoins);

    public void ToggleFPS() => Morvane.Console.instance?.ToggleFps();

    public void ToggleMusic() => The.gameLogic?.ToggleMusic();

    public void ToggleTutorialText()
    {
        if (The.gameUI is not { } ui) return;
        ui.tutorialVisible = !ui.tutorialVisible;
        if (ui.tutorialVisible) ui.inGameTutorial?.DelayedTutorialShow(InGameTutorial.TutorialType.Shoot, TutorialShowDelaySeconds);
        else ui.inGameTutorial?.InstantHide();
        UpdateTutorialText();
    }

    public void ToggleGadgetUI()
    {
        The.gameUI?.ToggleGadgetUIButtons();
        UpdateGadgetUI();
    }

    public void ToggleGadgetSwappingButton()
    {
        IS_GADGET_SWAPPING_ENABLED = !IS_GADGET_SWAPPING_ENABLED;
        UpdateSwappingButton();
        ShowSwappingGroup();
    }

    /// <summary>Every character can be worn: none is still to come, and every one is owned.</summary>
    public void UnlockCharacters()
    {
        if (The.resources is not { } resources) return;
        foreach (PlayerSkinData skin in resources.playerSkins)
        {
            skin.isComingSoon = false;
            if (!Var.itemSaveData.unlockedPlayerSkins.Contains(skin.Name)) Var.itemSaveData.unlockedPlayerSkins.Add(skin.Name);
        }
        SaveItemsAndRestart();
    }

    public void UnlockAllWeapons()
    {
        foreach (WeaponGadget weapon in Candidates<WeaponGadget>())
            if (!Var.itemSaveData.IsGadgetUnlocked(weapon)) Var.itemSaveData.UnlockGadget(weapon);
        SaveItemsAndRestart();
    }

    private static void SaveItemsAndRestart()
    {
        Var.itemSaveData.Save();
        SceneManager.Reload();
    }
}
