namespace Ravelin.UI;

/// <summary>
/// Asks the player, once a save, to rate the game: rate opens the game's store page and thanks them, no thanks goes
/// straight on. Either way the level-complete chain then takes its next step.
/// </summary>
public sealed class RateUsScreen : MenuScreen
{
    public const float ThankYouDelaySeconds = 0.5f;
    public const float ThankYouSeconds = 1.7f;

    public static readonly int CloseThankYouTrigger = Animator.Id("CloseThankYou");

    /// <summary>The stars the player may tap before rating.</summary>
    public StarController? stars;

    public bool buttonsInteractable;

    /// <summary>The card with the question, put away while the publisher's own rating card asks it instead.</summary>
    public Node? questionCard;

    /// <summary>Shown at most once a save: it is marked shown, and saved, as it opens.</summary>
    public override void Open(bool useAnimation, bool setPreviousMenu)
    {
        Var.GameSaveData save = Var.gameSaveData;
        if (save.showedRateUs) return;
        base.Open(useAnimation, setPreviousMenu);
        The.gameUI?.HideCurrency(true);
        buttonsInteractable = true;
        save.showedRateUs = true;
        save.Save();
        if (questionCard is not null) questionCard.Active = true;
        if (ZinKit.showCustomRateAppPopup()) AskThroughKit();
    }

    /// <summary>
    /// The publisher's card asks the same question on top: the player answers once, there, and the chain goes on
    /// when that card is gone, unless the player already went on here.
    /// </summary>
    private void AskThroughKit()
    {
        if (questionCard is not null) questionCard.Active = false;
        The.gameUI?.Run(GoOnOnceKitAnswered());
    }

    private IEnumerator<Wait> GoOnOnceKitAnswered()
    {
        yield return Wait.While(() => ZinKit.isRateAppPopupOpen);
        if (!buttonsInteractable) yield break;
        buttonsInteractable = false;
        Continue(true);
    }

    public void RateButton()
    {
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        StorePage.Open();
        The.gameUI?.Run(ThankYouSequence());
    }

    public void NoThanksButton()
    {
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        Continue(true);
    }

    public IEnumerator<Wait> ThankYouSequence()
    {
        yield return Wait.Seconds(ThankYouDelaySeconds);
        animator?.SetTrigger(CloseThankYouTrigger);
        yield return Wait.Seconds(ThankYouSeconds);
        Continue(false);
    }

    public void Continue(bool useAnimation)
    {
        Close(useAnimation);
        The.gameUI?.levelCompleteScreen?.NextState();
    }
}
