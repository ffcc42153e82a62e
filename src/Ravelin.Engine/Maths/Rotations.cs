namespace Ravelin.Engine.Maths;

/// <summary>
/// Rotations in the game's left-handed frame (x right, y up, z forward), in degrees. Yaw 0 faces +z and positive yaw
/// turns right; a rotation applies roll, then pitch, then yaw. <see cref="System.Numerics"/> already follows these
/// conventions when its row vectors are read in this frame.
/// </summary>
public static class Rotations
{
    /// <summary>The rotation of pitch <paramref name="x"/>, yaw <paramref name="y"/> and roll <paramref name="z"/>.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Num.Deg2Rad, x * Num.Deg2Rad, z * Num.Deg2Rad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>Reads a rotation back as (pitch, yaw, roll), each in [0, 360).</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        Vector3 forward = Vector3.Transform(Vectors.Forward, q);
        Vector3 right = Vector3.Transform(Vectors.Right, q);
        Vector3 up = Vector3.Transform(Vectors.Up, q);
        float pitch = MathF.Asin(Num.Clamp(-forward.Y, -1f, 1f));
        float yaw, roll;
        if (MathF.Abs(forward.Y) < 0.99999f)
        {
            yaw = MathF.Atan2(forward.X, forward.Z);
            roll = MathF.Atan2(right.Y, up.Y);
        }
        else
        {
            yaw = MathF.Atan2(-right.Z, right.X);
            roll = 0f;
        }
        return new Vector3(Wrap(pitch * Num.Rad2Deg), Wrap(yaw * Num.Rad2Deg), Wrap(roll * Num.Rad2Deg));
    }

    private static float Wrap(float degrees)
    {
        float wrapped = Num.Repeat(degrees, 360f);
        return wrapped >= 359.9999f ? 0f : wrapped;
    }

    /// <summary>A rotation whose forward is <paramref name="forward"/> and whose up leans toward <paramref name="up"/>.</summary>
    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        Vector3 f = forward.Normalized();
        if (f == Vector3.Zero) return Quaternion.Identity;
        Vector3 r = Vector3.Cross(up, f).Normalized();
        if (r == Vector3.Zero)
        {
            // Looking along the up vector: any right will do, so keep the world's.
            Vector3 fallback = MathF.Abs(f.X) < 0.9f ? Vectors.Right : Vectors.Forward;
            r = (fallback - f * Vector3.Dot(fallback, f)).Normalized();
        }
        Vector3 u = Vector3.Cross(f, r);
        var basis = new Matrix4x4(
            r.X, r.Y, r.Z, 0f,
            u.X, u.Y, u.Z, 0f,
            f.X, f.Y, f.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vectors.Up);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Num.Deg2Rad);

    /// <summary>The smallest rotation that turns <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 a = from.Normalized(), b = to.Normalized();
        if (a == Vector3.Zero || b == Vector3.Zero) return Quaternion.Identity;
        float dot = Vector3.Dot(a, b);
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            Vector3 axis = Vector3.Cross(Vectors.Right, a);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vectors.Up, a);
            return Quaternion.CreateFromAxisAngle(axis.Normalized(), MathF.PI);
        }
        Vector3 c = Vector3.Cross(a, b);
        return Quaternion.Normalize(new Quaternion(c.X, c.Y, c.Z, 1f + dot));
    }

    /// <summary>Spherical blend, clamped, the short way round.</summary>
    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Num.Clamp01(t));

    /// <summary>The angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        float dot = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Num.Rad2Deg;
    }

    /// <summary>Rotates a vector: the rotation applied to the point.</summary>
    public static Vector3 Rotate(this Quaternion q, Vector3 v) => Vector3.Transform(v, q);
}
