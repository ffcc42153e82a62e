/*
 * Holds the choices a weapon's fields select from; SpreadAngle and WarnShootSoundMode branch on
 * them.
 */
namespace Ravelin.Combat;

public sealed partial class Weapon
{
    public enum FireMode
    {
        Automatic = 0,
        Burst = 1,
        SpreadBurst = 2,
        ContinuousLaser = 3,
        Throwable = 4,
        Signal = 5,
    }

    /// <summary>The family of a weapon; each has its own base critical chance.</summary>
    public enum WeaponType
    {
        Automatic = 0,
        Shotgun = 1,
        LongRange = 2,
        Explosive = 3,
        Pistol = 4,
    }

    public enum AimMode
    {
        Forward = 0,
        PointTarget = 1,
    }

    /// <summary>
    /// Applies to spread bursts only: GetRandomSpreadRotation draws at random whichever is set.
    /// </summary>
    public enum SpreadType
    {
        Random = 0,
        /// <summary>
        /// Four projectiles over 20 degrees sit at -10, -5, 0 and 5, each then jittered by up to 1
        /// degree.
        /// </summary>
        EvenlyDistributed = 1,
    }

    public enum SoundMode
    {
        EachShot = 0,
        Continuous = 1,
    }

    public enum HandBoneType
    {
        Left = 0,
        Right = 1,
        Both = 2,
    }
}
