namespace Ravelin.UI;

/// <summary>
/// The screen over the headquarters between missions: the card of the coming mission, the start button, the settings
/// and characters buttons and the kit's promotion box. The UI root opens it when the game enters the main menu.
/// </summary>
public sealed partial class MainMenu : MenuScreen
{
    /// <summary>Game seconds after the menu shows before the start button comes up.</summary>
    public const float StartButtonDelaySeconds = 0.6f;

    private static readonly int AppearTrigger = Animator.Id("Appear");

    /// <summary>Made interactable or not with the other buttons of the main section.</summary>
    public Button? settingsButton;

    /// <summary>The start button: "Appear" brings it up, "Hide" takes it away.</summary>
    public Animator? startButton;

    public EnvironmentPreviewUI? environmentPreviewUI;

    public ZinPromoView? zinPromo;

    /// <summary>Shows and hides the promotion box: "Show" and "Hide".</summary>
    public Animator? zinPromoAnimator;

    /// <summary>The start button may start play; cleared by the press, so play starts once.</summary>
    public bool startPressable { get; private set; } = true;

    /// <summary>The main section's buttons react; every open of the menu sets it.</summary>
    public bool mainSectionButtonsInteractable { get; private set; }

    private Routine? showStartButtonRoutine;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        startPressable = false;
        if (zinPromo is not null) zinPromo.Node.Active = false;
        if (startButton is not null) startButton.Node.Active = false;
        skinSelectSection?.Hide(false, false);
        base.Open(useAnimation, setPreviousMenu);
        if (The.gameUI.Exists()) The.gameUI.UnhideCurrency();
        mainSectionButtonsInteractable = true;
        environmentPreviewUI?.Show();
        ToggleButtons(true);
        ShowPlaySection();
        ToggleButtons(true);
        CheckBreadCrumbs();
    }

    public void ToggleButtons(bool toggle)
    {
        if (settingsButton is not null) settingsButton.interactable = toggle;
        if (quorinsButton is not null) quorinsButton.interactable = toggle;
        if (weaponsButton is not null) weaponsButton.interactable = toggle;
    }

    /// <summary>Starts the mission behind the shutter, once, unless something else holds the menu.</summary>
    public void StartGameButton()
    {
        if (!mainSectionButtonsInteractable || !startPressable || skinSelectSection is { Node.Active: true }) return;
        if (!The.gameLogic.Exists() || The.gameLogic.cutscene || GadgetSelectScreen.IsOfferOpen) return;
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        The.gameLogic.StartGame(true);
        startPressable = false;
        ToggleButtons(false);
        environmentPreviewUI?.Hide();
        Close(true);
    }

    public void SettingsButton()
    {
        if (!mainSectionButtonsInteractable || !The.gameUI.Exists()) return;
        The.gameUI.ClickFeedback(HapticKind.LightImpact);
        MenuScreen.Open(The.gameUI.optionsScreen, true);
    }

    public void ShowPlaySection()
    {
        ShowStartButtonDelayed(StartButtonDelaySeconds);
        environmentPreviewUI?.Show();
        if (ZinKit.gameConfig.enableSquareBanner != 0) ShowZinPromo();
        else HideZinPromo();
    }

    public void HidePlaySection()
    {
        if (startButton is not null && startButton.Node.Active) startButton.SetTrigger(AnimIds.Hide);
        RoutineExt.Stop(ref showStartButtonRoutine, this);
        environmentPreviewUI?.Hide();
        HideZinPromo();
    }

    public void ShowStartButtonDelayed(float delay)
    {
        RoutineExt.Stop(ref showStartButtonRoutine, this);
        showStartButtonRoutine = Run(StartButtonAppears(delay));
    }

    private IEnumerator<Wait> StartButtonAppears(float delay)
    {
        startPressable = true;
        if (delay >= 0f) yield return Wait.Seconds(delay);
        if (startButton is not null)
        {
            startButton.Node.Active = true;
            startButton.SetTrigger(AppearTrigger);
        }
        showStartButtonRoutine = null;
    }

    public void CancelShowStartButton(bool disable)
    {
        RoutineExt.Stop(ref showStartButtonRoutine, this);
        if (disable && startButton is not null) startButton.Node.Active = false;
    }

    public void ShowZinPromo()
    {
        if (zinPromo is null) return;
        zinPromo.Node.Active = true;
        zinPromoAnimator?.SetTrigger(AnimIds.Show);
        zinPromo.Show();
    }

    public void HideZinPromo()
    {
        if (zinPromoAnimator is not null && zinPromoAnimator.Node.ActiveInHierarchy) zinPromoAnimator.SetTrigger(AnimIds.Hide);
        zinPromo?.Hide();
    }
}
