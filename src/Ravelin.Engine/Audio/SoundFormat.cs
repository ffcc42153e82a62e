namespace Ravelin.Engine.Audio;

/// <summary>The form of the samples the engine mixes: what a host's sound output must play.</summary>
public static class SoundFormat
{
    public const int SampleRate = 44100;

    /// <summary>Interleaved stereo, left first.</summary>
    public const int Channels = 2;
}
