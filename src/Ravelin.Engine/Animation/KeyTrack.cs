namespace Ravelin.Engine.Animation;

/// <summary>
/// Keys of up to four values over a clip's time (a rotation's four are those of its quaternion), sampled smoothly. Tangents are flattened at turning points and
/// holds, so a pose that is keyed twice stays still between its keys instead of wobbling past them. A looping track
/// ends on its first key, so the cycle has no seam.
/// </summary>
internal sealed class KeyTrack
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Vector4[] tangents;
    private readonly bool stepped;

    public KeyTrack(ReadOnlySpan<float> keyTimes, ReadOnlySpan<Vector4> keyValues, float length, bool loop, bool stepped,
        bool quaternions = false)
    {
        if (keyTimes.Length == 0) throw new ArgumentException("A track needs at least one key");
        this.stepped = stepped;
        var t = new List<float>(keyTimes.Length + 1);
        var v = new List<Vector4>(keyValues.Length + 1);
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
        if (quaternions) AlignSigns();
        tangents = new Vector4[values.Length];
        if (!stepped) ComputeTangents(loop && times.Length > 2);
    }

    public Vector4 Sample(float time)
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

    /// <summary>A quaternion and its negation turn alike; each key takes the sign nearer the one before.</summary>
    private void AlignSigns()
    {
        for (int i = 1; i < values.Length; i++)
            if (Vector4.Dot(values[i - 1], values[i]) < 0f) values[i] = -values[i];
    }

    private void ComputeTangents(bool wrap)
    {
        int last = times.Length - 1;
        // The ends of a loop meet: the key before the first is the one before the last. A rotation may have come
        // round with the other sign.
        float seam = Vector4.Dot(values[0], values[last]) < 0f ? -1f : 1f;
        for (int i = 0; i <= last; i++)
        {
            bool atEnd = i == 0 || i == last;
            if (atEnd && !wrap) continue;
            Vector4 prev = i == 0 ? seam * values[last - 1] : values[i - 1];
            float prevTime = i == 0 ? times[last - 1] - times[last] : times[i - 1];
            Vector4 next = i == last ? seam * values[1] : values[i + 1];
            float nextTime = i == last ? times[last] + times[1] - times[0] : times[i + 1];
            float before = times[i] - prevTime, after = nextTime - times[i];
            tangents[i] = new Vector4(
                Slope(prev.X, values[i].X, next.X, before, after),
                Slope(prev.Y, values[i].Y, next.Y, before, after),
                Slope(prev.Z, values[i].Z, next.Z, before, after),
                Slope(prev.W, values[i].W, next.W, before, after));
        }
        if (wrap) tangents[0] = seam * tangents[last];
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
