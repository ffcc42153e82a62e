/*
 * Turns taps on a gadget button into use of its gadget and runs the button's two timed overlays. A
 * tap passes through GadgetButton to ActivateGadget, which arms the character with a weapon or
 * hands over an ability together with this button. SetOnCooldown and SetOnReload each run a
 * frame-by-frame sequence kept in its own routine field, so a new start replaces the old one. The
 * cooldown sets the button's status and ends by refilling it, while the reload only draws its
 * overlay and cues the weapon model.
 */
namespace Ravelin.Items;

public sealed partial class ActiveGadgetElement
{
    private static GadgetsUI? Bar => The.gameUI.Exists() ? The.gameUI!.gadgets : null;

    private static Player? LivePlayer => The.player.Exists() ? The.player : null;

    /// <summary>Taps count only in play, outside cutscenes and shots' sequences, on a button that is available.</summary>
    public bool AcceptsTap =>
        isInteractable && gadgetStatus == GadgetStatus.Available && The.gameLogic.Exists()
        && The.gameLogic!.currentGameState == GameLogic.GameState.Gameplay && !The.gameLogic.cutscene;

    public void GadgetButton()
    {
        if (!AcceptsTap) return;
        if (The.gameUI.Exists()) The.gameUI!.ClickFeedback(HapticKind.LightImpact);
        // One weapon is selected at a time, so picking another frees the old button first. Passing
        // false keeps its counter: a weapon put away with 3 rounds still counts 3. An ability
        // leaves the selection alone.
        if (Bar?.currentlySelectedGadgetElement is { } selected && representingGadget is not AbilityGadget)
        {
            selected.SetGadgetStatus(GadgetStatus.Available, false);
            if (LivePlayer is { } player) player.activeGadget = null;
        }
        ActivateGadget();
    }

    public void ActivateGadget()
    {
        switch (representingGadget)
        {
            case WeaponGadget weapon:
                LivePlayer?.ActivateGadget(weapon, remainingAmmo);
                SetGadgetStatus(GadgetStatus.Active, false);
                if (Bar is { } bar) bar.currentlySelectedGadgetElement = this;
                break;
            case AbilityGadget ability:
                // The button waits, full, until what the ability summoned is gone and starts the cooldown.
                SetGadgetStatus(GadgetStatus.Cooldown, false);
                cooldownOverlay.fillAmount = 1f;
                LivePlayer?.UseAbility(ability, this);
                break;
        }
    }

    public void SetOnCooldown()
    {
        SetGadgetStatus(GadgetStatus.Cooldown, false);
        LogicHost.Stop(ref cooldownRoutine);
        cooldownRoutine = LogicHost.Run(this, CooldownSequence(CooldownSeconds()));
    }

    public void SetOnReload()
    {
        LogicHost.Stop(ref reloadRoutine);
        reloadRoutine = LogicHost.Run(this, ReloadSequence(ReloadSeconds()));
    }

    /// <summary>
    /// A remote override wins over the gadget's own cooldown; with neither, 0 ends the wait after
    /// one frame.
    /// </summary>
    private float CooldownSeconds() => HasWeaponOverride ? weaponOverride!.GtCooldown : representingGadget?.cooldown ?? 0f;

    private float ReloadSeconds() =>
        HasWeaponOverride ? weaponOverride!.FrDelay : (representingGadget as WeaponGadget)?.weapon?.cooldown ?? 0f;

    private IEnumerator<Wait> CooldownSequence(float seconds)
    {
        cooldownOverlay.fillAmount = 1f;
        for (float t = 0f; t < 1f;)
        {
            // With 2 seconds and half-second frames t goes 0.25, 0.5, 0.75, 1; zero seconds jumps
            // straight to 1 instead of dividing by zero.
            t = seconds > 0f ? t + Time.Delta / seconds : 1f;
            if (cooldownOverlay.Exists()) cooldownOverlay.fillAmount = Num.Lerp(1f, 0f, t);
            yield return Wait.Frame;
        }
        cooldownRoutine = null;
        if (this.Exists()) AvailableAfterCooldown();
    }

    private IEnumerator<Wait> ReloadSequence(float seconds)
    {
        reloadOverlay.fillAmount = 1f;
        bool fedBack = false;
        for (float t = 0f; t < 1f;)
        {
            t = seconds > 0f ? t + Time.Delta / seconds : 1f;
            if (!reloadOverlay.Exists()) yield break;
            reloadOverlay.fillAmount = Num.Lerp(1f, 0f, t);
            // A 2-second reload cues the model at 1.5 seconds. A frame seldom lands exactly on the
            // threshold, hence the >= and the flag that limits it to one cue.
            if (!fedBack && t >= ReloadFeedbackAt)
            {
                fedBack = true;
                ShowReloadOnWeapon();
            }
            yield return Wait.Frame;
        }
        reloadRoutine = null;
    }

    /// <summary>The weapon in the character's hands shows its reload, when this button's gadget is still the one in use.</summary>
    private void ShowReloadOnWeapon()
    {
        if (LivePlayer is not { } player || player.activeGadget != representingGadget) return;
        if (player.weaponModel.Exists()) player.weaponModel!.Node.Active = true;
        player.shotController?.WeaponReloadFeedback(player.weaponModel);
    }
}
