/*
 * Plays out a take on the card and hands over the reward partway through. RewardSelected records
 * the gadget in owedReward and starts TakeSequence, which tells the screen, squashes the card's
 * content, has selectElement use the gadget and ends with an effect suited to the reward.
 * owedReward is set only between the take and the grant, so OnDestroyed can tell a take cut short
 * from one already given.
 */
namespace Ravelin.Items;

public sealed partial class BossRewardElementHandler
{
    public const float SquashSeconds = 0.05f;
    public const float SquashScale = 0.7f;
    public const float UpgradePopDelaySeconds = 0.1f;
    public const float UpgradeSettleSeconds = 0.35f;
    public const int MostCoins = 40;

    private static readonly int PopTrigger = Animator.Id("Pop");

    private Routine? takeRoutine;

    /// <summary>A reward taken but not yet given: the take's squash comes first, and the scene may go meanwhile.</summary>
    private Gadget? owedReward;

    /// <summary>Called by the card as it is taken: the take plays out on this card.</summary>
    public void RewardSelected(Gadget gadget, InventoryItem? representingModel)
    {
        StopRoutine(takeRoutine);
        owedReward = gadget;
        takeRoutine = Run(TakeSequence(gadget, representingModel));
    }

    private IEnumerator<Wait> TakeSequence(Gadget gadget, InventoryItem? model)
    {
        selectElement.emptyContent.Active = false;
        screen?.GadgetSelected();
        yield return Wait.For(Squash(selectElement.content));
        // Cleared before the grant, so that destroying the card during the later effects does not
        // give the reward again. For money no wait lies between here and PayMoney.
        owedReward = null;
        selectElement.UseSelectedGadget();
        // GadgetSelected turned canSelect off for the squash; the other cards may be taken again
        // before this card's effect ends.
        if (screen is not null) screen.canSelect = true;
        if (isUpgrade) yield return Wait.For(PopUpgrade(gadget));
        else if (gadget is WeaponGadget && model is WeaponGraphics { gunBarrelPoint: { } muzzle }) FlashAt(muzzle);
        else if (gadget is ConsumableGadget money && gadget.IsMoney()) PayMoney(money);
        Var.itemSaveData.Save();
        takeRoutine = null;
    }

    /// <summary>A reload or a quit in the middle of a take still gives what was taken, money included.</summary>
    protected override void OnDestroyed()
    {
        if (owedReward is not { } gadget) return;
        owedReward = null;
        UseReward(gadget);
        if (!isUpgrade && gadget is ConsumableGadget money && gadget.IsMoney())
        {
            // The coin animation that carries the amount in PayMoney never started, so the sum
            // goes straight to the save.
            Var.gameSaveData.AddCurrency(Var.CurrencyType.Dollars, money.amount);
            Var.gameSaveData.Save();
        }
    }

    /// <summary>The card's content gives under the finger and springs back.</summary>
    private static IEnumerator<Wait> Squash(Node content)
    {
        for (float t = 0f; t < SquashSeconds; t += Time.Delta)
        {
            // Halfway, at 0.025 of 0.05 seconds, the scale is 0.85.
            content.LocalScale = Vector3.One * Num.Lerp(1f, SquashScale, t / SquashSeconds);
            yield return Wait.Frame;
        }
        for (float t = 0f; t < SquashSeconds; t += Time.Delta)
        {
            content.LocalScale = Vector3.One * Num.Lerp(SquashScale, 1f, t / SquashSeconds);
            yield return Wait.Frame;
        }
        // The loop ends without drawing its last step, which would leave the content slightly
        // small.
        content.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Lasts 0.55 seconds for a weapon and 0.45 for anything else.
    /// </summary>
    private IEnumerator<Wait> PopUpgrade(Gadget gadget)
    {
        yield return Wait.Seconds(UpgradePopDelaySeconds);
        if (gadget is WeaponGadget)
        {
            selectElement.valueAnimator?.SetTrigger(PopTrigger);
            yield return Wait.Seconds(UpgradePopDelaySeconds);
        }
        yield return Wait.Seconds(UpgradeSettleSeconds);
    }

    private void FlashAt(Node muzzle)
    {
        if (muzzleFlashAnimator is null) return;
        muzzleFlashAnimator.Node.Position = muzzle.Position;
        EnableMuzzleFlash();
    }

    private void PayMoney(ConsumableGadget money)
    {
        Audio.PlayClip(The.resources?.sounds.receiveMoney, 1f, 1f, false);
        The.gameUI?.currency?.PlayCurrencyAnimation(Var.CurrencyType.Dollars, money.amount, Node, false, MostCoins, true);
    }
}
