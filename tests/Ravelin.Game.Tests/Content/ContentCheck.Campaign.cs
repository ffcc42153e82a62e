namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The fights as the campaign lays them out.</summary>
public sealed partial class ContentCheck
{
    /// <summary>
    /// A wave draws its pattern first and its kinds after; a kind that finds no cover of its own in the pattern drawn is
    /// swapped for the default soldier with a warning, so a jeep driver becomes a man on foot in the middle of a chase.
    /// </summary>
    private void Every_kind_a_stage_fields_finds_its_cover_in_each_of_its_patterns(string path, MissionStage stage)
    {
        if (stage.waveCount == 1 && stage.enemyList.Count > 0 && stage.enemyList[0].missionStageEnemy is MissionStageBoss) return;
        foreach (Pattern pattern in stage.patternOverrides)
        {
            var admitted = Covers(pattern, CoverUserType.Enemy).SelectMany(cover => cover.allowedTypes).Distinct().ToList();
            foreach (MissionStageEnemyData entry in stage.enemyList)
                if (entry.missionStageEnemy is { } kind)
                    Require(EnemyWaveGenerator.CheckIfSpawnerIsAvailableForEnemy(kind, admitted) == kind, $"{path} {pattern.Node.Name}",
                        $"every kind the stage fields finds a cover of its own in each of its patterns, but \"{kind.Name}\" does not");
        }
    }
}
