/*
 * Axis directions for the left-handed frame that Rotations works in, with vector helpers that
 * guard their divisions against near-zero lengths.
 */
namespace Ravelin.Engine.Maths;

/// <summary>Vector helpers; a zero vector normalises to zero rather than to NaN.</summary>
public static class Vectors
{
    public static readonly Vector3 Forward = new(0f, 0f, 1f);
    public static readonly Vector3 Back = new(0f, 0f, -1f);
    public static readonly Vector3 Right = new(1f, 0f, 0f);
    public static readonly Vector3 Left = new(-1f, 0f, 0f);
    public static readonly Vector3 Up = new(0f, 1f, 0f);
    public static readonly Vector3 Down = new(0f, -1f, 0f);

    /// <summary>
    /// Lengths up to 1e-5 give exactly zero, which LookRotation and FromTo test for to catch
    /// unusable directions.
    /// </summary>
    public static Vector3 Normalized(this Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    public static Vector2 Normalized(this Vector2 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector2.Zero;
    }

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * Num.Clamp01(t);

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * Num.Clamp01(t);

    public static Vector3 Flat(this Vector3 v) => new(v.X, 0f, v.Z);

    public static Vector3 WithY(this Vector3 v, float y) => new(v.X, y, v.Z);

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal)
    {
        float sqr = normal.LengthSquared();
        if (sqr < 1e-12f) return v;
        // Dividing by the squared length lets the normal have any length: v (1, 2, 0) with normal
        // (0, 2, 0) loses 4 / 4 of it, leaving (1, 0, 0).
        return v - normal * (Vector3.Dot(v, normal) / sqr);
    }

    public static Vector3 ClampMagnitude(Vector3 v, float max)
    {
        float sqr = v.LengthSquared();
        // A zero vector fails this test, so it is returned without a division.
        return sqr > max * max ? v / MathF.Sqrt(sqr) * max : v;
    }
}
