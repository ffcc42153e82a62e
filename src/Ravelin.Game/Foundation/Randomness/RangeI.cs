namespace Ravelin.Foundation;

/// <summary>An editor-set span of whole numbers, such as a burst size, with a random pick inside it.</summary>
public record struct RangeI(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>A value in [min, max], both ends included; an empty span gives min without drawing.</summary>
    public readonly int GetRandom() => min == max ? min : Rng.Range(min, max + 1);

    /// <summary>A copy in which max is raised to min when it lies below: min is what the author meant.</summary>
    public readonly RangeI ValidateNormal() => max < min ? new RangeI(min, min) : this;

    /// <summary>Each end clamped on its own side; the pair is not put in order.</summary>
    public readonly RangeI Clamp(int lo, int hi) => new(Math.Max(min, lo), Math.Min(max, hi));
}
