namespace Ravelin.Foundation;

public sealed partial class ProgressionData
{
    /// <summary>The written form of a progression: {"levelGroups":[ … ]}, without a list wrapper.</summary>
    public sealed class Data
    {
        public LevelGroup[] levelGroups = [];

        /// <summary>
        /// Leaves out the level ids that no record answers and the groups that are then empty, logging each, since a
        /// mission with no record cannot be built. <paramref name="source"/> names the progression in the log.
        /// </summary>
        public void DropUnknownLevels(Func<string, bool> isKnownLevel, string source)
        {
            var kept = new List<LevelGroup>(levelGroups.Length);
            foreach (LevelGroup group in levelGroups)
            {
                var levels = new List<string>(group.levels.Length);
                foreach (string id in group.levels)
                {
                    if (isKnownLevel(id)) levels.Add(id);
                    else Log.Error($"{source} names the level \"{id}\", which has no record; it is left out");
                }
                group.levels = [.. levels];
                if (levels.Count > 0) kept.Add(group);
                else Log.Error($"{source} has a level group of \"{group.organization}\" without levels; it is left out");
            }
            levelGroups = [.. kept];
        }
    }
}
