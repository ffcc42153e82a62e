namespace Ravelin.Engine.Audio;

/// <summary>A filter on a layer, its cutoff gliding from <see cref="Cutoff"/> to <see cref="ToCutoff"/> over the layer.</summary>
public sealed record Filter(FilterKind Kind, float Cutoff, float? ToCutoff = null, float Resonance = 0.7f)
{
    public static Filter LowPass(float hz, float? to = null, float resonance = 0.7f) => new(FilterKind.LowPass, hz, to, resonance);

    public static Filter HighPass(float hz, float? to = null, float resonance = 0.7f) => new(FilterKind.HighPass, hz, to, resonance);

    public static Filter BandPass(float hz, float? to = null, float resonance = 2f) => new(FilterKind.BandPass, hz, to, resonance);

    /// <summary>Cutoff at a share of the way through the layer, gliding evenly in pitch.</summary>
    public float CutoffAt(float share) => ToCutoff is { } to ? Glide.Exponential(Cutoff, to, share) : Cutoff;
}
