namespace Ravelin.GameWorld;

/// <summary>
/// Lays out a stage: a seeded chain of patterns along +z, each joined a little behind the last one's final cover at a
/// small turn, walkways between them, one wave per pattern, and the background that closes the stage.
/// </summary>
public static partial class StageGenerator
{
    public static void GenerateStage(Stage stage, MissionStage missionStage, List<Pattern> patternTemplates, List<Wave> waves)
    {
        waves.Clear();
        GeneratePatterns(stage, missionStage, patternTemplates, waves);
    }

    /// <summary>The chain of patterns, reseeded first with the stage's seed so that it comes out the same each run.</summary>
    public static void GeneratePatterns(Stage stage, MissionStage missionStage, List<Pattern> patternTemplates, List<Wave> waves)
    {
    }

    /// <summary>A new wave of the pattern: the player's cover, the enemies' covers in pattern order.</summary>
    public static Wave CreateWave(Pattern pattern) => new() { pattern = pattern };

    public static void GenerateBackground(Stage stage, Background backgroundTemplate)
    {
    }
}
