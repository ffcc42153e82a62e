using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>Conversions between our vectors and the solver's. Both rotate vectors the same way.</summary>
internal static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToV(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToQ(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    /// <summary>Rotation followed by nothing else, as the solver's 3×3 matrix.</summary>
    public static JMatrix ToJMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJ());

    /// <summary>Rotates after scaling along the local axes.</summary>
    public static JMatrix RotationScale(Quaternion rotation, Vector3 scale)
    {
        JMatrix r = rotation.ToJMatrix();
        JMatrix s = JMatrix.CreateScale(scale.X, scale.Y, scale.Z);
        return JMatrix.Multiply(r, s);
    }
}
