/*
 * Answers with a new one-point path, the end point itself; colliders and start do not affect it.
 */
namespace Ravelin.GameWorld;

public static partial class Pathfinder
{
    public static List<Vector3> GetGoToPath(Pawn pawn, Stage? stage, Vector3 startPoint, Vector3 endPoint,
        List<PathCollider>? goalColliders, List<PathCollider> ignorePathColliders) => [endPoint];
}
