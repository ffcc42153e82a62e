namespace Ravelin.Foundation;

public sealed partial class LevelGroup
{
    /// <summary>The boss record that mission <paramref name="index"/> ends with; none, with an error, when it is missing.</summary>
    public MissionStageBoss? LoadBossEnemy(int index)
    {
        ResourceManager resources = The.resources!;
        string bossName = LoadLevelData(index, resources)?.data.bossName ?? "";
        MissionStageBoss? boss = resources.LoadBossEnemyByName(bossName);
        if (boss is null) Log.Error("Unable to load BossEnemy with name: " + bossName);
        return boss;
    }

    /// <summary>The bosses of the group, one per mission in mission order, none where a record is missing.</summary>
    public MissionStageBoss?[] LoadBossEnemies()
    {
        MissionStageBoss?[] bosses = new MissionStageBoss?[data.levels.Length];
        for (int i = 0; i < bosses.Length; i++) bosses[i] = LoadBossEnemy(i);
        return bosses;
    }
}
