namespace Ravelin.Items;

/// <summary>
/// The case offer of the weapons screen, shown in place of a locked weapon's data: a 3D gold case, its price and a
/// buy button. Paying opens the case screen, whose two rewards do not depend on the weapon that is selected; the
/// price is the shop's.
/// </summary>
public sealed class LuckyBoxOffer : Component
{
    /// <summary>Game seconds the hide animation plays before the offer switches off.</summary>
    public const float HideSeconds = 0.333f;

    private static readonly int PopTrigger = Animator.Id("Pop");

    public Animator? animator;
    public List<MeshRenderer> caseRenderers = [];

    /// <summary>When set, the 3D case fades with it.</summary>
    public UiGroup? canvasGroup;

    /// <summary>The pop that says the money is not enough.</summary>
    public Animator? openCaseNotEnoughCoinsAnimator;

    public Label? openCasePriceText;

    public List<Material> caseMaterials = [];

    private Routine? hideRoutine;
    private bool initialized;

    /// <summary>The offer is shown or on its way in.</summary>
    public bool shown { get; private set; }

    private static int CasePrice => ZinKit.gameConfig.shopCasePrice;

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        if (openCasePriceText is not null) openCasePriceText.text = $"<sprite=0> {CasePrice}";
        CaseMaterials.MakeFading(caseRenderers, caseMaterials);
    }

    protected override void OnUpdate()
    {
        if (canvasGroup is not null) SetVisibility(UiGroup.InheritedAlpha(canvasGroup.Node));
    }

    /// <summary>Brings the offer in, once: a second show while it is up restarts nothing, and a pending hide is called off.</summary>
    public void Show()
    {
        if (shown) return;
        shown = true;
        Node.Active = false;
        if (The.gameLogic.Exists()) RoutineExt.Stop(ref hideRoutine, The.gameLogic);
        else hideRoutine = null;
        Node.Active = true;
    }

    /// <summary>
    /// Takes the offer away, at once or after its hide animation. A hide that is still pending is stopped first, so
    /// that it cannot later switch off an offer shown since.
    /// </summary>
    public void Hide(bool instant)
    {
        shown = false;
        if (The.gameLogic.Exists()) RoutineExt.Stop(ref hideRoutine, The.gameLogic);
        else hideRoutine = null;
        if (instant || !The.gameLogic.Exists())
        {
            Node.Active = false;
            return;
        }
        animator?.SetTrigger(AnimIds.Hide);
        hideRoutine = The.gameLogic.Run(HideAfterAnimation());
    }

    private IEnumerator<Wait> HideAfterAnimation()
    {
        yield return Wait.Seconds(HideSeconds);
        Node.Active = false;
        hideRoutine = null;
    }

    /// <summary>
    /// Sells the case when the wallet holds its price and opens it on the case screen; else the not-enough pop plays.
    /// A press while the case screen is up buys nothing.
    /// </summary>
    public void OpenCaseButton()
    {
        if (The.gameUI?.bossReward is { open: true }) return;
        Vibration.Vibrate(HapticKind.LightImpact);
        if (CanPlayerOpenCase())
        {
            PlayerPayForCase();
            The.gameUI?.currency?.Refresh();
            Audio.PlayClip(The.resources?.sounds.purchase, 1f, 1f, false);
            The.gameUI?.bossReward?.Open(true, true);
        }
        else if (openCaseNotEnoughCoinsAnimator is not null)
        {
            openCaseNotEnoughCoinsAnimator.Node.Active = true;
            openCaseNotEnoughCoinsAnimator.SetTrigger(PopTrigger);
        }
    }

    public bool CanPlayerOpenCase() => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars) >= CasePrice;

    public void PlayerPayForCase()
    {
        Var.gameSaveData.TakeCurrency(Var.CurrencyType.Dollars, CasePrice);
        Var.gameSaveData.Save();
    }

    public void SetVisibility(float alpha) => CaseMaterials.SetVisibility(caseMaterials, alpha);
}
