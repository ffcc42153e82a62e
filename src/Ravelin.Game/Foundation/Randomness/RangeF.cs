namespace Ravelin.Foundation;

/// <summary>An editor-set span of floats, such as a timer or an angle, with a random pick inside it.</summary>
public record struct RangeF(float min, float max)
{
    public float min = min;
    public float max = max;

    /// <summary>A value in [min, max], both ends included; an empty span gives min without drawing.</summary>
    public readonly float GetRandom() => min == max ? min : Rng.Range(min, max);

    /// <summary>A copy with the two ends in order.</summary>
    public readonly RangeF ValidateNormal() => max < min ? new RangeF(max, min) : this;
}
