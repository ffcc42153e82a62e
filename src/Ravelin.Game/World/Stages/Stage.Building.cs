namespace Ravelin.GameWorld;

public sealed partial class Stage
{
    /// <summary>The chain of patterns of a fighting part, one wave each; nothing in a gadget room.</summary>
    public void GeneratePattern(List<Pattern> patternTemplates)
    {
        if (missionStage is null) return;
        StageGenerator.GenerateStage(this, missionStage, patternTemplates, Waves);
    }

    public void GenerateBackground(Background? backgroundTemplate)
    {
        if (backgroundTemplate is not null) StageGenerator.GenerateBackground(this, backgroundTemplate);
    }

    /// <summary>Plans the enemies of every wave and gathers the obstacles that runs go round.</summary>
    public void Setup()
    {
        StageGenerator.GeneratePlayerVehicle(this);
        GenerateAllStageEnemies();
        PathColliders = [.. Node.GetComponentsInChildren<PathCollider>()];
    }

    /// <summary>The wave generator fills every wave and counts what it planned.</summary>
    public void GenerateAllStageEnemies()
    {
        stageTotalEnemies = 0;
        EnemyWaveGenerator.GenerateEnemyWaves(this, Waves, ref stageTotalEnemies);
        EnemiesLeft = stageTotalEnemies;
    }
}
