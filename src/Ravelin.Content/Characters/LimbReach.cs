namespace Ravelin.Content.Characters;

/// <summary>
/// Works out the turns of a two-bone limb (arm or leg) that bring its end to a point, so that poses can be written
/// as "the hand on the grip" or "the foot on the ground" rather than as angles. Bones hang along -y at rest.
/// </summary>
public static class LimbReach
{
    /// <summary>Turns of the upper and lower bone in the upper bone's parent space.</summary>
    /// <param name="joint">Where the upper bone starts, in its parent's space.</param>
    /// <param name="target">Where the lower bone should end.</param>
    /// <param name="pole">The way the middle joint points: forward for knees, down and out for elbows.</param>
    /// <param name="bendsForward">Elbows fold the forearm forward; knees fold the shin back.</param>
    public static (Quaternion Upper, Quaternion Lower) Solve(
        Vector3 joint, Vector3 target, Vector3 pole, float upperLength, float lowerLength, bool bendsForward)
    {
        Vector3 toTarget = target - joint;
        float reach = Num.Clamp(toTarget.Length(), 0.05f, upperLength + lowerLength - 0.001f);
        Vector3 dir = Vector3.Normalize(toTarget);
        Vector3 side = Perpendicular(pole, dir, fallback: Vectors.Forward);
        float cosUpper = (upperLength * upperLength + reach * reach - lowerLength * lowerLength) / (2f * upperLength * reach);
        float upperAngle = MathF.Acos(Num.Clamp(cosUpper, -1f, 1f));
        Vector3 upperDir = dir * MathF.Cos(upperAngle) + side * MathF.Sin(upperAngle);
        Vector3 lowerDir = Vector3.Normalize(joint + dir * reach - (joint + upperDir * upperLength));

        Vector3 fold = Perpendicular(lowerDir, upperDir, fallback: -side);
        if (!bendsForward) fold = -fold;
        Quaternion upper = Rotations.LookRotation(fold, -upperDir);
        Vector3 local = Vector3.Transform(lowerDir, Quaternion.Inverse(upper));
        float bend = MathF.Atan2(-local.Z, -local.Y) * Num.Rad2Deg;
        return (upper, Rotations.Euler(bend, 0f, 0f));
    }

    private static Vector3 Perpendicular(Vector3 v, Vector3 axis, Vector3 fallback)
    {
        Vector3 p = v - axis * Vector3.Dot(v, axis);
        if (p.LengthSquared() > 1e-6f) return Vector3.Normalize(p);
        p = fallback - axis * Vector3.Dot(fallback, axis);
        return p.LengthSquared() > 1e-6f ? Vector3.Normalize(p) : Vectors.Right;
    }
}
