namespace Ravelin.Engine.Audio;

/// <summary>Voices, the mixer and its groups.</summary>
internal sealed partial class AudioSystem : IDisposable
{
    /// <summary>Once a frame: voices follow their nodes, finished ones end.</summary>
    public void Update() { }

    /// <summary>Fills interleaved stereo samples at <see cref="SampleRate"/> for the host's output.</summary>
    public void Mix(Span<float> interleavedStereo) => interleavedStereo.Clear();

    public const int SampleRate = 44100;

    public void Dispose() { }
}
