namespace Ravelin.Engine.Audio;

/// <summary>
/// Groups in a tree under a master, and named parameters that set a group's volume in decibels. A mixer is an asset:
/// its values live as long as the process, across scene loads.
/// </summary>
public sealed class Mixer : IAsset
{
    private readonly List<MixerGroup> groups = [];
    private readonly Dictionary<string, MixerGroup> parameters = new(StringComparer.Ordinal);

    public Mixer(string name, string masterName = "Master")
    {
        Name = name;
        Master = new MixerGroup(this, masterName, null);
        groups.Add(Master);
    }

    public string Name { get; }

    public MixerGroup Master { get; }

    /// <summary>Adds a group under <paramref name="parent"/> (the master when none is given).</summary>
    public MixerGroup AddGroup(string name, MixerGroup? parent = null)
    {
        if (parent is not null && parent.Mixer != this) throw new ArgumentException("The parent belongs to another mixer");
        var group = new MixerGroup(this, name, parent ?? Master);
        groups.Add(group);
        return group;
    }

    /// <summary>Lets game code set and read the group's volume by <paramref name="parameter"/>.</summary>
    public void Expose(string parameter, MixerGroup group)
    {
        if (group.Mixer != this) throw new ArgumentException("The group belongs to another mixer");
        parameters[parameter] = group;
    }

    /// <summary>Sets an exposed volume in decibels; false (and a warning) when no such parameter exists.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!parameters.TryGetValue(parameter, out MixerGroup? group))
        {
            Log.Warn($"Mixer '{Name}' has no parameter '{parameter}'");
            return false;
        }
        group.VolumeDecibels = decibels;
        return true;
    }

    /// <summary>Reads an exposed volume back exactly as it was set.</summary>
    public bool GetFloat(string parameter, out float decibels)
    {
        bool found = parameters.TryGetValue(parameter, out MixerGroup? group);
        decibels = found ? group!.VolumeDecibels : 0f;
        return found;
    }

    public override string ToString() => Name;
}
