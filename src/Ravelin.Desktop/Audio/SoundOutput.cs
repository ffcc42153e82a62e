using Raylib_cs;

namespace Ravelin.Desktop.Audio;

/// <summary>
/// Feeds the engine's mix to the sound card. Each frame, on the main thread, every buffer the card has played is
/// refilled; two buffers keep the sound a little ahead of the card. Without a sound device the game runs in silence.
/// </summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>46 ms at 44.1 kHz: long enough to ride over a slow frame, short enough that a shot sounds at once.</summary>
    private const int FramesPerBuffer = 2048;

    private readonly float[] buffer = new float[FramesPerBuffer * 2];
    private readonly AudioStream stream;

    private SoundOutput(AudioStream stream, bool playing)
    {
        this.stream = stream;
        IsPlaying = playing;
    }

    public bool IsPlaying { get; }

    public static SoundOutput Open()
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No sound device: the game plays in silence");
            return new SoundOutput(default, playing: false);
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        AudioStream stream = Raylib.LoadAudioStream(SoundFormat.SampleRate, 32, SoundFormat.Channels);
        Raylib.PlayAudioStream(stream);
        return new SoundOutput(stream, playing: true);
    }

    public void Feed(App app)
    {
        if (!IsPlaying) return;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            app.MixAudio(buffer);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        if (IsPlaying) Raylib.UnloadAudioStream(stream);
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }
}
