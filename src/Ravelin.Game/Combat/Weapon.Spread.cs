namespace Ravelin.Combat;

public sealed partial class Weapon
{
    /// <summary>Degrees of jitter on each projectile of an evenly spread fan, so no two fans look alike.</summary>
    private const float EvenSpreadJitter = 1f;

    /// <summary>
    /// The turn of projectile <paramref name="index"/> of a spread burst of <see cref="burstBulletCount"/>: sideways
    /// by <see cref="yawSpreadType"/> over <see cref="spreadYaw"/>, then up and down by <see cref="pitchSpreadType"/>
    /// over <see cref="spreadPitch"/>. An even fan steps from one edge by whole shares, so it never reaches the other.
    /// </summary>
    public Quaternion GetSpreadBurstRotation(int index)
    {
        float share = burstBulletCount > 0 ? (float)index / burstBulletCount : 0f;
        float yaw = SpreadAngle(yawSpreadType, spreadYaw * 0.5f, share);
        float pitch = SpreadAngle(pitchSpreadType, spreadPitch * 0.5f, share);
        return Rotations.Euler(pitch, yaw, 0f);
    }

    /// <summary>The random turn of a regular shot within the weapon's spread; none when it has no spread.</summary>
    public Quaternion GetRandomSpreadRotation()
    {
        if (spreadYaw == 0f && spreadPitch == 0f) return Quaternion.Identity;
        float pitch = Rng.Range(-spreadPitch * 0.5f, spreadPitch * 0.5f);
        float yaw = Rng.Range(-spreadYaw * 0.5f, spreadYaw * 0.5f);
        return Rotations.Euler(pitch, yaw, 0f);
    }

    private static float SpreadAngle(SpreadType type, float half, float share) => type switch
    {
        SpreadType.Random => Rng.Range(-half, half),
        SpreadType.EvenlyDistributed => Num.Lerp(-half, half, share) + Rng.Range(-EvenSpreadJitter, EvenSpreadJitter),
        _ => 0f,
    };
}
