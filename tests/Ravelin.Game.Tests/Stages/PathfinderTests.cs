/*
 * Checks the route `Pathfinder` plans over flat ground among round obstacles. Each test places
 * obstacles in a scene, asks for a path through the `Path` helper and compares the points
 * returned: one detour for each obstacle in the way, then the end. The start is never part of the
 * result.
 */
using Ravelin.Game.Tests.Routines;

namespace Ravelin.Game.Tests.Stages;

public sealed class PathfinderTests
{
    /// <summary>
    /// Differs from the heights of the starts and ends passed in, so a point that kept its own
    /// height would show.
    /// </summary>
    private const float Height = 0.25f;

    private static PathCollider Obstacle(float x, float z, float radius = 1f)
    {
        Node node = SceneApp.Add("Obstacle");
        node.Position = new Vector3(x, 0f, z);
        return node.AddComponent(new PathCollider { avoidanceRadius = radius });
    }

    private static List<Vector3> Path(PathCollider[] obstacles, Vector3 from, Vector3 to, List<PathCollider>? goal = null) =>
        Pathfinder.GetGoToPath(Height, obstacles, from, to, goal, []);

    [Fact]
    public void A_clear_run_is_its_end_alone_at_the_runners_height()
    {
        using var app = new SceneApp();
        // The obstacle reaches from x = 4 to 6 and the run stays on x = 0, so no detour is due;
        // the end's height of 2 gives way to 0.25.
        List<Vector3> path = Path([Obstacle(5f, 5f)], Vector3.Zero, new Vector3(0f, 2f, 10f));
        Assert.Equal([new Vector3(0f, Height, 10f)], path);
    }

    [Theory]
    [InlineData(-0.5f, -1f)] // the start leans left: the left side is nearer
    [InlineData(0.5f, 1f)]
    [InlineData(0f, 1f)] // on the line of symmetry the right side is taken
    public void A_blocker_midway_is_passed_on_its_nearer_side(float startX, float side)
    {
        using var app = new SceneApp();
        List<Vector3> path = Path([Obstacle(0f, 5f, radius: 1.5f)], new Vector3(startX, 0f, 0f), new Vector3(startX, 0f, 10f));
        Assert.Equal(2, path.Count);
        Assert.Equal(side, MathF.Sign(path[0].X - 0f));
        // The detour lies on the rim of the avoidance circle, 1.5 from its centre at (0, 5).
        Assert.Equal(1.5f, new Vector2(path[0].X, path[0].Z - 5f).Length(), 1);
    }

    [Fact]
    public void A_cover_that_names_its_way_round_is_passed_through_it()
    {
        using var app = new SceneApp();
        Node coverNode = SceneApp.Add("Cover");
        coverNode.Position = new Vector3(0f, 0f, 5f);
        CoverPoint cover = coverNode.AddComponent<CoverPoint>();
        Node way = SceneApp.Add("Way round");
        way.Position = new Vector3(-4f, 0f, 5f);
        cover.pathAvoidancePoint = way;
        Node obstacleNode = coverNode.AddChild("Obstacle");
        PathCollider obstacle = obstacleNode.AddComponent<PathCollider>();
        // The start leans right, so the nearer side would be the right one; the point at x = -4
        // can only come from the cover.
        List<Vector3> path = Path([obstacle], new Vector3(0.5f, 0f, 0f), new Vector3(0.5f, 0f, 10f));
        Assert.Equal(new Vector3(-4f, Height, 5f), path[0]);
    }

    [Fact]
    public void The_goals_own_obstacle_is_not_gone_round_when_the_detour_lies_on_the_goals_side()
    {
        using var app = new SceneApp();
        PathCollider goal = Obstacle(0f, 10f, radius: 1f);
        // Ending just before the obstacle's far edge: its side point lies past the end, seen from the start.
        List<Vector3> path = Path([goal], new Vector3(0.2f, 0f, 0f), new Vector3(0.2f, 0f, 10.5f), goal: [goal]);
        Assert.Equal([new Vector3(0.2f, Height, 10.5f)], path);
    }

    [Fact]
    public void A_run_from_inside_a_circle_counts_as_blocked_and_each_obstacle_is_passed_once()
    {
        using var app = new SceneApp();
        PathCollider inside = Obstacle(0f, 0f, radius: 2f);
        PathCollider ahead = Obstacle(0f, 8f, radius: 1f);
        PathCollider off = Obstacle(20f, 4f);
        off.Node.Active = false;
        List<Vector3> path = Path([inside, ahead, off], new Vector3(0.1f, 0f, 0.5f), new Vector3(0.1f, 0f, 14f));
        // One detour for `inside`, one for `ahead`, and the end; the inactive obstacle adds none.
        // The first detour leads out to the rim of the circle the run starts in.
        Assert.Equal(3, path.Count);
        Assert.Equal(2f, new Vector2(path[0].X, path[0].Z).Length(), 2);
    }
}
