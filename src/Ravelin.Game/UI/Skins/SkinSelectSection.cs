namespace Ravelin.UI;

/// <summary>
/// The characters section of the main menu: a strip of one card per skin, the name and weapon of the card looked at,
/// and one action for it (buy, choose or start). Looking at a card dresses the player's character and the hero in
/// the headquarters in that skin; only buying or choosing keeps it. A drag turns the hero round.
/// </summary>
public sealed partial class SkinSelectSection : Component
{
    /// <summary>Game seconds the close animation plays before the section is switched off.</summary>
    public const float HideSeconds = 0.5f;

    private static readonly int OpenTrigger = Animator.Id("Open");
    private static readonly int CloseTrigger = Animator.Id("Close");

    public required UiBox contentTr;
    public Animator? animator;
    public required Label skinNameText;
    public required GadgetSelectElement gadgetElement;
    public Label? lockedText;
    public Image? lockedImage;
    public required Button buyButton;
    public Animator? notEnoughCoinsAnimator;
    public required Label priceTagText;
    public required Button chooseButton;
    public required Button startButton;
    public required Node comingSoon;
    public required UiBox scrollViewportTr;
    public required UiBox scrollContentTr;
    public float scrollContentPadding = 50f;
    public float scrollContentSpacing = 50f;
    public PlayerSkinSelectRotationController? skinRotator;
    public required SkinSelectButton skinSelectButtonTemplate;

    /// <summary>The card picture's look for a skin that cannot be had: greyed.</summary>
    public Color notAvailableSkinMaterial = new(0.45f, 0.45f, 0.52f);

    /// <summary>The card picture's look for a skin not owned yet: its silhouette in ink.</summary>
    public Color lockedSkinMaterial = new(0.12f, 0.14f, 0.22f);

    /// <summary>The last back put the worn skin on again; the menu then brings the cup back a little later.</summary>
    public bool revertedSkin { get; private set; }

    /// <summary>Set by the menu as the section starts to show, cleared by a hide; the back key comes here while set.</summary>
    public bool opened;

    public AudioGroup? openSound;
    public AudioGroup? closeSound;

    public List<SkinSelectButton> skinCards { get; } = [];

    private Routine? showRoutine;

    public bool buttonsInteractable { get; private set; }

    public SkinSelectButton? focusedCard { get; private set; }

    public void Show(bool playSound)
    {
        if (skinRotator is not null) skinRotator.Node.Active = true;
        LoadCards();
        Node.Active = true;
        animator?.SetTrigger(OpenTrigger);
        revertedSkin = false;
        buttonsInteractable = true;
        if (playSound && openSound is not null) Audio.PlayClip(openSound, 1f, 1f, false);
    }

    /// <summary>Hides the section; an animated hide outlives the section on the game logic, stopping any hide before it.</summary>
    public void Hide(bool animate, bool playSound)
    {
        buttonsInteractable = false;
        opened = false;
        if (animate && The.gameLogic.Exists())
        {
            RoutineExt.Stop(ref showRoutine, The.gameLogic);
            showRoutine = The.gameLogic.Run(HideAnimated());
        }
        else Node.Active = false;
        if (playSound && closeSound is not null) Audio.PlayClip(closeSound, 1f, 1f, false);
    }

    private IEnumerator<Wait> HideAnimated()
    {
        if (skinRotator is not null) skinRotator.Node.Active = false;
        animator?.SetTrigger(CloseTrigger);
        yield return Wait.Seconds(HideSeconds);
        Node.Active = false;
        showRoutine = null;
    }

    /// <summary>Makes the strip anew from the save: a card per skin in table order, the worn one selected and in view.</summary>
    public void LoadCards()
    {
        contentTr.Node.DestroyChildren();
        skinCards.Clear();
        focusedCard = null;
        if (The.resources is not { } resources) return;
        PlayerSkinData? current = resources.GetCurrentPlayerSkinData();
        SkinSelectButton? currentCard = null;
        float x = scrollContentPadding;
        foreach (PlayerSkinData skin in resources.playerSkins)
        {
            SkinSelectButton card = Objects.Instantiate(skinSelectButtonTemplate, contentTr.Node);
            card.Node.Active = true;
            card.section = this;
            if (skinCards.Count > 0) x += scrollContentSpacing;
            card.rectTransform.Position = new Vector2(x, 0f);
            card.Initialize(skin, !Var.itemSaveData.IsPlayerSkinAvailable(skin), false, false, !skin.isComingSoon);
            skinCards.Add(card);
            if (skin == current) currentCard = card;
            x += card.rectTransform.Width;
        }
        scrollContentTr.Size = scrollContentTr.Size with { X = x + scrollContentPadding };
        if (currentCard is null) return;
        SetSelectedCard(currentCard, true);
        BringCardIntoView(currentCard);
    }

    /// <summary>Scrolls so the card shows whole, with one more after it unless it is the last.</summary>
    public void BringCardIntoView(SkinSelectButton card)
    {
        scrollContentTr.Position = scrollContentTr.Position with { X = 0f };
        float view = scrollViewportTr.Width;
        float cx = card.rectTransform.Position.X, cw = card.rectTransform.Width;
        if (cx + cw <= view) return;
        float x = view - cx - cw - scrollContentPadding;
        if (card != skinCards[^1]) x -= cw + scrollContentSpacing;
        scrollContentTr.Position = scrollContentTr.Position with { X = x };
    }
}
