namespace Ravelin.Characters;

public sealed partial class PawnShotController
{
    public override void BurstShot(Vector3 targetPoint, Quaternion shotDirection) =>
        Run(BurstSequence(targetPoint, shotDirection));

    /// <summary>
    /// Regular shots a cooldown apart; it stops when the owner dies or the player's magazine is empty. A magazine that
    /// never runs out counts below zero and fires on.
    /// </summary>
    private IEnumerator<Wait> BurstSequence(Vector3 targetPoint, Quaternion shotDirection)
    {
        isBurstShooting = true;
        try
        {
            int count = weapon?.burstBulletCount ?? 0;
            for (int i = 0; i < count; i++)
            {
                if (owner is not { Alive: true }) yield break;
                if (OwnedByPlayer && currentWeaponAmmo <= 0 && !HasEndlessAmmo) yield break;
                RegularShot(targetPoint, shotDirection, randomSpread: true, burstWeapon: null);
                if (i < count - 1) yield return Wait.Seconds(weapon?.shotCooldown ?? 0f);
            }
        }
        finally
        {
            isBurstShooting = false;
        }
    }

    /// <summary>One unit of ammunition fires a fan of pellets, each turned by its place in the fan.</summary>
    public override void SpreadBurstShot(Vector3 targetPoint)
    {
        if (weapon is not { } fanWeapon || owner is null) return;
        owner.skinModel?.Shoot();
        Audio.PlayClipAt(fanWeapon.shootSound, owner.Node.Position);
        CountShot();
        for (int i = 0; i < fanWeapon.burstBulletCount; i++)
            RegularShot(targetPoint, fanWeapon.GetSpreadBurstRotation(i), randomSpread: false, burstWeapon: fanWeapon);
    }

    /// <summary>An enemy's signal raises its alarm, which calls the air strike when it completes.</summary>
    public override void SignalShot()
    {
        if (owner is null || weapon is not { } signal) return;
        CountShot();
        if (AmmoIsLimited && currentWeaponAmmo < 0) return;
        owner.skinModel?.Shoot();
        if (weaponModel is not null) WeaponShootFeedback(weaponModel);
        if (owner is Enemy enemy) enemy.StartAlarm(enemy.AirStrike, signal.timeToAlarm);
        else Audio.PlayClipAt(signal.shootSound, owner.Node.Position);
    }
}
