namespace Ravelin.Foundation;

/// <summary>Component-wise vector helpers.</summary>
public static class VectorExt
{
    /// <summary>Each axis interpolated by a factor of its own, clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float tX, float tY, float tZ) =>
        new(Num.Lerp(a.X, b.X, tX), Num.Lerp(a.Y, b.Y, tY), Num.Lerp(a.Z, b.Z, tZ));
}
