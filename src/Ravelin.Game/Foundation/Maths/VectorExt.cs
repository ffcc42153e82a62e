namespace Ravelin.Foundation;

/// <summary>Component-wise vector helpers.</summary>
public static class VectorExt
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    /// <summary>The largest of x, y and z.</summary>
    public static float Max(this Vector3 v) => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

    /// <summary>Each axis interpolated by a factor of its own, clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float tX, float tY, float tZ) =>
        LerpUnclamped(a, b, Num.Clamp01(tX), Num.Clamp01(tY), Num.Clamp01(tZ));

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float tX, float tY, float tZ) =>
        new(Num.LerpUnclamped(a.X, b.X, tX), Num.LerpUnclamped(a.Y, b.Y, tY), Num.LerpUnclamped(a.Z, b.Z, tZ));

    public static Vector2 Lerp(Vector2 a, Vector2 b, float tX, float tY) =>
        LerpUnclamped(a, b, Num.Clamp01(tX), Num.Clamp01(tY));

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float tX, float tY) =>
        new(Num.LerpUnclamped(a.X, b.X, tX), Num.LerpUnclamped(a.Y, b.Y, tY));
}
