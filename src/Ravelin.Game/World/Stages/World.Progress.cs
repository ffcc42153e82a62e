namespace Ravelin.GameWorld;

public sealed partial class World
{
    /// <summary>
    /// The level group of the saved progress. A debug group overrides it; a counter past the group's missions moves on
    /// to the next group. The counters are saved in any case.
    /// </summary>
    public LevelGroup GetCurrentLevel(Var.LevelPack levelPack)
    {
        ResourceManager resources = Resources;
        List<LevelGroup> sequential = resources.GetSequentialLevelGroups();
        List<LevelGroup>? random = null;
        List<LevelGroup> Random() => random ??= resources.GetRandomLevelGroups();
        LevelGroup group;
        if (The.gameLogic?.debugLevel is { } debugLevel)
        {
            Log.Error("Using debug level!");
            group = debugLevel;
            if (firstStart || levelPack.currentMission >= group.data.levels.Length) levelPack.currentMission = 0;
        }
        else if (levelPack.currentGameLevel < 0)
        {
            group = sequential.Count > 0 ? sequential[0] : new LevelGroup();
            levelPack.levelCompletedParts = 0;
            levelPack.currentMission = 0;
        }
        else
        {
            group = GetLevelGroup(levelPack, sequential, Random);
            if (levelPack.currentMission >= group.data.levels.Length)
            {
                // A counter read from a damaged file may stand at the greatest number already: it stays there.
                if (levelPack.currentGameLevel < int.MaxValue) levelPack.currentGameLevel++;
                levelPack.levelCompletedParts = 0;
                levelPack.currentMission = 0;
                group = GetLevelGroup(levelPack, sequential, Random);
            }
        }
        Var.gameSaveData.Save();
        return group;
    }

    /// <summary>
    /// The sequential groups first, then the random ones in a cycle, each a copy; a random group that names no
    /// organization is given one, drawn the same way on every run from those its predecessors in the cycle left.
    /// </summary>
    public LevelGroup GetLevelGroup(Var.LevelPack levelPack, List<LevelGroup> seqLevelGroups, Func<List<LevelGroup>> randomLevelGroups)
    {
        int g = levelPack.currentGameLevel, s = seqLevelGroups.Count;
        if (g < s) return seqLevelGroups[g];
        List<LevelGroup> random = randomLevelGroups();
        if (random.Count == 0) return s > 0 ? seqLevelGroups[s - 1] : new LevelGroup();
        int i = (g - s) % random.Count;
        LevelGroup copy = random[i].Copy<LevelGroup>();
        copy.data = new ProgressionData.LevelGroup { organization = random[i].data.organization, levels = random[i].data.levels };
        if (!string.IsNullOrWhiteSpace(copy.data.organization)) return copy;
        copy.data.organization = ChooseOrganization(g, s, i) ?? "";
        return copy;
    }

    private string? ChooseOrganization(int g, int s, int i)
    {
        List<string> all = Resources.data.organizations;
        var left = new List<string>(all);
        int m = left.Count;
        if (m == 0) return null;
        int a = (int)MathF.Floor((g - s) / (float)m);
        for (int k = 0; k < i; k++)
        {
            ProjectRandom.SetToGameLevel(s + a * m + k);
            int index = left.GetRandomIndexOrDefault(-1);
            if (index == -1) break;
            left.RemoveAt(index);
        }
        return (left.Count > 0 ? left : all).GetRandomOrDefault();
    }

    /// <summary>The part at the saved counter, the counter first brought inside the mission and saved when moved.</summary>
    public MissionPartBase? GetCurrentMissionPart(Var.LevelPack levelPack)
    {
        List<MissionPartBase> parts = CurrentMission?.stages ?? [];
        if (parts.Count == 0) return null;
        int clamped = Math.Clamp(levelPack.levelCompletedParts, 0, parts.Count - 1);
        if (clamped != levelPack.levelCompletedParts)
        {
            levelPack.levelCompletedParts = clamped;
            Var.gameSaveData.Save();
        }
        return parts[clamped];
    }

    /// <summary>
    /// Steps the saved counter over the gadget rooms the scene would begin in, one after another, so that play opens
    /// on the part after them.
    /// </summary>
    private void StepOverGadgetRooms(Var.LevelPack levelPack)
    {
        List<MissionPartBase> parts = CurrentMission?.stages ?? [];
        bool moved = false;
        while (levelPack.levelCompletedParts < parts.Count - 1 && parts[levelPack.levelCompletedParts] is MissionGadgetShop)
        {
            levelPack.levelCompletedParts++;
            moved = true;
        }
        if (moved) Var.gameSaveData.Save();
    }

    /// <summary>Counters below zero point at nothing; they are brought to zero before anything reads them.</summary>
    private static void ClampCounters(Var.LevelPack levelPack)
    {
        levelPack.currentMission = Math.Max(levelPack.currentMission, 0);
        levelPack.levelCompletedParts = Math.Max(levelPack.levelCompletedParts, 0);
    }
}
