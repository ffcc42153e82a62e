namespace Ravelin.Playtest.Bench;

/// <summary>One figure taken every frame, read back as its median, a high percentile or its largest.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public void Clear() => values.Clear();

    public int Count => values.Count;

    public void Add(double value) => values.Add(value);

    public double Median => Percentile(0.5);

    public double Max => values.Count == 0 ? 0 : values.Max();

    /// <summary>The value that <paramref name="share"/> of the samples do not exceed, by the nearest rank.</summary>
    public double Percentile(double share)
    {
        if (values.Count == 0) return 0;
        var sorted = new List<double>(values);
        sorted.Sort();
        int rank = (int)Math.Ceiling(share * sorted.Count) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Count - 1)];
    }
}
