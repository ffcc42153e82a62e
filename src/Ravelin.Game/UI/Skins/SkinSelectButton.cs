namespace Ravelin.UI;

/// <summary>
/// One card of the skin strip: the character's picture on the owned or the locked face, the "selected" tag of the
/// skin worn, a yellow outline for it and a white one for the card looked at, and the "new" mark until the card is
/// first looked at.
/// </summary>
public sealed class SkinSelectButton : Component
{
    private static readonly int FocusTrigger = Animator.Id("Focus");

    public required Button cardButton;
    public required UiBox rectTransform;
    public required Image modelImage;
    public required Node lockedGraphics;
    public required Node availableGraphics;
    public required Node selectedText;
    public required Node quorinBreadcrumb;
    public required Node whiteOutline;
    public required Node yellowOutline;
    public required Node lockIcon;

    /// <summary>Pops the card when it is looked at; optional.</summary>
    public Animator? animator;

    public PlayerSkinData? playerSkinData { get; private set; }
    public bool isFocused { get; private set; }
    public bool isLocked { get; private set; }
    public bool isSelected { get; private set; }
    public bool isAvailable { get; private set; }

    /// <summary>The section whose strip holds the card, told of presses.</summary>
    public SkinSelectSection? section;

    public void Initialize(PlayerSkinData skinData, bool isLocked, bool isFocused, bool isSelected, bool isSelectable)
    {
        playerSkinData = skinData;
        SetIsLocked(isLocked, false);
        SetIsFocused(isFocused, false);
        SetIsSelected(isSelected, false);
        SetIsAvailable(isSelectable, false);
        SetBreadCrumb();
        UpdateVisuals();
    }

    public void SetIsLocked(bool v, bool update)
    {
        isLocked = v;
        if (update) UpdateVisuals();
    }

    /// <summary>The first look at a card clears its "new" mark for good.</summary>
    public void SetIsFocused(bool v, bool update)
    {
        bool newlyFocused = v && !isFocused;
        isFocused = v;
        if (v && playerSkinData is { } skin && !Var.itemSaveData.clickedPlayerSkins.Contains(skin.Name))
        {
            Var.itemSaveData.clickedPlayerSkins.Add(skin.Name);
            Var.itemSaveData.Save();
            quorinBreadcrumb.Active = false;
        }
        if (newlyFocused && update) animator?.SetTrigger(FocusTrigger);
        if (update) UpdateVisuals();
    }

    public void SetIsSelected(bool v, bool update)
    {
        isSelected = v;
        if (update) UpdateVisuals();
    }

    public void SetIsAvailable(bool v, bool update)
    {
        isAvailable = v;
        if (update) UpdateVisuals();
    }

    public void SetBreadCrumb() => quorinBreadcrumb.Active = playerSkinData is { isComingSoon: false } skin
        && !Var.itemSaveData.clickedPlayerSkins.Contains(skin.Name);

    public void UpdateVisuals()
    {
        lockedGraphics.Active = isLocked;
        availableGraphics.Active = !isLocked;
        lockIcon.Active = false;
        selectedText.Active = !isLocked && isSelected;
        yellowOutline.Active = isSelected;
        whiteOutline.Active = isFocused && !isSelected;
        Sprite? picture = playerSkinData?.cardImage;
        modelImage.sprite = picture;
        modelImage.Enabled = picture is not null;
        modelImage.color = section is null ? Color.White
            : !isAvailable ? section.notAvailableSkinMaterial
            : isLocked ? section.lockedSkinMaterial
            : Color.White;
    }

    public void CardButton() => section?.SkinCardButton(this);
}
