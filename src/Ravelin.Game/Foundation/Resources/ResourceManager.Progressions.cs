namespace Ravelin.Foundation;

public sealed partial class ResourceManager
{
    /// <summary>The remote sequential progression when there is one, else the built-in one.</summary>
    public ProgressionData? GetGameSequentialProgression() => RavelinInitializer.remoteSequentialProgression ?? gameProgression;

    /// <summary>The remote random progression when there is one, else the sequential one.</summary>
    public ProgressionData? GetGameRandomProgression() => RavelinInitializer.remoteRandomProgression ?? GetGameSequentialProgression();

    public List<LevelGroup> GetSequentialLevelGroups() => ProgressionDataToLevelGroups(GetGameSequentialProgression());

    public List<LevelGroup> GetRandomLevelGroups() => ProgressionDataToLevelGroups(GetGameRandomProgression());

    /// <summary>
    /// New groups, one per entry, named "Runtime Level Group: 1" and on; each shares its entry's list of level ids.
    /// Nothing is kept, so every call makes new groups. No progression gives no groups.
    /// </summary>
    public static List<LevelGroup> ProgressionDataToLevelGroups(ProgressionData? progression)
    {
        ProgressionData.LevelGroup[] entries = progression?.data.levelGroups ?? [];
        var groups = new List<LevelGroup>(entries.Length);
        for (int j = 0; j < entries.Length; j++) groups.Add(new LevelGroup(entries[j], j + 1));
        return groups;
    }
}
