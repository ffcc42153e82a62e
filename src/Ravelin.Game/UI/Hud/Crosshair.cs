namespace Ravelin.UI;

/// <summary>
/// The reticle over the player's target. The player's controls show it for the weapon in hand and move it each frame;
/// shots may force it to stay up, and then the HUD moves it. For weapons that wait before firing it closes in over
/// the time left before the shot.
/// </summary>
public sealed partial class Crosshair : Component
{
    /// <summary>Game seconds of the "Hide" animation before the reticle's node goes off.</summary>
    public const float HideSeconds = 0.2f;

    /// <summary>The share of a weapon's aiming delay over which the reticle closes in, so it is shut as the shot leaves.</summary>
    public const float AimShare = 0.8f;

    public required UiBox rectTransform;

    /// <summary>Plays "Show", "AppearAiming" (at the speed "AimSpeed") and "Hide".</summary>
    public required Animator animator;

    /// <summary>While set the reticle cannot be hidden, and the HUD places it after each frame's updates.</summary>
    public bool isForced { get; set; }

    /// <summary>The weapon the reticle is shown for; none while hidden.</summary>
    public Weapon? showWeapon { get; set; }

    public bool crosshairVisible { get; private set; }

    private Routine? crosshairHideRoutine;

    private static Player? LivePlayer => The.player.Exists() ? The.player : null;

    /// <summary>A cover stands in as the target when nothing is in sight; the reticle is not drawn on it.</summary>
    private static bool TargetIsCover => LivePlayer?.targetElement is CoverPoint;

    public void UpdateCrosshair()
    {
        if (TargetIsCover || !crosshairVisible) return;
        Player? player = LivePlayer;
        ITargetable? target = player?.targetElement;
        if (target is null)
        {
            Hide();
            return;
        }
        Show(player!.weapon);
        rectTransform.Position = MarkerMotion.CanvasPoint(rectTransform, target.GetCrosshairPoint(), false);
    }

    public void Show(Weapon? weapon)
    {
        if (crosshairVisible && showWeapon == weapon) return;
        if (TargetIsCover) return;
        crosshairVisible = true;
        StopCrosshairHideRoutine();
        Node.Active = true;
        if (weapon is { delayBeforeShot: true })
        {
            animator.SetFloat(AnimIds.AimSpeed, 1f / AimingSeconds(weapon, LivePlayer));
            animator.SetTrigger(AnimIds.AppearAiming);
        }
        else
        {
            animator.SetTrigger(AnimIds.Show);
        }
        showWeapon = weapon;
    }

    public void Hide()
    {
        if (!crosshairVisible || isForced || crosshairHideRoutine is not null) return;
        crosshairVisible = false;
        showWeapon = null;
        animator.SetTrigger(AnimIds.Hide);
        crosshairHideRoutine = LogicHost.Run(this, SwitchOffAfterHide());
    }

    public void StopCrosshairHideRoutine() => LogicHost.Stop(ref crosshairHideRoutine);

    /// <summary>
    /// The seconds over which the reticle closes in: most of the aiming delay on the first shot out of cover; on a later
    /// shot, or while the cooldown runs, the time until the weapon may fire again, after the delay or instead of it.
    /// </summary>
    public static float AimingSeconds(Weapon weapon, Player? player)
    {
        float seconds = AimShare * weapon.delayBeforeShotLength;
        if (player is null || (player.shotsAfterUncovered <= 0 && player.canShoot)) return seconds;
        float wait = player.canShoot ? weapon.cooldown : MathF.Abs(player.cantShootUntilTime - Time.Elapsed);
        return weapon.aimBetweenShots ? seconds + wait : wait;
    }

    private IEnumerator<Wait> SwitchOffAfterHide()
    {
        yield return Wait.Seconds(HideSeconds);
        if (this.Exists()) Node.Active = false;
        crosshairHideRoutine = null;
    }
}
