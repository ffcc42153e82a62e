namespace Ravelin.Engine.Audio;

/// <summary>
/// A bus of the mixer: its volume in decibels applies to every sound sent to it and to the groups under it.
/// </summary>
public sealed class MixerGroup : IAsset
{
    /// <summary>At or below this a group is silent.</summary>
    public const float SilentDecibels = -80f;

    /// <summary>Louder than this is not allowed, however high a parameter is set.</summary>
    public const float LoudestDecibels = 20f;

    internal MixerGroup(Mixer mixer, string name, MixerGroup? parent)
    {
        Mixer = mixer;
        Name = name;
        Parent = parent;
    }

    public Mixer Mixer { get; }

    public string Name { get; }

    /// <summary>The group this one feeds; none for the master.</summary>
    public MixerGroup? Parent { get; }

    /// <summary>The volume as set, read back exactly.</summary>
    public float VolumeDecibels { get; set; }

    /// <summary>The linear gain of this group and every group above it.</summary>
    public float Gain
    {
        get
        {
            float gain = 1f;
            for (MixerGroup? group = this; group is not null; group = group.Parent)
                gain *= DecibelsToGain(group.VolumeDecibels);
            return gain;
        }
    }

    public static float DecibelsToGain(float decibels) =>
        decibels <= SilentDecibels ? 0f : MathF.Pow(10f, MathF.Min(decibels, LoudestDecibels) / 20f);

    public override string ToString() => $"{Mixer.Name}/{Name}";
}
