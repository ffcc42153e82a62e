namespace Ravelin.UI;

public sealed partial class MainMenu
{
    /// <summary>Game seconds from the characters button to the section showing, and from there until it may switch back.</summary>
    public const float ToSkinSelectShowSeconds = 0.3f;

    public const float ToSkinSelectSettleSeconds = 0.2f;

    /// <summary>Game seconds from the back press to the main section's return, and from there until its buttons react.</summary>
    public const float ToMainShowSeconds = 0.4f;

    public const float ToMainSettleSeconds = 0.2f;

    /// <summary>Game seconds the cup waits to come back when the hero first changes back into the worn skin.</summary>
    public const float RevertedCupDelaySeconds = 0.5f;

    private static readonly int FadeOpenTrigger = Animator.Id("Open");
    private static readonly int FadeCloseTrigger = Animator.Id("Close");

    public Button? quorinsButton;

    /// <summary>The menu's elements that fade away while the characters section is up: "Close" and "Open".</summary>
    public Animator? fadeables;

    public SkinSelectSection? skinSelectSection;

    /// <summary>The switch between the main and the characters section now running; none when idle.</summary>
    public Routine? sectionTransition { get; private set; }

    public void QuorinsButton()
    {
        if (!mainSectionButtonsInteractable) return;
        ToggleButtons(false);
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        MainSectionToSkinSelectSection();
    }

    public void BackToMainMenu()
    {
        CheckBreadCrumbs();
        SkinSelectSectionToMainSection();
    }

    public void MainSectionToSkinSelectSection()
    {
        if (sectionTransition is not null || skinSelectSection is null) return;
        sectionTransition = Run(ToSkinSelect(skinSelectSection));
    }

    private IEnumerator<Wait> ToSkinSelect(SkinSelectSection section)
    {
        section.opened = true;
        BaseController? hq = Headquarters;
        hq?.worldMap.HideRegions();
        mainSectionButtonsInteractable = false;
        HidePlaySection();
        hq?.PlayPlayerToSkinSelectTransition();
        hq?.SetMenuCameraToSkinSelect();
        fadeables?.SetTrigger(FadeCloseTrigger);
        hq?.mainMenuQuorin.SetCupVisible(false, true, 0f);
        yield return Wait.Seconds(ToSkinSelectShowSeconds);
        section.Show(true);
        yield return Wait.Seconds(ToSkinSelectSettleSeconds);
        sectionTransition = null;
    }

    public void SkinSelectSectionToMainSection()
    {
        if (sectionTransition is not null || skinSelectSection is null) return;
        sectionTransition = Run(ToMain(skinSelectSection));
    }

    private IEnumerator<Wait> ToMain(SkinSelectSection section)
    {
        section.Hide(true, true);
        BaseController? hq = Headquarters;
        hq?.PlayPlayerSkinToMainMenuTransition();
        hq?.SetMenuCameraToMain();
        hq?.mainMenuQuorin.SetCupVisible(true, true, section.revertedSkin ? RevertedCupDelaySeconds : 0f);
        CancelShowStartButton(true);
        yield return Wait.Seconds(ToMainShowSeconds);
        hq?.worldMap.ShowRegions();
        ToggleButtons(true);
        ShowPlaySection();
        fadeables?.SetTrigger(FadeOpenTrigger);
        yield return Wait.Seconds(ToMainSettleSeconds);
        sectionTransition = null;
        mainSectionButtonsInteractable = true;
    }

    private static BaseController? Headquarters =>
        The.world.Exists() && The.world.baseController.Exists() ? The.world.baseController : null;
}
