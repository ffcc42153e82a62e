namespace Ravelin.UI;

public sealed partial class WeaponsScreen
{
    /// <summary>Game seconds the cards take to hide before the upgrades screen comes over them.</summary>
    public const float UpgradesDelaySeconds = 0.15f;

    public void CustomizeButton()
    {
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        if (selectedWeaponButton?.weaponGadget is not { } weapon) return;
        if (Var.itemSaveData.GetGadgetMagazines(weapon, true).Count > 0) OpenUpgradesScreenTab(WeaponUpgradeType.Magazine);
        else if (Var.itemSaveData.GetGadgetScopes(weapon, true).Count > 0) OpenUpgradesScreenTab(WeaponUpgradeType.Scope);
    }

    /// <summary>
    /// The cards hide, and once they have, the upgrades screen opens over this one on the given tab. A wait that was cut
    /// short by the screen switching off does not count as one still on its way.
    /// </summary>
    public void OpenUpgradesScreenTab(WeaponUpgradeType upgradeType)
    {
        if (selectedWeaponButton is null || upgradesRoutine is { IsRunning: true }) return;
        SetButtons(false);
        upgradesRoutine = Run(OpenUpgradesAfterHide(upgradeType));
    }

    private IEnumerator<Wait> OpenUpgradesAfterHide(WeaponUpgradeType upgradeType)
    {
        yield return Wait.Seconds(UpgradesDelaySeconds);
        upgradesRoutine = null;
        if (!open || upgradeScreen is null || selectedWeaponButton?.weaponGadget is not { } weapon) yield break;
        upgradeScreen.Setup(weapon, upgradeType);
        upgradeScreen.Open(true, true);
    }

    /// <summary>What a selection shows below the grid: the attachments of an owned weapon, or the case offer.</summary>
    public void UpdateSelectedButtonData(WeaponGadget? weaponGadget)
    {
        bool unlocked = weaponGadget is not null && Var.itemSaveData.IsGadgetUnlocked(weaponGadget);
        customizeButton.Node.Active = unlocked && Var.itemSaveData.GetGadgetMagazines(weaponGadget!, true).Count > 0;
        if (unlocked)
        {
            weaponDataBox.Show();
            luckyBoxOffer?.Hide(false);
        }
        else
        {
            weaponDataBox.Hide(false);
            luckyBoxOffer?.Show();
        }
    }

    private static WeaponGraphics? HeroWeapon =>
        The.world.Exists() && The.world.baseController is { } hq ? hq.mainMenuQuorin.weaponModel : null;

    public void SetMainMenuQuorinMagazineByName(string magazineName) => HeroWeapon?.SetMagazineByName(magazineName);

    public void SetMainMenuQuorinScopeByName(string scopeName) => HeroWeapon?.SetScopeByName(scopeName);

    public void SetMainMenuQuorinSilencerByName(string silencerName) => HeroWeapon?.SetSilencerByName(silencerName);

    public void RefreshSelectedWeaponMagazineGraphics(string magazineName)
    {
        SetMainMenuQuorinMagazineByName(magazineName);
        selectedWeaponButton?.SetMagazineByName(magazineName);
    }

    public void RefreshSelectedWeaponScopeGraphics(string scopeName)
    {
        SetMainMenuQuorinScopeByName(scopeName);
        selectedWeaponButton?.SetScopeByName(scopeName);
    }

    /// <summary>The hero's weapon always wears its silencer; a card only when its weapon shows silencers on cards.</summary>
    public void RefreshSelectedWeaponSilencerGraphics(string silencerName)
    {
        SetMainMenuQuorinSilencerByName(silencerName);
        if (selectedWeaponButton?.weaponGadget is { showSilencerOnCards: true }) selectedWeaponButton.SetSilencerByName(silencerName);
    }
}
