namespace Ravelin.UI;

/// <summary>
/// The root of the game scene's UI, registered as <see cref="The.gameUI"/>: it builds the registry of the screens
/// below it and holds the shared pieces (HUD, money counter, gadget bar, hints, progression strip), switches screens
/// with the game state, and runs the fades, the lower dim, the transition shutter and the back key.
/// </summary>
public sealed partial class GameUI : Component
{
    public HudUI? hud;

    /// <summary>The dim over the lower part of the screen: "NoFade" and "MediumFade".</summary>
    public Animator? lowerFadeAnimator;

    /// <summary>The full-screen fade: "OpenGame" and "CloseGame".</summary>
    public Animator? fadeAnimator;

    /// <summary>The transition shutter: "Show" closes it, "Hide" opens it; its node is on only while it is in use.</summary>
    public Animator? transitionAnimator;

    public CurrencyUI? currency;
    public GadgetsUI? gadgets;

    public InGameTutorial? inGameTutorial;
    public ProgressionUI? progressionUi;

    /// <summary>The canvas's rectangle, into which the HUD maps world points.</summary>
    public UiBox? canvasRect;

    public Canvas? canvas;

    // The screens that the root and the flow reach through it, found in the registry as the root is created. Every
    // game scene holds them all; one that is missing is a fault in the scene's content, and creation stops there.
    public MainMenu? mainMenu { get; private set; }
    public InGameScreen? ingameScreen { get; private set; }
    public LevelCompleteScreen? levelCompleteScreen { get; private set; }
    public OptionsScreen? optionsScreen { get; private set; }
    public PauseScreen? pauseScreen { get; private set; }
    public QuorinOfferScreen? quorinOffer { get; private set; }
    public BossRewardScreen? bossReward { get; private set; }
    public ShopScreen? shopScreen { get; private set; }
    public WeaponsScreen? weaponScreen { get; private set; }
    public BossIntroScreen? bossIntroScreen { get; private set; }
    public GameOverScreen? gameOverScreen { get; private set; }

    /// <summary>The in-play hints may show.</summary>
    public bool tutorialVisible = true;

    /// <summary>The gadget bar shows its graphics.</summary>
    public bool gadgetButtonsVisible = true;

    /// <summary>
    /// A stage-transition interstitial may be on screen: set from the start of the scene and whenever the shutter
    /// opens outside the main menu, cleared once it has opened. The boss intro waits for it.
    /// </summary>
    public bool interstisial = true;

    private Routine? lowerFadeRoutine;
}
