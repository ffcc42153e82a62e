namespace Ravelin.Engine.Animation;

/// <summary>
/// Keys of up to three values over a clip's time, sampled smoothly. Tangents are flattened at turning points and
/// holds, so a pose that is keyed twice stays still between its keys instead of wobbling past them. A looping track
/// ends on its first key, so the cycle has no seam.
/// </summary>
internal sealed class KeyTrack
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly Vector3[] tangents;
    private readonly bool stepped;

    public KeyTrack(ReadOnlySpan<float> keyTimes, ReadOnlySpan<Vector3> keyValues, float length, bool loop, bool stepped)
    {
        if (keyTimes.Length == 0) throw new ArgumentException("A track needs at least one key");
        this.stepped = stepped;
        var t = new List<float>(keyTimes.Length + 1);
        var v = new List<Vector3>(keyValues.Length + 1);
        for (int i = 0; i < keyTimes.Length; i++)
        {
            if (i > 0 && keyTimes[i] < keyTimes[i - 1])
                throw new ArgumentException($"Keys must run forward in time ({keyTimes[i]} after {keyTimes[i - 1]})");
            t.Add(keyTimes[i]);
            v.Add(keyValues[i]);
        }
        if (loop && t[^1] < length - 1e-5f)
        {
            t.Add(length);
            v.Add(v[0]);
        }
        times = [.. t];
        values = [.. v];
        tangents = new Vector3[values.Length];
        if (!stepped) ComputeTangents(loop && times.Length > 2);
    }

    public Vector3 Sample(float time)
    {
        int last = times.Length - 1;
        if (time <= times[0]) return values[0];
        if (time >= times[last]) return values[last];
        int hi = 1;
        while (times[hi] < time) hi++;
        int lo = hi - 1;
        if (stepped) return time >= times[hi] ? values[hi] : values[lo];
        float span = times[hi] - times[lo];
        if (span <= 0f) return values[hi];
        float s = (time - times[lo]) / span;
        float s2 = s * s, s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * values[lo]
            + (s3 - 2f * s2 + s) * span * tangents[lo]
            + (-2f * s3 + 3f * s2) * values[hi]
            + (s3 - s2) * span * tangents[hi];
    }

    private void ComputeTangents(bool wrap)
    {
        int last = times.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            bool atEnd = i == 0 || i == last;
            if (atEnd && !wrap) continue;
            // The ends of a loop meet: the key before the first is the one before the last.
            Vector3 prev = i == 0 ? values[last - 1] : values[i - 1];
            float prevTime = i == 0 ? times[last - 1] - times[last] : times[i - 1];
            Vector3 next = i == last ? values[1] : values[i + 1];
            float nextTime = i == last ? times[last] + times[1] - times[0] : times[i + 1];
            Vector3 tangent = new(
                Slope(prev.X, values[i].X, next.X, times[i] - prevTime, nextTime - times[i]),
                Slope(prev.Y, values[i].Y, next.Y, times[i] - prevTime, nextTime - times[i]),
                Slope(prev.Z, values[i].Z, next.Z, times[i] - prevTime, nextTime - times[i]));
            tangents[i] = tangent;
        }
        if (wrap) tangents[0] = tangents[last];
    }

    private static float Slope(float prev, float value, float next, float before, float after)
    {
        if (before <= 0f || after <= 0f) return 0f;
        float left = (value - prev) / before;
        float right = (next - value) / after;
        if (left * right <= 0f) return 0f;
        // The harmonic mean keeps the curve between its neighbours.
        return 2f * left * right / (left + right);
    }
}
