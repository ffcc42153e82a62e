namespace Ravelin.UI;

/// <summary>
/// The developers' panel of commands: money, gadgets, unlocks and upgrades, skipping and resetting, and switches for
/// the hints, the gadget bar, the music and the frame-rate display. The debug buttons of the pause and settings screens
/// toggle it. It lies over whatever is open and is shown and hidden by switching its node alone, so it never takes a
/// place in the chain of screens or the back key's way.
/// </summary>
public sealed partial class DebugMenu : MenuScreen
{
    public const string TutorialOnText = "Tutorial text ON";
    public const string TutorialOffText = "Tutorial text OFF";
    public const string GadgetsVisibleText = "Gadgets Buttons Visible";
    public const string GadgetsHiddenText = "Gadgets Buttons Hidden";
    public const string DisableSwappingText = "Disable Gadget Swapping";
    public const string EnableSwappingText = "Enable Gadget Swapping";

    /// <summary>The per-slot gadget swap buttons show while this is on; it lasts for the process.</summary>
    public static bool IS_GADGET_SWAPPING_ENABLED;

    public Label? tutorialText;
    public Label? gadgetToggleText;

    /// <summary>Its face turns green while swapping is on; its label says what a press will do.</summary>
    public Button? gadgetSwappingButton;

    public Label? gadgetSwappingText;

    /// <summary>Holds the swap buttons of the gadget bar's slots.</summary>
    public Node? gadgetSwappingGroup;

    /// <summary>The list position of the next gadget to give; the ability and weapon commands share it.</summary>
    public int weaponIndex { get; private set; }

    /// <summary>Only a development build, or a configuration that asks for it, lets the panel open.</summary>
    public static bool IsAllowed => Device.IsDevelopmentBuild || ZinKit.gameConfig.enableDebugMenu == 1;

    /// <summary>Hides the panel when it shows, and shows it when it is allowed to.</summary>
    public void Toggle()
    {
        if (Node.Active) Node.Active = false;
        else Enable();
    }

    public void Enable()
    {
        if (!IsAllowed) return;
        Node.Active = true;
        FindComponents();
        if (canvasGroup is not null)
        {
            canvasGroup.interactable = true;
            // Switching the node on restarts the animator's first state, whose clip brings the panel up.
            canvasGroup.alpha = 0f;
        }
        ShowSwappingGroup();
        UpdateTutorialText();
        UpdateGadgetUI();
        UpdateSwappingButton();
    }

    /// <summary>Fills the labels in place of the framework's open: the panel never becomes the current screen.</summary>
    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        UpdateTutorialText();
        ShowSwappingGroup();
    }

    public void UpdateTutorialText()
    {
        if (tutorialText is not null) tutorialText.text = TutorialVisible ? TutorialOnText : TutorialOffText;
    }

    public void UpdateGadgetUI()
    {
        if (gadgetToggleText is not null)
            gadgetToggleText.text = !The.gameUI.Exists() || The.gameUI.gadgetButtonsVisible ? GadgetsVisibleText : GadgetsHiddenText;
    }

    private static bool TutorialVisible => !The.gameUI.Exists() || The.gameUI.tutorialVisible;

    private void ShowSwappingGroup()
    {
        if (gadgetSwappingGroup is not null) gadgetSwappingGroup.Active = IS_GADGET_SWAPPING_ENABLED;
    }

    private void UpdateSwappingButton()
    {
        if (gadgetSwappingButton?.GetComponent<Image>() is { } face)
            face.color = IS_GADGET_SWAPPING_ENABLED ? UiPalette.Green : UiPalette.White;
        if (gadgetSwappingText is not null)
            gadgetSwappingText.text = IS_GADGET_SWAPPING_ENABLED ? DisableSwappingText : EnableSwappingText;
    }
}
