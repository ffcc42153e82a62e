namespace Ravelin.Engine.Audio;

/// <summary>
/// Keeps the playing voices and mixes them. Voices advance with the frame clock in <see cref="Update"/>; the host pulls
/// samples with <see cref="Mix"/>. Both run on the main thread.
/// </summary>
internal sealed partial class AudioSystem : IDisposable
{
    public const int SampleRate = SoundFormat.SampleRate;

    /// <summary>Real seconds that the host has to mix the rest of an ended voice before it is dropped.</summary>
    private const float TailGraceSeconds = 0.5f;

    private readonly List<Voice> voices = [];

    // Voices whose playhead has ended but whose samples the host has not all pulled yet: a sound shorter than a frame
    // still gets heard.
    private readonly List<Voice> tails = [];
    private readonly Limiter limiter = new();
    private Vector3 lastEarsPosition;
    private bool earsPlaced;

    internal void Add(Voice voice)
    {
        tails.Remove(voice);
        if (!voices.Contains(voice)) voices.Add(voice);
    }

    internal void Remove(Voice voice)
    {
        voices.Remove(voice);
        tails.Remove(voice);
    }

    /// <summary>Once a frame: voices follow their nodes, finished ones end.</summary>
    public void Update()
    {
        Ears ears = PlaceEars();
        DropMixedTails();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            Voice voice = voices[i];
            SoundSource source = voice.Source;
            if (source.clip != voice.Clip || source.IsDestroyed)
            {
                source.Stop();
                continue;
            }
            voice.Clip!.MarkUsed();
            Follow(voice, ears);
            if (voice.Advance(Time.RealDelta)) continue;
            voices.RemoveAt(i);
            source.Ended();
            if (voice.MixDone) continue;
            voice.TailDeadline = Time.RealElapsed + TailGraceSeconds;
            tails.Add(voice);
        }
    }

    /// <summary>Fills interleaved stereo samples at <see cref="SampleRate"/> for the host's output.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        foreach (Voice voice in voices) VoiceMixer.MixInto(voice, interleavedStereo);
        foreach (Voice voice in tails) VoiceMixer.MixInto(voice, interleavedStereo);
        limiter.Process(interleavedStereo);
    }

    private void DropMixedTails()
    {
        for (int i = tails.Count - 1; i >= 0; i--)
        {
            if (tails[i].MixDone || tails[i].TailDeadline < Time.RealElapsed) tails.RemoveAt(i);
            else tails[i].Clip!.MarkUsed();
        }
    }

    private Ears PlaceEars()
    {
        Node? node = Camera.Main?.Node;
        if (node is null)
        {
            earsPlaced = false;
            return Ears.AtOrigin;
        }
        Vector3 position = node.Position;
        Vector3 velocity = earsPlaced ? Spatial.Velocity(lastEarsPosition, position, Time.RealDelta) : Vector3.Zero;
        lastEarsPosition = position;
        earsPlaced = true;
        return new Ears { Position = position, Right = node.Right, Velocity = velocity };
    }

    private static void Follow(Voice voice, in Ears ears)
    {
        SoundSource source = voice.Source;
        Vector3 position = source.Node.Position;
        Vector3 offset = position - ears.Position;
        Vector3 velocity = Spatial.Velocity(voice.LastPosition, position, Time.RealDelta);
        voice.LastPosition = position;
        (float left, float right) = Spatial.Gains(source, offset, ears.Right);
        float gain = Num.Clamp01(source.volume) * (source.output?.Gain ?? 1f);
        voice.LeftGain = left * gain;
        voice.RightGain = right * gain;
        voice.Rate = MathF.Max(0f, source.pitch) * Spatial.Doppler(source, offset, velocity, ears.Velocity);
    }

    public void Dispose()
    {
        voices.Clear();
        tails.Clear();
    }
}
