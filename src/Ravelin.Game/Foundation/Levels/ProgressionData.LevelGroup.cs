namespace Ravelin.Foundation;

public sealed partial class ProgressionData
{
    /// <summary>One entry of a progression: an organisation and the ids of its missions in play order.</summary>
    public sealed class LevelGroup
    {
        public string organization = "";
        public string[] levels = [];

        /// <summary>The record of mission <paramref name="index"/>; none outside the group.</summary>
        public LevelData? LoadLevelData(int index, IRecordTables tables) =>
            (uint)index < (uint)levels.Length ? tables.LoadLevelDataByName(levels[index]) : null;
    }
}
