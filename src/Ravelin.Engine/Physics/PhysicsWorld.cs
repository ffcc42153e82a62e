namespace Ravelin.Engine.Physics;

/// <summary>
/// Questions to the physics world of the running app: rays, overlaps and sweeps into buffers that the caller owns,
/// pairs of colliders that ignore each other, and gravity. Queries see the moves made so far in the frame; triggers
/// are seen unless told otherwise.
/// </summary>
public static class PhysicsWorld
{
    private static PhysicsSystem System => PhysicsSystem.Current;

    /// <summary>The nearest collider along a ray; one that the ray starts inside is skipped.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        int mask = PhysicsLayers.Everything, QueryTriggers triggers = QueryTriggers.Include) =>
        System.RayCast(origin, direction, out hit, maxDistance, mask, triggers);

    /// <summary>Every collider along a ray, nearest first, as many as the buffer holds; returns how many.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, Span<RayHit> results,
        float maxDistance = float.PositiveInfinity, int mask = PhysicsLayers.Everything,
        QueryTriggers triggers = QueryTriggers.Include) =>
        System.RayCastAll(origin, direction, results, maxDistance, mask, triggers);

    /// <summary>The colliders touching a sphere, as many as the buffer holds; returns how many.</summary>
    public static int OverlapSphere(Vector3 center, float radius, Span<Collider> results,
        int mask = PhysicsLayers.Everything, QueryTriggers triggers = QueryTriggers.Include) =>
        System.OverlapSphere(center, radius, results, mask, triggers);

    /// <summary>The colliders touching a turned box, given by half its size, as many as the buffer holds.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> results,
        int mask = PhysicsLayers.Everything, QueryTriggers triggers = QueryTriggers.Include) =>
        System.OverlapBox(center, halfExtents, rotation, results, mask, triggers);

    /// <summary>Two colliders that pass through each other and report no contact, or meet again.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => System.IgnorePair(a, b, ignore);

    public static bool IsCollisionIgnored(Collider a, Collider b) => System.IsPairIgnored(a, b);
}
