/*
 * Fills the HUD once at the start with fixed sample values, then keeps its floating markers over
 * their world points. The alarm and the reward label are copies of the HUD's templates, held in
 * fields so that each late update can place them again. The alarm follows the far dummy, the label
 * the fallen soldier and the crosshair the near dummy.
 */
using Ravelin.Content.Hud;
using Ravelin.Content.Resources;

namespace Ravelin.Content.Trials;

/// <summary>Sets the HUD of the trial going: hurt bars, a running alarm, a kill, the reticle and a stocked gadget bar.</summary>
public sealed class HudTrialDirector : Component
{
    public required HudParts parts;
    public required TrialDummy near;
    public required TrialDummy far;
    public required Node fallen;

    private AlarmBar? alarm;
    private KillMoneyReward? label;

    protected override void OnStart()
    {
        Var.gameSaveData.levelPack.overallLevel = 3;
        Hurt(near, 0.55f, armour: 2);
        Hurt(far, 0.3f, armour: 0);
        alarm = Objects.Instantiate(parts.Hud.alarmBarTemplate, parts.Hud.Node);
        alarm.Node.Active = true;
        alarm.alarmBarImage.color = alarm.enemyColor;
        alarm.RefreshValue(0.65f, false);
        label = Objects.Instantiate(parts.Hud.killMoneyRewardTemplate, parts.Hud.Node);
        label.Node.Active = true;
        label.coinsText.text = KillMoneyReward.RewardText(25);
        label.animator.SetTrigger(KillMoneyReward.SHOW_TRIGGER);
        parts.Hud.crosshair.Show(null);
        parts.Tutorial.Show(InGameTutorial.TutorialType.Shoot);
        StockBar();
    }

    protected override void OnLateUpdate()
    {
        // The canvas point is worked out afresh on each late update, so a marker stays over its
        // target when the camera or the target moves.
        if (alarm is not null) alarm.rect.Position = MarkerMotion.CanvasPoint(alarm.rect, far.GetCrosshairPoint() + new Vector3(0f, AlarmBar.Height, 0f), false);
        if (label is not null) label.rect.Position = MarkerMotion.CanvasPoint(label.rect, fallen.Position + new Vector3(0f, 2.6f, 0f), false);
        parts.Hud.crosshair.rectTransform.Position = MarkerMotion.CanvasPoint(parts.Hud.crosshair.rectTransform, near.GetCrosshairPoint(), false);
    }

    private void Hurt(TrialDummy dummy, float share, int armour)
    {
        // The share is a fraction of the dummy's own maximum: 0.55 of 100 would leave 55.
        dummy.HealthController.health = dummy.HealthController.maxHealth * share;
        HealthBar bar = parts.Hud.CreateHealthBar(dummy);
        // Lights the first images up to the armour count and hides the rest: 2 leaves indexes 0
        // and 1 on, and 0 hides them all.
        for (int i = 0; i < bar.armorImages.Count; i++) bar.armorImages[i].Node.Active = i < armour;
        bar.Node.Active = false;
        bar.Show(false);
    }

    private void StockBar()
    {
        GadgetsUI bar = parts.Gadgets;
        bar.AddGadget(WeaponRecords.Load(WeaponRecords.AssaultRifle));
        bar.AddGadget(WeaponRecords.Load(WeaponRecords.Shotgun));
        bar.AddGadget(WeaponRecords.Load(WeaponRecords.RocketLauncher));
        bar.Show();
        // Slots 0 and 2 are used without a null check, so the gadgets have to be added before this
        // point.
        bar.activeGadgets[0]!.SetGadgetStatus(ActiveGadgetElement.GadgetStatus.Active, false);
        bar.activeGadgets[0]!.UpdateUseCounter(24, false);
        bar.activeGadgets[2]!.SetOnCooldown();
        bar.ShowEmptySlots();
    }
}
