namespace Ravelin.Foundation.Morvane.Math;

/// <summary>Shared animation curves over [0, 1]; outside it they hold their end values.</summary>
public static class Curves
{
    /// <summary>From 0 to 1, flat at both ends: 3t² − 2t³.</summary>
    public static readonly Curve smooth = CreateSmoothCurve(1f);

    /// <summary>From 0, flat, to 1 at slope 1: 2t² − t³.</summary>
    public static readonly Curve easeIn = new(new CurveKey(0f, 0f), new CurveKey(1f, 1f, InTangent: 1f));

    /// <summary>From 0 to height, flat at both ends.</summary>
    public static Curve CreateSmoothCurve(float height) => Curve.EaseInOut(0f, 0f, 1f, height);
}
