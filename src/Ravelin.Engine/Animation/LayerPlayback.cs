namespace Ravelin.Engine.Animation;

/// <summary>
/// The running state machine of one layer: the state it is in and, while a cross-fade runs, the states it is
/// leaving, each with its own time and weight. A new transition during a fade fades out everything that shows.
/// </summary>
internal sealed class LayerPlayback(ControllerLayer layer)
{
    /// <summary>No more states than this show at once; the faintest gives way.</summary>
    private const int MaxBlended = 4;

    private readonly Playing[] playing = new Playing[MaxBlended];
    private int count;
    private float fade;
    private float fadeElapsed;

    public ControllerLayer Layer => layer;

    public float Weight { get; set; } = layer.Weight;

    public bool[] Mask { get; set; } = [];

    public AnimState? Current => count == 0 ? null : playing[count - 1].State;

    public bool InTransition => count > 1;

    /// <summary>Passes of the current state's clip played, 1 at the end of the first.</summary>
    public float NormalizedTime => count == 0 ? 0f : Normalized(playing[count - 1]);

    public void Reset()
    {
        count = 0;
        Weight = layer.Weight;
        if (layer.DefaultState is { } start) Jump(start, 0f);
    }

    /// <summary>Shows a state at once from a share of its pass.</summary>
    public void Jump(AnimState state, float normalizedTime)
    {
        count = 1;
        float length = state.Clip?.Length ?? 1f;
        playing[0] = new Playing(state, normalizedTime * length, 1f, fresh: true);
        fade = fadeElapsed = 0f;
    }

    public void CrossFade(AnimState state, float seconds, float normalizedTime = 0f)
    {
        if (seconds <= 0f || count == 0) { Jump(state, normalizedTime); return; }
        if (count == MaxBlended) DropFaintest();
        for (int i = 0; i < count; i++) playing[i].StartWeight = playing[i].Weight;
        float length = state.Clip?.Length ?? 1f;
        playing[count++] = new Playing(state, normalizedTime * length, 0f, fresh: true);
        fade = seconds;
        fadeElapsed = 0f;
    }

    /// <summary>Takes the first transition whose conditions hold, using up its triggers.</summary>
    public bool TakeTransition(float[] values)
    {
        if (count == 0) return false;
        Playing current = playing[count - 1];
        foreach (Transition t in layer.fromAny)
        {
            if (t.To == current.State && !t.UsesTrigger) continue;
            if (TryTake(t, current, values)) return true;
        }
        foreach (Transition t in current.State.transitions)
            if (TryTake(t, current, values)) return true;
        return false;
    }

    /// <summary>Moves every showing state on by <paramref name="delta"/> seconds and the fade with them.</summary>
    public void Advance(float delta, float[] values, List<ClipEvent> fired)
    {
        for (int i = 0; i < count; i++)
        {
            ref Playing p = ref playing[i];
            float speed = p.State.Speed * (p.State.SpeedParameter >= 0 ? values[p.State.SpeedParameter] : 1f);
            float before = p.Time;
            p.Time += delta * speed;
            if (i == count - 1 && p.State.Clip is { } clip) CollectEvents(clip, before, p.Time, p.Fresh, fired);
            p.Fresh = false;
        }
        AdvanceFade(delta);
    }

    /// <summary>Adds every showing state's clip, by its weight, to the channels' mix.</summary>
    public void Accumulate(PoseChannels channels)
    {
        for (int i = 0; i < count; i++)
        {
            Playing p = playing[i];
            if (p.State.Clip is not { } clip || p.Weight <= 0f) continue;
            channels.Accumulate(clip, channels.MapOf(clip), SampleTime(clip, p.Time), p.Weight);
        }
    }

    private bool TryTake(Transition t, Playing current, float[] values)
    {
        if (t.ExitTime >= 0f && !PastExit(current, t.ExitTime)) return false;
        foreach (CompiledCondition c in t.Conditions)
            if (!c.Holds(values[c.Parameter])) return false;
        foreach (CompiledCondition c in t.Conditions)
            if (c.IsTrigger) values[c.Parameter] = 0f;
        CrossFade(t.To, t.Fade);
        return true;
    }

    private static bool PastExit(Playing p, float exitTime)
    {
        float n = Normalized(p);
        // On a loop an exit time within one pass is met again on every pass.
        if (p.State.Clip is { Loop: true } && exitTime < 1f) n -= MathF.Floor(n);
        return n >= exitTime;
    }

    private void AdvanceFade(float delta)
    {
        if (count <= 1) return;
        fadeElapsed += delta;
        float f = fade <= 0f ? 1f : Num.Clamp01(fadeElapsed / fade);
        playing[count - 1].Weight = f;
        for (int i = 0; i < count - 1; i++) playing[i].Weight = playing[i].StartWeight * (1f - f);
        if (f < 1f) return;
        playing[0] = playing[count - 1];
        playing[0].Weight = playing[0].StartWeight = 1f;
        count = 1;
    }

    private void DropFaintest()
    {
        int faintest = 0;
        for (int i = 1; i < count - 1; i++)
            if (playing[i].Weight < playing[faintest].Weight) faintest = i;
        for (int i = faintest; i < count - 1; i++) playing[i] = playing[i + 1];
        count--;
    }

    private static float Normalized(Playing p) => p.State.Clip is { } clip ? p.Time / clip.Length : float.MaxValue;

    private static float SampleTime(AnimationClip clip, float time) =>
        clip.Loop ? Num.Repeat(time, clip.Length) : Num.Clamp(time, 0f, clip.Length);

    /// <summary>
    /// Events whose time the playhead passed, in the order it met them, once for each pass: on a loop an event is met
    /// at its time plus every whole number of lengths. A state just entered also meets the events at its start.
    /// </summary>
    private static void CollectEvents(AnimationClip clip, float before, float after, bool inclusive, List<ClipEvent> fired)
    {
        if (after < before || (after == before && !inclusive)) return;
        IReadOnlyList<ClipEvent> events = clip.Events;
        if (events.Count == 0) return;
        float length = clip.Loop ? clip.Length : float.PositiveInfinity;
        int firstPass = clip.Loop ? (int)MathF.Floor(before / length) : 0;
        int lastPass = clip.Loop ? (int)MathF.Floor(after / length) : 0;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            for (int i = 0; i < events.Count; i++)
            {
                float at = clip.Loop ? events[i].Time + pass * length : events[i].Time;
                if ((at > before || (inclusive && at == before)) && at <= after) fired.Add(events[i]);
            }
        }
    }

    private struct Playing(AnimState state, float time, float weight, bool fresh)
    {
        public readonly AnimState State = state;
        public float Time = time;
        public float Weight = weight;
        public float StartWeight = weight;

        /// <summary>Entered since the last step, so events at its starting time are still due.</summary>
        public bool Fresh = fresh;
    }
}
