namespace Ravelin.Foundation;

public static class PhysicsExt
{
    /// <summary>Every collider along a ray, into the caller's buffer, nearest first; returns how many.</summary>
    public static int RaycastAllSortedNonAlloc(Vector3 origin, Vector3 direction, Span<RayHit> results,
        float maxDistance, int layerMask, QueryTriggers queryTriggerInteraction) =>
        // The engine already gives the hits by distance.
        PhysicsWorld.RaycastAll(origin, direction, results, maxDistance, layerMask, queryTriggerInteraction);
}
