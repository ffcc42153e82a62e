namespace Ravelin.UI;

/// <summary>
/// The character offer after some missions: the skin stands in 3D with its signature weapon, under its title, with
/// the weapon as a card and a buy button at its price; a way to decline comes up after a moment. Buying unlocks and
/// wears the skin, which celebrates before the screen closes.
/// </summary>
public sealed partial class QuorinOfferScreen : MenuScreen
{
    public const string ItemEventName = "item";
    public const string ItemSource = "quorin_offer";
    public const int SkinItemKind = 2;

    public const float NoThanksDelaySeconds = 3f;
    public const float CardIconDelaySeconds = 0.3f;
    public const float VictoryDelaySeconds = 0.25f;
    public const float VictorySeconds = 1.5f;

    public static readonly int OpenLiteTrigger = Animator.Id("OpenLite");
    public static readonly int ShowTrigger = Animator.Id("Show");
    public static readonly int AppearTrigger = Animator.Id("Appear");
    public static readonly int PulsateTrigger = Animator.Id("Pulsate");
    public static readonly int StandTrigger = Animator.Id("Stand");
    public static readonly int VictoryTrigger = Animator.Id("Victory");

    /// <summary>The skin to offer after this mission, chosen as the level-complete screen opens; none for no offer.</summary>
    public static PlayerSkinData? playerSkinData;

    public Image? screenFade;
    public Animator? headerAnimator;
    public Label? headerSkinNameText;
    public GadgetSelectElement? gadgetCard;
    public Animator? buyButtonAnimator;
    public required Node playerScaler;
    public Node? noThanksButtonObject;
    public Animator? noThanksAnimator;
    public Button? buyButton;
    public Label? priceTagText;

    public PawnSkin? pawnSkin;
    public bool buttonsInteractable;

    private Routine? noThanksRoutine;
    private Routine? cardIconRoutine;
    private Routine? celebrationRoutine;

    private static bool AfterMission => The.gameLogic?.currentGameState == GameLogic.GameState.LevelComplete;

    /// <summary>After a mission the level-complete screen stays open beneath and is not the one to go back to.</summary>
    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        if (open) return;
        bool other = !AfterMission;
        closePreviousMenu = other;
        if (screenFade is not null) screenFade.Enabled = other;
        base.Open(useAnimation, other);
        Node.Active = true;
        animator?.SetTrigger(OPEN_TRIGGER);
        headerAnimator?.SetTrigger(OpenLiteTrigger);
        if (headerSkinNameText is not null) headerSkinNameText.text = playerSkinData?.title ?? "";
        if (noThanksAnimator is not null) noThanksAnimator.Node.Active = false;
        ShowNoThanksDelayed(NoThanksDelaySeconds);
        SetSkin(playerSkinData);
        if (buyButton is not null) buyButton.Node.Active = true;
        if (priceTagText is not null) priceTagText.text = $"<sprite=0> {playerSkinData?.price.amount ?? 0}";
        ShowWeaponCard();
        buttonsInteractable = true;
        buyButtonAnimator?.SetTrigger(PulsateTrigger);
    }

    protected override void OnLateUpdate() => CenterSkin();

    /// <summary>The skin's weapon as an owned card, which takes no touches; its icon pops in a moment later.</summary>
    private void ShowWeaponCard()
    {
        if (gadgetCard is null || The.resources is not { } resources) return;
        if (playerSkinData?.LoadWeaponGadget(resources) is { } weapon) gadgetCard.InitializeForSkinSelect(weapon);
        gadgetCard.SetIsInteractable(false);
        if (gadgetCard.iconAnimator is not { } icon) return;
        icon.Node.Active = false;
        StopRoutine(cardIconRoutine);
        cardIconRoutine = Run(ShowCardIcon(icon));
    }

    private IEnumerator<Wait> ShowCardIcon(Animator icon)
    {
        yield return Wait.Seconds(CardIconDelaySeconds);
        icon.Node.Active = true;
        icon.SetTrigger(AppearTrigger);
        cardIconRoutine = null;
    }

    public void ShowNoThanksDelayed(float delay)
    {
        CancelNoThanks();
        noThanksRoutine = Run(ShowNoThanks(delay));
    }

    public void CancelNoThanks()
    {
        StopRoutine(noThanksRoutine);
        noThanksRoutine = null;
    }

    private IEnumerator<Wait> ShowNoThanks(float delay)
    {
        if (delay >= 0f) yield return Wait.Seconds(delay);
        if (noThanksAnimator is not null)
        {
            noThanksAnimator.Node.Active = true;
            noThanksAnimator.SetTrigger(ShowTrigger);
        }
        noThanksRoutine = null;
    }
}
