/*
 * Checks the ground that stages are played on: the backgrounds each environment lists, then the
 * patterns that stages override. CheckBackgrounds drives it, handing each labelled background from
 * AllBackgrounds to the background rules and each stage's patterns to the pattern rules. Rules
 * that concern one kind of background return early for the others, so a background is held only to
 * what it uses. The methods keep no state; each failure goes to Require under a path that names
 * the asset.
 */
namespace Ravelin.Game.Tests.ContentRules;

/// <summary>The backgrounds that build themselves when their stage starts: scrolling ground, lines of pieces, run-ins.</summary>
public sealed partial class ContentCheck
{
    private void CheckBackgrounds()
    {
        foreach ((string path, Background background) in AllBackgrounds())
        {
            A_scrolling_background_has_segments_and_every_segment_parts(path, background);
            foreach (BackgroundLineObject line in background.lineObjects) A_line_has_its_pieces_and_its_middle_carries_it_forward(path, line);
            The_big_boss_approach_has_its_run_up_behind_the_player(path, background);
            The_ways_in_and_out_stand_on_the_backgrounds_ground(path, background);
        }
        // Patterns are reached through the stages that list them, since the last-wave rule depends
        // on the stage as well: it is asked only where waveCount is 1.
        foreach ((string path, MissionStage stage) in AllUnder<MissionStage>(ResourceManager.StagesFolder))
            foreach (Pattern pattern in stage.patternOverrides)
            {
                A_pattern_runs_along_plus_z(pattern);
                A_vantage_cover_lists_enemies_or_turrets(pattern);
                if (stage.waveCount == 1) The_last_wave_has_a_cover_for_an_enemy_on_the_ground(pattern);
            }
        // Only a level's opening stage, stages[0], must leave the float-down point free. The
        // length test guards that index, and a stage name that loads nothing is passed over here.
        foreach (LevelData.Data level in ShippedLevels())
            if (level.stages.Length > 0 && AssetTable.Load<MissionStage>(ResourceManager.StagesFolder + level.stages[0].name) is { } first)
                foreach (Pattern pattern in first.patternOverrides) The_first_stage_leaves_the_float_down_point_free(pattern);
    }

    /// <summary>
    /// The label joins the environment's path and the node's name, so a failure can be traced to
    /// one background among the several a place lists.
    /// </summary>
    private static IEnumerable<(string Path, Background Background)> AllBackgrounds()
    {
        foreach ((string path, Environment environment) in AllUnder<Environment>(ResourceManager.EnvironmentsFolder))
            foreach (Background background in environment.startBackgrounds.Concat(environment.backgrounds)
                .Concat(environment.endBackgrounds).Concat(environment.gadgetGirlBackgrounds))
                yield return ($"{path}: {background.Node.Name}", background);
    }

    /// <summary>The pieces a background builds itself from, which are templates of their own beside it.</summary>
    private static IEnumerable<Node> BackgroundPieces(Background background) =>
        background.segmentTemplates.Select(segment => segment.Node).Concat(background.lineObjects.SelectMany(line =>
            line.elementTemplates.start.Concat(line.elementTemplates.middle).Concat(line.elementTemplates.end).Select(piece => piece.Node)));

    private void A_scrolling_background_has_segments_and_every_segment_parts(string path, Background background)
    {
        // Backgrounds with another wrap mode lay no repeating segments, so an empty template list
        // is no failure for them.
        if (background.wrapMode != BackgroundWrapMode.Repeat) return;
        Require(background.segmentTemplates.Length > 0, path, "a scrolling background has segment templates");
        foreach (BackgroundSegment segment in background.segmentTemplates)
        {
            Require(segment.scrollingSegments.Count > 0, $"{path}/{segment.Node.Name}", "every scrolling segment has a part");
            // The end point is measured in the segment's own space, so where the segment stands
            // does not matter: an unscaled, unturned segment at z 100 with its end at z 130 gives
            // 30 and passes. An end at 0 or behind would add no length.
            Require(segment.Node.InverseTransformPoint(segment.endPoint.Position).Z > 0f, $"{path}/{segment.Node.Name}",
                "a scrolling segment's end lies ahead, or the ground never reaches past the stage");
        }
    }

    private void A_line_has_its_pieces_and_its_middle_carries_it_forward(string path, BackgroundLineObject line)
    {
        string name = $"{path}/{line.Node.Name}";
        Require(line.elementTemplates.start.Length > 0 && line.elementTemplates.end.Length > 0, name, "a background line has start and end pieces");
        // The loop below says nothing when there are no middle pieces, so their presence needs a
        // check of its own.
        Require(line.elementTemplates.middle.Length > 0, name, "a background line has middle pieces to reach past the last wave");
        foreach (BackgroundLineElement piece in line.elementTemplates.middle)
            Require(piece.Node.InverseTransformPoint(piece.endPoint.Position).Z > 0f, $"{name}/{piece.Node.Name}",
                "a middle piece carries the line forward");
    }

    /// <summary>The run-in starts the player 80 units behind the cover: there must be ground to run on.</summary>
    private void The_big_boss_approach_has_its_run_up_behind_the_player(string path, Background background)
    {
        if (background.Node.GetComponentInChildren<BackgroundApproachBigBossAnimation>(includeInactive: true) is null) return;
        // Lines lay their ground at run time, so their longest startLength counts; without lines
        // the floor colliders already in the background are measured. The length test also keeps
        // Max from throwing on an empty array.
        float reach = background.lineObjects.Length > 0 ? background.lineObjects.Max(line => line.startLength) : GroundBehind(background);
        Require(reach >= BackgroundApproachBigBossAnimation.RunUpLength, path,
            $"the big-boss approach needs {BackgroundApproachBigBossAnimation.RunUpLength} units of ground behind the player");
    }

    /// <summary>How far back from its origin a background's own floor reaches.</summary>
    private static float GroundBehind(Background background)
    {
        float reach = 0f;
        foreach (BoxCollider box in background.Node.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            Bounds bounds = Box(box);
            // Only boxes whose top lies between -0.5 and 0.1 count as floor. A floor from z -90 to
            // 40 with its top at 0 gives a reach of 90, while a crate with its top at 1.2 is
            // skipped. A box wholly ahead gives a negative value, which leaves reach at 0 or more.
            if (bounds.Max.Y <= 0.1f && bounds.Max.Y >= -0.5f) reach = MathF.Max(reach, -bounds.Min.Z);
        }
        return reach;
    }
}
