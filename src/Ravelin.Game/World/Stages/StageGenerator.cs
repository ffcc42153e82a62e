namespace Ravelin.GameWorld;

/// <summary>
/// Lays out a stage: a seeded chain of patterns along +z, each joined a little behind the last one's final cover at a
/// small turn, walkways between them, one wave per pattern, and the background that closes the stage. The order of
/// the random draws after the reseed fixes the layout, so it must not change: per wave the template, the vantage
/// rolls, the walkway, the first wave's extra walkway, then the turn; last the end walkway.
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
        ProjectRandom.SetToStageIndex(stage);
        int side = 0;
        Pattern? previous = null;
        for (int i = 0; i < missionStage.waveCount; i++)
        {
            Pattern? template = patternTemplates.GetRandomOrDefault();
            if (template is null) break;
            previous = GeneratePattern(stage, template, previous, ref side, generatePreCatwalk: i == 0);
            waves.Add(CreateWave(previous));
        }
        if (previous?.catwalk?.endPoint is { } end) AddEndCatwalk(stage, previous, end);
    }

    public static Pattern GeneratePattern(Stage stage, Pattern patternTemplate, Pattern? previousPattern,
        ref int previousRotationSide, bool generatePreCatwalk)
    {
        Pattern pattern = Objects.Instantiate(patternTemplate, stage.Node);
        pattern.Setup(stage);
        pattern.GenerateCatwalk();
        if (generatePreCatwalk && pattern.catwalk is not null) AddPreCatwalk(stage, pattern.catwalk);
        SetPatternPosition(previousPattern, pattern);
        SetPatternRotation(previousPattern, pattern, ref previousRotationSide);
        if (previousPattern?.catwalk is { } walkway && previousPattern.catwalkPoint is { } from && pattern.catwalkPoint is { } to)
            StretchCatwalk(walkway, from.Position, to.Position);
        return pattern;
    }

    /// <summary>
    /// Puts the pattern a set distance behind the previous one's last cover, along the previous pattern's own axis; the
    /// first pattern sits at the stage's origin.
    /// </summary>
    public static void SetPatternPosition(Pattern? previousPattern, Pattern currentPattern)
    {
        Node node = currentPattern.Node;
        if (previousPattern is null)
        {
            node.LocalPosition = Vector3.Zero;
            node.LocalRotation = Quaternion.Identity;
            return;
        }
        float z = LastCoverLocalZ(previousPattern) + previousPattern.waveIntervalUnits;
        node.Position = previousPattern.Node.TransformPoint(new Vector3(0f, 0f, z));
    }

    /// <summary>
    /// Turns the pattern by the previous one's rule; <paramref name="previousRotationSide"/> flips at every pattern
    /// after the first, so two-sided turns alternate.
    /// </summary>
    public static void SetPatternRotation(Pattern? previousPattern, Pattern currentPattern, ref int previousRotationSide)
    {
        if (previousPattern is null)
        {
            previousRotationSide = Rng.Range(0, 2);
            return;
        }
        float angle = TurnAngle(previousPattern, previousRotationSide);
        previousRotationSide = previousRotationSide == 0 ? 1 : 0;
        Quaternion turn = Rotations.Euler(0f, angle, 0f);
        Quaternion rotation = previousPattern.inheritRotation ? previousPattern.Node.Rotation * turn : turn;
        // Local to the stage: a pattern's parent is the stage, whose rotation the turn is relative to.
        currentPattern.Node.LocalRotation = rotation;
    }

    private static float TurnAngle(Pattern previous, int side) => previous.rotationMode switch
    {
        PatternRotationMode.Right => previous.waveRotationRange.GetRandom(),
        PatternRotationMode.Left => -previous.waveRotationRange.GetRandom(),
        PatternRotationMode.TwoSided => side != 0 ? previous.waveRotationRange.GetRandom() : -previous.waveRotationRange.GetRandom(),
        _ => 0f,
    };

    /// <summary>A new wave of the pattern: the player's cover, the enemies' covers in pattern order.</summary>
    public static Wave CreateWave(Pattern pattern)
    {
        var wave = new Wave { pattern = pattern };
        foreach (CoverPoint cover in pattern.coverPoints)
        {
            if (cover.user == CoverUserType.Player && wave.playerCover is null) wave.playerCover = cover;
            if (cover.user == CoverUserType.Enemy) wave.enemyCovers.Add(cover);
        }
        if (wave.playerCover is null && pattern.coverPoints.Length > 0) wave.playerCover = pattern.coverPoints[0];
        wave.turretSpawnPoints.AddRange(pattern.turretSpawnPoints);
        return wave;
    }

    /// <summary>The local z, in the pattern's frame, of its last cover (the one furthest along world z).</summary>
    internal static float LastCoverLocalZ(Pattern pattern)
    {
        if (pattern.coverPoints.Length == 0) return 0f;
        Vector3 last = pattern.coverPoints[^1].Node.Position;
        return pattern.Node.InverseTransformPoint(last).Z;
    }
}
