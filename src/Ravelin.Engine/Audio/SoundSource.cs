namespace Ravelin.Engine.Audio;

/// <summary>
/// Plays a clip from its node, flat or placed in the world. Playback runs on real time, so a paused game keeps its
/// sounds going unless it mutes their group. Switching the node off stops the sound.
/// </summary>
public sealed class SoundSource : Component
{
    public SoundClip? clip;

    /// <summary>The mixer group the sound is sent to; none sends it straight to the output.</summary>
    public MixerGroup? output;

    /// <summary>Linear, 0 to 1.</summary>
    public float volume = 1f;

    /// <summary>Playback speed, which shifts the pitch too; 0 holds the sound still.</summary>
    public float pitch = 1f;

    public bool loop;

    /// <summary>Starts playing whenever the source is enabled.</summary>
    public bool playOnEnable;

    /// <summary>0 is flat (the same in both ears at any distance), 1 fully placed at the node.</summary>
    public float spatialBlend;

    /// <summary>How strongly motion shifts the pitch of a placed sound; 0 turns it off.</summary>
    public float dopplerLevel = 1f;

    /// <summary>Degrees: 0 is a point, 180 and beyond sound the same in both ears.</summary>
    public float spread;

    public SoundRolloff rolloff = SoundRolloff.Logarithmic;

    /// <summary>Within this distance a placed sound is at full volume.</summary>
    public float minDistance = 1f;

    /// <summary>Beyond this distance a placed sound fades no further (linear roll-off is silent there).</summary>
    public float maxDistance = 500f;

    private Voice? voice;
    private bool playing;

    /// <summary>
    /// True from <see cref="Play"/> until the clip ends (never, when looping), the sound is stopped or another clip is
    /// set.
    /// </summary>
    public bool IsPlaying => Sounding;

    private bool Sounding => playing && voice!.Clip == clip;

    /// <summary>Seconds into the clip; setting it jumps there.</summary>
    public float PlaybackTime
    {
        get => Sounding ? (float)(voice!.Playhead / AudioSystem.SampleRate) : 0f;
        set
        {
            if (!Sounding) return;
            double frame = Math.Clamp(value, 0f, voice!.Clip!.Length) * AudioSystem.SampleRate;
            voice.Playhead = frame;
            voice.MixCursor = frame;
            voice.MixDone = false;
        }
    }

    /// <summary>Plays the clip from its start; does nothing without a clip or while the source is switched off.</summary>
    public void Play()
    {
        if (clip is null || !IsActiveAndEnabled) return;
        voice ??= new Voice(this);
        voice.Begin(clip, 0);
        playing = true;
        App.Current.audio.Add(voice);
    }

    public void Stop()
    {
        if (!playing) return;
        playing = false;
        App.Current.audio.Remove(voice!);
    }

    /// <summary>The audio system ends a sound whose clip has run out.</summary>
    internal void Ended() => playing = false;

    protected override void OnEnabled()
    {
        if (playOnEnable) Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}
