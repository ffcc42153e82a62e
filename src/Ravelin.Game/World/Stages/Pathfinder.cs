namespace Ravelin.GameWorld;

/// <summary>
/// Runs across a stage that go round its round obstacles. There is no grid and no search: while an obstacle blocks
/// the straight line to the goal, the run steps to the nearer side of the nearest blocker and looks again. Called
/// once when a run starts, so its few lists are made per call.
/// </summary>
public static partial class Pathfinder
{
    /// <summary>A run never takes more detours than this.</summary>
    public const int MaxSteps = 20;

    /// <summary>
    /// The points of a run from <paramref name="startPoint"/> to <paramref name="endPoint"/> on the pawn's stage, the
    /// end point last, all at the pawn's height. Obstacles of the goal (<paramref name="goalColliders"/>) end the
    /// detours: the run steps round one only when that brings it past the obstacle, seen from the end.
    /// </summary>
    public static List<Vector3> GetGoToPath(Pawn pawn, Stage? stage, Vector3 startPoint, Vector3 endPoint,
        List<PathCollider>? goalColliders, List<PathCollider> ignorePathColliders) =>
        GetGoToPath(pawn.Node.Position.Y, stage?.PathColliders ?? [], startPoint, endPoint, goalColliders, ignorePathColliders);

    public static List<Vector3> GetGoToPath(float height, PathCollider[] obstacles, Vector3 startPoint, Vector3 endPoint,
        List<PathCollider>? goalColliders, List<PathCollider> ignorePathColliders)
    {
        var path = new List<Vector3>();
        var passed = new List<PathCollider>();
        var blocking = new List<PathCollider>();
        Vector3 current = startPoint;
        for (int step = 0; step < MaxSteps; step++)
        {
            FindBlocking(obstacles, current, endPoint, ignorePathColliders, passed, blocking);
            if (blocking.Count == 0) break;
            (PathCollider chosen, Vector3 detour) = NearestDetour(blocking, current, endPoint);
            passed.Add(chosen);
            current = detour;
            if (goalColliders is not null && goalColliders.Contains(chosen))
            {
                if (!OnEndSide(chosen, current, endPoint)) path.Add(current);
                break;
            }
            path.Add(current);
        }
        path.Add(endPoint);
        for (int i = 0; i < path.Count; i++) path[i] = path[i].WithY(height);
        return path;
    }

    private static void FindBlocking(PathCollider[] obstacles, Vector3 from, Vector3 to, List<PathCollider> ignored,
        List<PathCollider> passed, List<PathCollider> blocking)
    {
        blocking.Clear();
        foreach (PathCollider obstacle in obstacles)
        {
            if (!obstacle.IsActiveAndEnabled || ignored.Contains(obstacle) || passed.Contains(obstacle)) continue;
            if (Blocks(obstacle, from, to)) blocking.Add(obstacle);
        }
    }

    /// <summary>Whether the obstacle's circle meets the segment on the ground; a segment wholly inside does not count.</summary>
    private static bool Blocks(PathCollider obstacle, Vector3 from, Vector3 to)
    {
        Vector3 centre = obstacle.Node.Position;
        (int count, _, _) = MathExt.GetCircleLineIntersections(new Vector2(centre.X, centre.Z), obstacle.Radius,
            new Vector2(from.X, from.Z), new Vector2(to.X, to.Z), infinite: false);
        return count > 0;
    }

    /// <summary>The blocker whose detour lies nearest; the first in the stage's order wins a tie.</summary>
    private static (PathCollider, Vector3) NearestDetour(List<PathCollider> blocking, Vector3 current, Vector3 endPoint)
    {
        PathCollider best = blocking[0];
        Vector3 bestPoint = current;
        float bestDistance = float.PositiveInfinity;
        foreach (PathCollider obstacle in blocking)
        {
            Vector3 point = DetourPoint(obstacle, current, endPoint);
            float distance = Vector3.Distance(point, current);
            if (distance >= bestDistance) continue;
            best = obstacle;
            bestPoint = point;
            bestDistance = distance;
        }
        return (best, bestPoint);
    }

    /// <summary>The cover's own way round when it names one, else the side of the circle nearer to the runner (right on a tie).</summary>
    private static Vector3 DetourPoint(PathCollider obstacle, Vector3 current, Vector3 endPoint)
    {
        Node? avoidance = obstacle.coverPointOwner?.pathAvoidancePoint;
        if (avoidance is not null) return avoidance.Position;
        Quaternion look = Rotations.LookRotation(endPoint - current, Vectors.Up);
        Vector3 centre = obstacle.Node.Position;
        Vector3 left = centre + look.Rotate(new Vector3(-obstacle.Radius, 0f, 0f));
        Vector3 right = centre + look.Rotate(new Vector3(obstacle.Radius, 0f, 0f));
        return Vector3.Distance(left, current) < Vector3.Distance(right, current) ? left : right;
    }

    /// <summary>
    /// Whether a detour round the goal's own obstacle lies on the end point's side of it: then the run need not go
    /// round at all.
    /// </summary>
    private static bool OnEndSide(PathCollider obstacle, Vector3 detour, Vector3 endPoint)
    {
        Vector3 centre = obstacle.Node.Position;
        return Vector3.Dot(centre - detour, (centre - endPoint).Normalized()) > 0f;
    }
}
