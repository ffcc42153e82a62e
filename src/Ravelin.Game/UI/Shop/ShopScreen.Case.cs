using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.UI;

public sealed partial class ShopScreen
{
    public bool CanPlayerOpenCase() => Var.gameSaveData.GetCurrency(Var.CurrencyType.Dollars) >= CasePrice;

    public void PlayerPayForCase()
    {
        Var.gameSaveData.TakeCurrency(Var.CurrencyType.Dollars, CasePrice);
        Var.gameSaveData.Save();
    }

    /// <summary>
    /// Sells the case when the wallet holds its price, and opens it on the case screen, which closes the shop; else
    /// the not-enough pop plays. Presses after the sale, before the shop is back, buy nothing.
    /// </summary>
    public void OpenCaseButton()
    {
        if (!buttonsInteractable || The.gameUI?.bossReward is { open: true }) return;
        Vibration.Vibrate(HapticKind.LightImpact);
        if (CanPlayerOpenCase())
        {
            buttonsInteractable = false;
            PlayerPayForCase();
            The.gameUI?.currency?.Refresh();
            Audio.PlayClip(The.resources?.sounds.purchase, 1f, 1f, false);
            The.gameUI?.bossReward?.Open(true, true);
            HideModels();
        }
        else
        {
            if (openCaseNotEnoughCoinsAnimator is not null)
            {
                openCaseNotEnoughCoinsAnimator.Node.Active = true;
                openCaseNotEnoughCoinsAnimator.SetTrigger(PopTrigger);
            }
        }
        buyButtonAnimator?.SetTrigger(IdleTrigger);
        RefreshButtonAnimations();
    }

    /// <summary>The case screen was left: it closes, and the shop comes back a moment later.</summary>
    public void CloseBossReward() => The.gameLogic?.Run(BackFromCase());

    private IEnumerator<Wait> BackFromCase()
    {
        inTransition = true;
        The.gameUI?.bossReward?.Close(true);
        yield return Wait.RealSeconds(ReopenAfterCaseSeconds);
        Open(true, true);
    }

    /// <summary>Fades the 3D case to <paramref name="target"/> in a quarter of a second, from where it is or from the other end.</summary>
    public void FadeCaseTransparency(float target, bool reset)
    {
        StopRoutine(caseTransparencyRoutine);
        caseTransparencyRoutine = null;
        if (caseMaterials.Count == 0) return;
        float start = target >= 1f ? 0f : 1f;
        if (!reset) start = caseMaterials[0].GetFloat(ShaderProperty.Visibility);
        if (Node.ActiveInHierarchy) caseTransparencyRoutine = Run(FadeCase(start, target));
        else SetCaseVisibility(target);
    }

    private IEnumerator<Wait> FadeCase(float start, float target)
    {
        float t = 0f;
        while (true)
        {
            t += Time.Delta * CaseFadeSpeed;
            SetCaseVisibility(Num.Lerp(start, target, Curves.smooth.Evaluate(t)));
            if (t >= 1f) break;
            yield return Wait.Frame;
        }
        caseTransparencyRoutine = null;
    }

    private void SetCaseVisibility(float visibility) => CaseMaterials.SetVisibility(caseMaterials, visibility);
}
