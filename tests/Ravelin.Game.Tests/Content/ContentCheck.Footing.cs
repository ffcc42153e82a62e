namespace Ravelin.Game.Tests.ContentRules;

/// <summary>Where a background sends bodies on foot: the ground must be under every step, or they fall out of the place.</summary>
public sealed partial class ContentCheck
{
    /// <summary>How far a floor's top may lie from a point's height and still bear it.</summary>
    private const float FootingTolerance = 0.15f;

    /// <summary>
    /// The player's way out, the enemies' way in and the end point stand on a collider of the background itself. A
    /// scrolling or line-built background lays its ground as it runs, so only one that stands still is held to it.
    /// </summary>
    private void The_ways_in_and_out_stand_on_the_backgrounds_ground(string path, Background background)
    {
        if (background.wrapMode != BackgroundWrapMode.Singular || background.lineObjects.Length > 0) return;
        if (background is BackgroundGadgetGirl) return;
        Bounds[] floors = [.. background.Node.GetComponentsInChildren<BoxCollider>(includeInactive: true).Select(Box)];
        IEnumerable<Node> steps = background.exitPathPoints.Concat(background.enemyEntrancePoints).Append(background.endPoint)
            .Append(background.enemySpawnPoint).OfType<Node>();
        foreach (Node step in steps)
        {
            Vector3 at = step.Position;
            bool borne = floors.Any(floor => at.X >= floor.Min.X && at.X <= floor.Max.X && at.Z >= floor.Min.Z && at.Z <= floor.Max.Z
                && MathF.Abs(floor.Max.Y - at.Y) <= FootingTolerance);
            Require(borne, $"{path}/{step.Name}", "the ways in and out of a stage stand on its ground, or bodies on them fall out of the place");
        }
    }
}
