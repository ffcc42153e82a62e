namespace Ravelin.UI;

public sealed partial class SkinSelectSection
{
    public const string ItemEventName = "item";
    public const string ItemSource = "quorin_unlock_menu";
    public const int SkinItemKind = 2;

    private static readonly int PopTrigger = Animator.Id("Pop");

    public void BuyButton()
    {
        if (!buttonsInteractable) return;
        if (The.gameUI.Exists()) The.gameUI.ClickFeedback(HapticKind.LightImpact);
        SkinBuyButton();
    }

    /// <summary>
    /// Pays for the skin looked at and wears it. The wallet is checked on every press, so a second press of a bought
    /// skin finds it owned and pays nothing.
    /// </summary>
    public void SkinBuyButton()
    {
        if (focusedCard?.playerSkinData is not { isComingSoon: false } skin) return;
        if (!CanBuySkin(skin))
        {
            PlayNotEnoughCoins();
            return;
        }
        if (!Var.itemSaveData.IsPlayerSkinUnlocked(skin)) Purchase(skin);
        focusedCard.SetIsLocked(false, true);
        SetSelectedCard(focusedCard, false);
        OnFocusedCardSkinBought();
    }

    private static void Purchase(PlayerSkinData skin)
    {
        Var.gameSaveData.TakeCurrency(skin.price.currencyType, Math.Max(skin.price.amount, 0));
        if (The.gameUI.Exists()) The.gameUI.currency?.Refresh();
        Audio.PlayClip(The.resources?.sounds.purchase, 1f, 1f, false);
        Var.itemSaveData.UnlockPlayerSkin(skin);
        Var.itemSaveData.currentPlayerSkinName = skin.Name;
        Var.itemSaveData.Save();
        Var.gameSaveData.Save();
        ZinKit.trackEvent(ItemEventName, Var.itemSaveData.unlockedPlayerSkins.Count, SkinItemKind, skin.pawnSkinName, ItemSource);
    }

    /// <summary>An owned skin costs nothing more; another needs its whole price in the wallet.</summary>
    public bool CanBuySkin(PlayerSkinData skinData) =>
        Var.itemSaveData.IsPlayerSkinUnlocked(skinData)
        || Var.gameSaveData.GetCurrency(skinData.price.currencyType) >= Math.Max(skinData.price.amount, 0);

    public void PlayNotEnoughCoins()
    {
        if (notEnoughCoinsAnimator is null) return;
        if (!notEnoughCoinsAnimator.Node.Active) notEnoughCoinsAnimator.Node.Active = true;
        notEnoughCoinsAnimator.SetTrigger(PopTrigger);
    }

    public void OnFocusedCardSkinBought()
    {
        UpdateCardOnIsLockedChanged();
        MenuHero?.PlayVictoryAnimation();
    }

    public void ChooseButton()
    {
        if (!buttonsInteractable) return;
        SkinChooseButton();
    }

    /// <summary>Wears the owned skin looked at and goes back to the main section.</summary>
    public void SkinChooseButton()
    {
        if (focusedCard?.playerSkinData is not { isComingSoon: false } skin || !Var.itemSaveData.IsPlayerSkinUnlocked(skin)) return;
        Var.itemSaveData.currentPlayerSkinName = skin.Name;
        Var.itemSaveData.Save();
        SetSelectedCard(focusedCard, false);
        BackButton(HapticKind.LightImpact);
    }

    /// <summary>Goes back to the main section and starts the mission from there, in the skin worn.</summary>
    public void StartButton()
    {
        if (!buttonsInteractable || !The.gameUI.Exists() || The.gameUI.mainMenu is not { } menu) return;
        BackButton(HapticKind.LightImpact);
        // A back refused while the sections are still switching leaves the section open, and nothing to start from.
        if (!opened && The.gameLogic.Exists()) The.gameLogic.Run(StartWhenBack(menu));
    }

    private static IEnumerator<Wait> StartWhenBack(MainMenu menu)
    {
        yield return Wait.Until(() => menu.mainSectionButtonsInteractable);
        menu.StartGameButton();
    }

    public void BackButton() => BackButton(HapticKind.LightImpact);

    /// <summary>Goes back to the main section, first putting the worn skin on again if another was only looked at.</summary>
    public void BackButton(HapticKind haptic)
    {
        if (!buttonsInteractable) return;
        SkinSelectButton? selected = skinCards.Find(card => card.isSelected);
        SkinSelectButton? focused = skinCards.Find(card => card.isFocused);
        if (selected is not null && focused is not null && selected != focused && selected.playerSkinData is { } worn)
        {
            SetSkin(worn);
            revertedSkin = true;
        }
        if (The.gameUI.Exists())
        {
            The.gameUI.ClickFeedback(haptic);
            The.gameUI.mainMenu?.BackToMainMenu();
        }
    }
}
