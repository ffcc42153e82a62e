namespace Ravelin.Engine.Audio;

/// <summary>
/// A playing source as the mixer sees it. Two cursors run through the clip: the playhead follows the frame clock, so
/// "is playing" and the time hold without a sound device; the mix cursor follows the samples the host has pulled.
/// </summary>
internal sealed class Voice(SoundSource source)
{
    public readonly SoundSource Source = source;
    public SoundClip? Clip;
    public double Playhead;
    public double MixCursor;
    public bool MixDone;
    public float Rate = 1f;
    public float LeftGain, RightGain;
    public float MixedLeftGain, MixedRightGain;
    public bool HasMixed;
    public Vector3 LastPosition;
    public float TailDeadline;

    public void Begin(SoundClip clip, double frame)
    {
        Clip = clip;
        Playhead = frame;
        MixCursor = frame;
        MixDone = false;
        HasMixed = false;
        LastPosition = Source.Node.Position;
    }

    /// <summary>Moves the playhead by one frame of real time; false once a clip that does not loop has ended.</summary>
    public bool Advance(float realSeconds)
    {
        int frames = Clip!.FrameCount;
        if (frames == 0) return false;
        Playhead += realSeconds * AudioSystem.SampleRate * Rate;
        if (Playhead < frames) return true;
        if (!Source.loop) return false;
        Playhead %= frames;
        return true;
    }
}
