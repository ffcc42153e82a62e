namespace Ravelin.Engine.Audio;

/// <summary>Noise, for hiss, cracks and rumble; a filter gives it its colour.</summary>
public sealed class NoiseLayer(NoiseColor color = NoiseColor.White) : SoundLayer
{
    public NoiseColor Color { get; } = color;
}
