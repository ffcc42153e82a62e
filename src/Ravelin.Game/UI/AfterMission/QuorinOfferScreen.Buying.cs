/*
 * Handles the offer's two answers, buying and declining, both of which end in CloseScreen. A
 * purchase is paid for and saved first, then the skin is put on and Celebrate delays the closing.
 * Open sets buttonsInteractable, and the first press of either button clears it, so one opening
 * takes one answer.
 */
namespace Ravelin.UI;

public sealed partial class QuorinOfferScreen
{
    public void BuyButton()
    {
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        // With no skin on offer, or one the player cannot buy, the press ends like a decline and
        // nothing is charged.
        if (playerSkinData is not { } skin || !Var.gameSaveData.CanBuyPlayerSkin(skin))
        {
            CloseScreen();
            return;
        }
        Var.itemSaveData.UnlockPlayerSkin(skin);
        Var.gameSaveData.TakeCurrency(skin.price.currencyType, skin.price.amount);
        The.gameUI?.currency?.Refresh();
        Audio.PlayClip(The.resources?.sounds.purchase, 1f, 1f, false);
        Var.itemSaveData.Save();
        Var.gameSaveData.Save();
        // The count is read after the unlock, so it takes in the skin just bought.
        ZinKit.trackEvent(ItemEventName, Var.itemSaveData.unlockedPlayerSkins.Count, SkinItemKind, skin.pawnSkinName, ItemSource);
        OnPlayerSkinPurchased(skin);
    }

    /// <summary>The bought skin becomes the one worn, and celebrates before the screen goes.</summary>
    public void OnPlayerSkinPurchased(PlayerSkinData skinData)
    {
        if (!open) return;
        buttonsInteractable = false;
        if (buyButton is not null) buyButton.Node.Active = false;
        // Stops a pending delayed show, which would otherwise bring the decline button up during
        // the celebration.
        CancelNoThanks();
        if (noThanksButtonObject is not null) noThanksButtonObject.Active = false;
        Var.itemSaveData.currentPlayerSkinName = skinData.Name;
        Var.itemSaveData.Save();
        StopRoutine(celebrationRoutine);
        celebrationRoutine = Run(Celebrate());
    }

    /// <summary>
    /// Closes 0.25 + 1.5 = 1.75 seconds after the purchase.
    /// </summary>
    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.Seconds(VictoryDelaySeconds);
        if (pawnSkin.Exists()) pawnSkin!.rig.animator.SetTrigger(VictoryTrigger);
        yield return Wait.Seconds(VictorySeconds);
        celebrationRoutine = null;
        CloseScreen();
    }

    public void NoThanksButton()
    {
        if (!buttonsInteractable) return;
        buttonsInteractable = false;
        The.gameUI?.ClickFeedback(HapticKind.LightImpact);
        CloseScreen();
    }

    /// <summary>Closes, and after a mission lets the level-complete chain go on.</summary>
    public void CloseScreen()
    {
        Close(true);
        // Opened outside a finished mission, the offer just closes, as there is no chain to
        // resume.
        if (The.gameLogic?.currentGameState == GameLogic.GameState.LevelComplete) The.gameUI?.levelCompleteScreen?.OnQuorinOfferClosed();
    }
}
