namespace Ravelin.UI;

/// <summary>
/// The card that announces the mission's boss: his model with a dark shadow copy behind it, his title and name, the
/// organisation's logo and how he travels. Game time stands still while it is up; the continue button comes after
/// a moment of real time.
/// </summary>
public sealed partial class BossIntroScreen : MenuScreen
{
    public Label? bossTitle;
    public Label? bossName;
    public Image? organisationIcon;
    public Image? vehicleIcon;
    public Node? bigCharacterHolder;
    public Node? bigCharacterShadowHolder;
    public EnvironmentPreviewUI.TypeIcons typeIcons = new();

    /// <summary>Real seconds before the continue button can be pressed.</summary>
    public float continueAppearDelay = 1f;

    public Animator? continueButton;
    public Button? button;

    [Runtime]
    public PawnSkin? bigBossSkin;

    [Runtime]
    public PawnSkin? bigBossShadowSkin;

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (button is not null) button.interactable = false;
        Time.Scale = 0f;
        base.Open(useAnimation, setPreviousMenu);
        SetUp();
    }

    public override void Close(bool useAnimation)
    {
        base.Close(useAnimation);
        continueButton?.SetTrigger(CLOSE_TRIGGER);
        Time.Scale = 1f;
        if (The.gameUI.Exists())
        {
            The.gameUI!.inGameTutorial?.Show(InGameTutorial.TutorialType.Shoot);
            The.gameUI.gadgets?.Show();
        }
    }

    public void ContinueButton() => Close(true);

    private IEnumerator<Wait> ContinueButtonDelay()
    {
        yield return Wait.RealSeconds(continueAppearDelay);
        if (button is not null) button.interactable = true;
        continueButton?.SetTrigger(OPEN_TRIGGER);
    }
}
