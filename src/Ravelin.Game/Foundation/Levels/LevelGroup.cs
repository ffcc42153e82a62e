namespace Ravelin.Foundation;

/// <summary>A level group made at run time from one entry of a progression.</summary>
public sealed partial class LevelGroup : Asset
{
    public ProgressionData.LevelGroup data = new();

    public LevelGroup()
    {
    }

    /// <summary>The group of a progression's entry at 1-based <paramref name="position"/>, sharing its list of ids.</summary>
    public LevelGroup(ProgressionData.LevelGroup entry, int position)
    {
        Name = $"Runtime Level Group: {position}";
        data = new ProgressionData.LevelGroup { organization = entry.organization, levels = entry.levels };
    }

    /// <summary>The record of mission <paramref name="index"/>; none outside the group.</summary>
    public LevelData? LoadLevelData(int index, IRecordTables tables) => data.LoadLevelData(index, tables);
}
