namespace Ravelin.Foundation;

/// <summary>
/// Plays one sound on the source beside it: it can follow a node, let the game's time scale set its pitch, and remove
/// its node once the clip has played (on real time, so it ends while the game is paused too).
/// </summary>
public sealed partial class GameSound : Component
{
    /// <summary>Found on the same node when left unset.</summary>
    public SoundSource? source;

    /// <summary>The pitch follows the game's time scale, replacing the pitch set.</summary>
    public bool timeScalePitch;

    public bool destroyAfterPlayed = true;

    public Node? attachedToTransform;

    /// <summary>Offset in the followed node's own turn.</summary>
    public Vector3 localOffset;

    /// <summary>Offset in world space.</summary>
    public Vector3 offset;

    public void Initialize(AudioSettings settings)
    {
        SoundSource sound = FindSource();
        attachedToTransform = settings.attachedToTransform;
        localOffset = settings.localOffset;
        offset = settings.offset;
        sound.clip = settings.audioClip;
        sound.output = AudioManager.MasterGroup ?? settings.audioMixer;
        sound.pitch = settings.pitch;
        timeScalePitch = settings.timeScalePitch;
        settings.audioGroup3DSoundSettings?.ApplyTo(sound);
        ApplyTimeScalePitch();
    }

    public void Play(AudioGroup audioGroup) => Play(audioGroup.GetClip());

    public void Play(SoundClip? clip)
    {
        SoundSource sound = FindSource();
        sound.clip = clip;
        sound.Play();
    }

    protected override void OnStart()
    {
        FindSource();
        if (destroyAfterPlayed) Run(DestroyWhenPlayed());
        ApplyTimeScalePitch();
    }

    protected override void OnLateUpdate()
    {
        ApplyTimeScalePitch();
        if (attachedToTransform.Exists())
            Node.Position = attachedToTransform.Position + attachedToTransform.Rotation.Rotate(localOffset) + offset;
    }

    private SoundSource FindSource() =>
        source ??= GetComponent<SoundSource>() ?? throw new InvalidOperationException($"{Name} has no sound source");

    private void ApplyTimeScalePitch()
    {
        if (timeScalePitch && source is not null) source.pitch = Time.Scale;
    }

    private IEnumerator<Wait> DestroyWhenPlayed()
    {
        float played = 0f;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (source!.clip is null) break;
            if (source.loop || !destroyAfterPlayed) continue;
            played += Time.RealDelta;
            if (played > source.clip.Length) break;
        }
        Objects.Destroy(Node);
    }
}
