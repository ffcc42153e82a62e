namespace Ravelin.UI;

public sealed partial class SkinSelectSection
{
    public void SkinCardButton(SkinSelectButton card)
    {
        if (!buttonsInteractable) return;
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        if (card != focusedCard) SetFocusedCard(card);
    }

    public void SetFocusedCard(SkinSelectButton card)
    {
        card.SetIsFocused(true, true);
        UnfocusOtherCards(card);
        focusedCard = card;
        OnFocusedCardChanged();
    }

    /// <summary>Every other card loses focus, and, when the card now looked at is the worn one, its selection too.</summary>
    public void UnfocusOtherCards(SkinSelectButton card)
    {
        foreach (SkinSelectButton other in skinCards)
        {
            if (other == card) continue;
            other.SetIsFocused(false, true);
            if (card.isSelected) other.SetIsSelected(false, true);
        }
    }

    public void UnselectOtherCards(SkinSelectButton card)
    {
        foreach (SkinSelectButton other in skinCards)
            if (other != card) other.SetIsSelected(false, true);
    }

    public void SetSelectedCard(SkinSelectButton card, bool focus)
    {
        card.SetIsSelected(true, true);
        if (focus) SetFocusedCard(card);
        else UnselectOtherCards(card);
    }

    public void OnFocusedCardChanged()
    {
        if (focusedCard?.playerSkinData is not { } skin) return;
        SetSkin(skin);
        skinNameText.text = skin.title;
        ShowWeaponCard(skin);
        UpdateCardOnIsLockedChanged();
        priceTagText.text = $"<sprite=0> {skin.price.amount}";
    }

    /// <summary>The skin's weapon as a card that takes no touches; a skin still to come shows none.</summary>
    private void ShowWeaponCard(PlayerSkinData skin)
    {
        gadgetElement.Node.Active = !skin.isComingSoon;
        if (skin.isComingSoon || The.resources is not { } resources) return;
        if (skin.LoadWeaponGadget(resources) is { } weapon) gadgetElement.InitializeForSkinSelect(weapon);
        gadgetElement.SetIsInteractable(false);
    }

    /// <summary>One action shows for the skin looked at: coming soon, start for the one worn, choose for another owned, else buy.</summary>
    public void UpdateCardOnIsLockedChanged()
    {
        if (focusedCard?.playerSkinData is not { } skin) return;
        bool unobtainable = focusedCard.isLocked && !focusedCard.isAvailable;
        if (lockedText is not null) lockedText.Node.Active = unobtainable;
        if (lockedImage is not null) lockedImage.Node.Active = unobtainable;
        buyButton.Node.Active = chooseButton.Node.Active = startButton.Node.Active = comingSoon.Active = false;
        if (skin.isComingSoon) comingSoon.Active = true;
        else if (Var.itemSaveData.IsPlayerSkinUnlocked(skin)) (focusedCard.isSelected ? startButton : chooseButton).Node.Active = true;
        else buyButton.Node.Active = true;
    }

    /// <summary>Dresses the player's character and the hero in the headquarters; nothing is saved.</summary>
    public void SetSkin(PlayerSkinData skinData)
    {
        if (The.player.Exists())
        {
            Player player = The.player;
            if (player.playerSkinData == skinData) return;
            player.playerSkinData = skinData;
            player.SetSkin(skinData.LoadPawnSkin(), true);
            if (The.resources is { } resources && skinData.LoadWeaponGadget(resources) is { weapon: { } weapon }) player.SetWeapon(weapon, true);
        }
        if (MenuHero is { } hero)
        {
            hero.SetSkin(skinData, false);
            hero.PlayStandAnimation();
        }
    }

    /// <summary>The hero standing in the headquarters, when there is one.</summary>
    internal static MainMenuQuorin? MenuHero =>
        The.world.Exists() && The.world.baseController.Exists() ? The.world.baseController.mainMenuQuorin : null;
}
