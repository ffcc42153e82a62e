using Ravelin.Foundation.Morvane.Math;

namespace Ravelin.Machines;

/// <summary>
/// An airplane of a wave: each move banks it into its sideways travel, by the lean curve over the move, and ends
/// it turned as the current wave's pattern is, whatever rotation was asked.
/// </summary>
public class Airplane : Aircraft
{
    /// <summary>Degrees of bank per unit of sideways travel, and the most it ever banks.</summary>
    public const float MaxLean = 30f;

    /// <summary>The bank profile over a move, 0 to 1 and back to 0.</summary>
    public Curve leanCurve = Curve.Constant(0f);

    public override IEnumerator<Wait> GoToSequence(Vector3 targetPoint, Quaternion targetRotation, float speedMultiplier)
    {
        Vector3 start = Transform.Position;
        Quaternion startRotation = Transform.Rotation;
        float distance = Vector3.Distance(start, targetPoint);
        float maxLean = Num.Clamp(start.X - targetPoint.X, -MaxLean, MaxLean);
        Quaternion endRotation = Stage?.CurrentWave?.pattern is { } pattern ? pattern.Node.Rotation : targetRotation;
        float t = 0f;
        while (t < 1f)
        {
            t += GetTravelStep(distance) * speedMultiplier;
            float s = Curves.smooth.Evaluate(t);
            float bank = Num.LerpUnclamped(0f, maxLean, leanCurve.Evaluate(t));
            Transform.Position = Vectors.LerpUnclamped(start, targetPoint, s);
            Transform.Rotation = Rotations.AngleAxis(bank, Vectors.Forward) * Quaternion.Slerp(startRotation, endRotation, s);
            TransfromUpdate();
            if (t < 1f) yield return Wait.Frame;
        }
    }
}
