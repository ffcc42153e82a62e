namespace Ravelin.Engine.Animation;

/// <summary>
/// Keys over time for bones and other animated values, with named events. Authored in a few chained calls:
/// <code>
/// new AnimationClip("Wave", 1f, loop: true)
///     .Rotation("UpperArm.R", (0f, -150, 0, 20), (0.5f, -150, 0, -10))
///     .Event(0.5f, "Wave");
/// </code>
/// Rotations are Euler degrees (pitch, yaw, roll) in the bone's parent space; positions are local. A clip holds its
/// end values once it has run out.
/// </summary>
public sealed class AnimationClip : IAsset
{
    private readonly List<ClipTrack> tracks = [];
    private readonly List<ClipEvent> events = [];

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (length <= 0f) throw new ArgumentOutOfRangeException(nameof(length), length, "A clip must last");
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }

    public bool Loop { get; }

    public IReadOnlyList<ClipEvent> Events => events;

    internal IReadOnlyList<ClipTrack> Tracks => tracks;

    /// <summary>Keys of a local rotation as (time, pitch, yaw, roll).</summary>
    public AnimationClip Rotation(string target, params (float Time, float X, float Y, float Z)[] keys)
    {
        var turns = new (float, Quaternion)[keys.Length];
        for (int i = 0; i < keys.Length; i++) turns[i] = (keys[i].Time, Rotations.Euler(keys[i].X, keys[i].Y, keys[i].Z));
        return Rotation(target, turns);
    }

    /// <summary>Keys of a local rotation, for poses worked out in code.</summary>
    public AnimationClip Rotation(string target, params (float Time, Quaternion Value)[] keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            Quaternion q = Quaternion.Normalize(keys[i].Value);
            (times[i], values[i]) = (keys[i].Time, new Vector4(q.X, q.Y, q.Z, q.W));
        }
        return Add(target, ChannelKind.Rotation, "", times, values);
    }

    /// <summary>Keys of a local position as (time, x, y, z).</summary>
    public AnimationClip Position(string target, params (float Time, float X, float Y, float Z)[] keys) =>
        AddVectors(target, ChannelKind.Position, keys);

    public AnimationClip Scale(string target, params (float Time, float X, float Y, float Z)[] keys) =>
        AddVectors(target, ChannelKind.Scale, keys);

    /// <summary>Keys of an even scale, for pops and shrinks.</summary>
    public AnimationClip Scale(string target, params (float Time, float Value)[] keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], values[i]) = (keys[i].Time, new Vector4(keys[i].Value, keys[i].Value, keys[i].Value, 0f));
        return Add(target, ChannelKind.Scale, "", times, values);
    }

    /// <summary>Switches the target on and off; it keeps each key's state until the next.</summary>
    public AnimationClip Active(string target, params (float Time, bool On)[] keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], values[i]) = (keys[i].Time, new Vector4(keys[i].On ? 1f : 0f, 0f, 0f, 0f));
        return Add(target, ChannelKind.Active, "", times, values);
    }

    /// <summary>Keys of a named value of an <see cref="IAnimatable"/> on the target, such as "alpha".</summary>
    public AnimationClip Float(string target, string channel, params (float Time, float Value)[] keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], values[i]) = (keys[i].Time, new Vector4(keys[i].Value, 0f, 0f, 0f));
        return Add(target, ChannelKind.Float, channel, times, values);
    }

    /// <summary>A named moment that the animator's <see cref="IClipEvents"/> receivers hear.</summary>
    public AnimationClip Event(float time, string name)
    {
        if (time < 0f || time > Length) throw new ArgumentOutOfRangeException(nameof(time), time, $"Outside '{Name}'");
        int at = events.Count;
        while (at > 0 && events[at - 1].Time > time) at--;
        events.Insert(at, new ClipEvent(time, name));
        return this;
    }

    public override string ToString() => Name;

    private AnimationClip AddVectors(string target, ChannelKind kind, (float Time, float X, float Y, float Z)[] keys)
    {
        var times = new float[keys.Length];
        var values = new Vector4[keys.Length];
        for (int i = 0; i < keys.Length; i++) (times[i], values[i]) = (keys[i].Time, new(keys[i].X, keys[i].Y, keys[i].Z, 0f));
        return Add(target, kind, "", times, values);
    }

    private AnimationClip Add(string target, ChannelKind kind, string channel, float[] times, Vector4[] values)
    {
        foreach (ClipTrack existing in tracks)
            if (existing.Target == target && existing.Kind == kind && existing.Channel == channel)
                throw new ArgumentException($"'{Name}' keys {kind} of '{target}' twice");
        if (times.Length > 0 && (times[0] < 0f || times[^1] > Length + 1e-5f))
            throw new ArgumentOutOfRangeException(nameof(times), $"Keys of '{target}' fall outside '{Name}'");
        var keys = new KeyTrack(times, values, Length, Loop, stepped: kind == ChannelKind.Active, quaternions: kind == ChannelKind.Rotation);
        tracks.Add(new ClipTrack(target, kind, channel, keys));
        return this;
    }
}
