namespace Ravelin.Engine.Physics;

/// <summary>An unordered pair of colliders, by their ids; pairs sort by their lower id, then their higher.</summary>
internal readonly record struct PairKey : IComparable<PairKey>
{
    public PairKey(int a, int b)
    {
        Low = Math.Min(a, b);
        High = Math.Max(a, b);
    }

    public int Low { get; }

    public int High { get; }

    public int CompareTo(PairKey other) => Low != other.Low ? Low.CompareTo(other.Low) : High.CompareTo(other.High);
}
