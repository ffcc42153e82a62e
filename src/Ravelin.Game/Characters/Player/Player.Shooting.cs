namespace Ravelin.Characters;

public sealed partial class Player
{
    /// <summary>Seconds the next shot waits after the shot that used up a weapon gadget.</summary>
    private const float SpentGadgetCooldown = 0.5f;

    /// <summary>Fires at a world point unless the cooldown after the last shot still runs.</summary>
    public void Shoot(Vector3 targetPoint)
    {
        if (!canShoot) return;
        RoutineExt.Stop(ref shootRoutine, this);
        skinModel?.StartAiming();
        if (RidesWithTwoHandedWeapon) HangWeapon(skinModel?.rig?.bones.rightHandSocket, Quaternion.Identity);
        ToggleProceduralAiming(WaveHasEnemies());
        if (!IsDelayBeforeShotEnded())
        {
            delayBeforeShot += Time.Delta;
            return;
        }
        delayBeforeShot = 0f;
        float cooldown = ShotCooldown();
        bool hadGadget = activeGadget is not null;
        if (weapon is { screenShake: true } shaking) Live.Camera?.Shake(shaking.shakeType);
        shootRoutine = Run(ShootSequence(cooldown));
        shotController?.Shoot(targetPoint);
        if (hadGadget && activeGadget is null)
        {
            RoutineExt.Stop(ref shootRoutine, this);
            shootRoutine = Run(ShootSequence(SpentGadgetCooldown));
        }
        if (weapon?.vibration == HapticKind.HeavyImpact) Vibration.Vibrate(HapticKind.HeavyImpact);
    }

    /// <summary>
    /// Whether the weapon's wait before a shot is over: it waits before the first shot after each lean-out, and
    /// before every shot when it aims between shots.
    /// </summary>
    public bool IsDelayBeforeShotEnded()
    {
        if (weapon is not { delayBeforeShot: true } delayed) return true;
        if (!delayed.aimBetweenShots && shotsAfterUncovered > 0) return true;
        return delayBeforeShot >= delayed.delayBeforeShotLength;
    }

    /// <summary>Blocks shooting for <paramref name="cooldown"/> seconds of game time.</summary>
    public IEnumerator<Wait> ShootSequence(float cooldown)
    {
        canShoot = false;
        cantShootUntilTime = Time.Elapsed + cooldown;
        yield return Wait.Seconds(cooldown);
        canShoot = true;
    }

    /// <summary>The weapon's own cooldown, unless the remote tuning or the weapon gadget says otherwise.</summary>
    private float ShotCooldown()
    {
        float cooldown = weapon?.cooldown ?? 0f;
        if (weaponOverride is { } tuning && !tuning.IsNull()) cooldown = tuning.FrDelay;
        if (activeGadget is WeaponGadget gadget) cooldown = gadget.GetFireDelay();
        return cooldown;
    }

    private bool WaveHasEnemies() => Stage.Exists() && Stage.CurrentWave is { enemies.Count: > 0 };

    /// <summary>Hides in the current cover; leaving the lean-out also drops the arms and the aiming pose.</summary>
    public override bool TakeCover(bool useAnimation)
    {
        if (!base.TakeCover(useAnimation)) return false;
        if (RidesWithTwoHandedWeapon) HangWeapon(skinModel?.rig?.bones.leftHandSocket, Quaternion.Identity);
        ToggleProceduralAiming(false);
        skinModel?.StopAiming();
        return true;
    }
}
