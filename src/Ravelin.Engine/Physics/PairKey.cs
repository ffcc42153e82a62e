namespace Ravelin.Engine.Physics;

/// <summary>An unordered pair of colliders, by their ids.</summary>
internal readonly record struct PairKey
{
    public PairKey(int a, int b)
    {
        Low = Math.Min(a, b);
        High = Math.Max(a, b);
    }

    public int Low { get; }

    public int High { get; }
}
