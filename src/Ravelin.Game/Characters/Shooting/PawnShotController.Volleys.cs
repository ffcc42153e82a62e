namespace Ravelin.Characters;

public sealed partial class PawnShotController
{
    /// <summary>Random noise, in degrees, on each pellet of an evenly spread fan.</summary>
    private const float EvenSpreadNoise = 1f;

    public override void BurstShot(Vector3 targetPoint, Quaternion shotDirection) =>
        Run(BurstSequence(targetPoint, shotDirection));

    /// <summary>Regular shots a cooldown apart; it stops when the owner dies or the player's magazine is empty.</summary>
    private IEnumerator<Wait> BurstSequence(Vector3 targetPoint, Quaternion shotDirection)
    {
        isBurstShooting = true;
        try
        {
            int count = weapon?.burstBulletCount ?? 0;
            for (int i = 0; i < count; i++)
            {
                if (owner is not { Alive: true }) yield break;
                if (OwnedByPlayer && currentWeaponAmmo <= 0) yield break;
                RegularShot(targetPoint, shotDirection, randomSpread: true, burstWeapon: null);
                if (i < count - 1) yield return Wait.Seconds(weapon?.shotCooldown ?? 0f);
            }
        }
        finally
        {
            isBurstShooting = false;
        }
    }

    /// <summary>
    /// One unit of ammunition fires a fan of pellets. Pellet i of n sits at i / n of the way across, so the fan runs
    /// from one edge to just short of the other.
    /// </summary>
    public override void SpreadBurstShot(Vector3 targetPoint)
    {
        if (weapon is not { } fanWeapon || owner is null) return;
        owner.skinModel?.Shoot();
        Audio.PlayClipAt(fanWeapon.shootSound, owner.Node.Position);
        CountShot();
        int count = fanWeapon.burstBulletCount;
        float halfYaw = fanWeapon.spreadYaw / 2f;
        float halfPitch = fanWeapon.spreadPitch / 2f;
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)count;
            float yaw = FanAngle(fanWeapon.yawSpreadType, halfYaw, t);
            float pitch = FanAngle(fanWeapon.pitchSpreadType, halfPitch, t);
            RegularShot(targetPoint, Rotations.Euler(pitch, yaw, 0f), randomSpread: false, burstWeapon: fanWeapon);
        }
    }

    public static float FanAngle(Weapon.SpreadType type, float halfWidth, float t) => type switch
    {
        Weapon.SpreadType.Random => Rng.Range(-halfWidth, halfWidth),
        Weapon.SpreadType.EvenlyDistributed => Num.Lerp(-halfWidth, halfWidth, t) + Rng.Range(-EvenSpreadNoise, EvenSpreadNoise),
        _ => 0f,
    };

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
