namespace Ravelin.Engine.Cameras;

/// <summary>
/// A smooth track through points given in the path node's space. Positions along it are in point units: point k lies
/// at position k, and between two points the track curves through both of its neighbours. Positions outside
/// 0..last clamp to the ends.
/// </summary>
public sealed class DollyPath : Component
{
    public List<Vector3> points = [];

    /// <summary>Straight pieces per segment when the track's length is measured.</summary>
    public int resolution = 20;

    public float MaxPosition => Math.Max(0, points.Count - 1);

    /// <summary>The point of the track at a position in point units, in world space.</summary>
    public Vector3 EvaluatePosition(float position) => Node.TransformPoint(EvaluateLocal(position));

    /// <summary>The track's length in world units, measured along <see cref="resolution"/> pieces a segment.</summary>
    public float Length
    {
        get
        {
            int steps = Math.Max(1, resolution) * (points.Count - 1);
            float length = 0f;
            Vector3 previous = EvaluatePosition(0f);
            for (int i = 1; i <= steps; i++)
            {
                Vector3 next = EvaluatePosition(MaxPosition * i / steps);
                length += Vector3.Distance(previous, next);
                previous = next;
            }
            return length;
        }
    }

    private Vector3 EvaluateLocal(float position)
    {
        int count = points.Count;
        if (count == 0) return Vector3.Zero;
        if (count == 1) return points[0];
        float at = Num.Clamp(position, 0f, count - 1);
        int k = Math.Min((int)at, count - 2);
        float u = at - k;
        Vector3 p1 = points[k], p2 = points[k + 1];
        // Beyond the ends the neighbours are mirrored, so the track leaves its first point heading for the second.
        Vector3 p0 = k > 0 ? points[k - 1] : 2f * p1 - p2;
        Vector3 p3 = k + 2 < count ? points[k + 2] : 2f * p2 - p1;
        return CatmullRom(p0, p1, p2, p3, u);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float u)
    {
        float u2 = u * u, u3 = u2 * u;
        return 0.5f * (2f * p1 + (p2 - p0) * u + (2f * p0 - 5f * p1 + 4f * p2 - p3) * u2 + (3f * p1 - p0 - 3f * p2 + p3) * u3);
    }
}
