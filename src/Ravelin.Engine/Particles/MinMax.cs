namespace Ravelin.Engine.Particles;

/// <summary>A value drawn between two bounds for each particle; a single number converts to a fixed value.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax(float value) => new(value, value);

    public float Pick(ref RandomStream random) => Min == Max ? Min : random.Range(Min, Max);
}
