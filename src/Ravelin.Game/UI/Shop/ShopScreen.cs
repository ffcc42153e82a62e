namespace Ravelin.UI;

/// <summary>
/// The shop of the main menu: a gold case sold for the player's money, which opens on the case screen, and the money
/// cards that pay for free now and then or for an ad. One thing at a time pulses to draw the eye, and a mark shows
/// while the free money is due. Its back button and the back key return to the main menu.
/// </summary>
public sealed partial class ShopScreen : MenuScreen
{
    /// <summary>Game seconds after opening before the back key reaches the shop.</summary>
    public const float OpenedAfterSeconds = 0.25f;

    /// <summary>Game seconds between the shop's close and the main menu's open.</summary>
    public const float MenuAfterSeconds = 0.1f;

    /// <summary>Real seconds between the case screen's close and the shop's return.</summary>
    public const float ReopenAfterCaseSeconds = 0.3f;

    /// <summary>How fast the case fades: a whole fade takes a quarter of a second.</summary>
    public const float CaseFadeSpeed = 4f;

    public static readonly int AttentionTrigger = Animator.Id("Attention");
    public static readonly int IdleTrigger = Animator.Id("Idle");
    public static readonly int IsShopFlag = Animator.Id("IsShop");
    public static readonly int PopTrigger = Animator.Id("Pop");

    /// <summary>The pop that says the money is not enough for the case.</summary>
    public Animator? openCaseNotEnoughCoinsAnimator;

    public Animator? buyButtonAnimator;
    public Label? openCasePriceText;
    public List<MeshRenderer> caseRenderers = [];
    public List<ShopBucksButton> bucksButtons = [];

    /// <summary>The shop's "new" mark, shown while the free money is due.</summary>
    public Node? breadcrumb;

    /// <summary>The shop has been open for a moment; only then does the back key reach it.</summary>
    public bool opened;

    public bool buttonsInteractable;

    /// <summary>
    /// On the way into the shop, from the menu or back from a case, or out of it to the menu: the back key does
    /// nothing then, for it must not open the exit question over no screen (which would also stop the clock that
    /// the step between them waits on).
    /// </summary>
    public bool inTransition;

    public List<Material> caseMaterials = [];

    private Routine? caseTransparencyRoutine;
    private Routine? openedRoutine;

    private static int CasePrice => ZinKit.gameConfig.shopCasePrice;

    /// <summary>Makes the case's own fading materials and prepares the money cards; each entry to the main menu.</summary>
    public void InitializeScreen()
    {
        CaseMaterials.MakeFading(caseRenderers, caseMaterials);
        foreach (ShopBucksButton card in bucksButtons) card.Initialize();
    }

    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        inTransition = false;
        opened = false;
        base.Open(useAnimation, setPreviousMenu);
        buttonsInteractable = true;
        if (openCasePriceText is not null) openCasePriceText.text = $"<sprite=0> {CasePrice}";
        FadeCaseTransparency(1f, true);
        foreach (ShopBucksButton card in bucksButtons) card.Enable();
        StopRoutine(openedRoutine);
        openedRoutine = Run(SetOpenedAfterOpen());
        CheckBreadcrumb();
        RefreshButtonAnimations();
    }

    public IEnumerator<Wait> SetOpenedAfterOpen()
    {
        yield return Wait.Seconds(OpenedAfterSeconds);
        opened = true;
        openedRoutine = null;
    }

    public void BackButton()
    {
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        CloseScreen();
    }

    /// <summary>Closes the shop, puts its models away and brings the main menu back a moment later.</summary>
    public void CloseScreen()
    {
        Close(true);
        opened = false;
        HideModels();
        inTransition = The.gameLogic.Exists();
        The.gameLogic?.Run(OpenMainMenu());
    }

    private IEnumerator<Wait> OpenMainMenu()
    {
        yield return Wait.Seconds(MenuAfterSeconds);
        inTransition = false;
        The.gameUI?.mainMenu?.Open(true, true);
    }

    public void HideModels()
    {
        foreach (ShopBucksButton card in bucksButtons) card.HideModel();
        FadeCaseTransparency(0f, false);
    }

    /// <summary>Shows the mark while the free money is due, and has the main menu's marks follow.</summary>
    public void CheckBreadcrumb()
    {
        if (breadcrumb is not null) breadcrumb.Active = FreeMoneyDue();
        The.gameUI?.mainMenu?.CheckBreadCrumbs();
    }

    /// <summary>The timed free money can be claimed now, by the server clock.</summary>
    public static bool FreeMoneyDue() => Var.gameSaveData.nextMoneyByTimeSeconds - ZinKitServerTime.GetLastLiveServerTime() <= 0;
}
