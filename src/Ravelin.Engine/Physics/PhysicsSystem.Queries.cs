/*
 * Answers ray and overlap questions about the physics world. Each query first syncs moved nodes,
 * then asks the solver's tree for candidates, drops those that fail the collider, layer or trigger
 * test, and runs an exact shape test on the rest. Rays gather sorted hits in a shared list and
 * copy them out, while overlaps write straight into the caller's span. Both share one candidate
 * list, so a query must finish reading it before another begins.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>
/// Rays, overlaps and sweeps. Each sees the moves made so far in the frame and calls nothing back, so a callback may
/// query again while its caller still reads an earlier result.
/// </summary>
internal sealed partial class PhysicsSystem
{
    private readonly List<IDynamicTreeProxy> queryCandidates = [];
    /// <summary>
    /// Holds the last ray's hits only until the next ray clears it, so callers get copies.
    /// </summary>
    private readonly List<RayHit> queryHits = [];

    /// <summary>
    /// Returns how many hits were written, at most the span's length; when more were found, the
    /// nearest are kept.
    /// </summary>
    public int RayCastAll(Vector3 origin, Vector3 direction, Span<RayHit> results, float maxDistance, int mask,
        QueryTriggers triggers)
    {
        CollectRayHits(origin, direction, maxDistance, mask, triggers);
        int count = Math.Min(queryHits.Count, results.Length);
        for (int i = 0; i < count; i++) results[i] = queryHits[i];
        return count;
    }

    public bool RayCast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int mask,
        QueryTriggers triggers)
    {
        CollectRayHits(origin, direction, maxDistance, mask, triggers);
        hit = queryHits.Count > 0 ? queryHits[0] : default;
        return queryHits.Count > 0;
    }

    /// <summary>Every hit along the ray in <see cref="queryHits"/>, nearest first, skipping shapes the ray starts in.</summary>
    private void CollectRayHits(Vector3 origin, Vector3 direction, float maxDistance, int mask, QueryTriggers triggers)
    {
        // Must come before the tree is read, or moves made this frame would be missed.
        SyncBeforeQuery();
        queryHits.Clear();
        // Dividing by the length makes distances world units: a direction of (0, 0, 2) becomes (0,
        // 0, 1), so a hit 6 units away reports 6, not 3. A near-zero direction has no heading and
        // finds nothing.
        float length = direction.Length();
        if (length < 1e-8f || maxDistance <= 0f) return;
        JVector from = origin.ToJ();
        JVector along = (direction / length).ToJ();
        queryCandidates.Clear();
        world.DynamicTree.Query(queryCandidates, from, along);
        foreach (IDynamicTreeProxy proxy in queryCandidates)
        {
            if (proxy is not ColliderShape shape || !Accepts(shape.Owner, mask, triggers)) continue;
            if (Contains(shape, from)) continue;
            if (!shape.RayCast(from, along, out JVector normal, out float distance) || distance > maxDistance) continue;
            InsertHit(new RayHit(shape.Owner, (from + along * distance).ToV(), normal.ToV(), distance));
        }
    }

    public int OverlapSphere(Vector3 center, float radius, Span<Collider> results, int mask, QueryTriggers triggers)
    {
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 0f));
        var extent = new Vector3(radius);
        return Overlap(ref sphere, center, Quaternion.Identity, Bounds.FromMinMax(center - extent, center + extent),
            results, mask, triggers);
    }

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> results, int mask,
        QueryTriggers triggers)
    {
        var box = SupportPrimitives.CreateBox(Vector3.Abs(halfExtents).ToJ());
        // The bounds are rotated about the origin first and moved second; the other order would
        // swing the centre around the origin.
        var bounds = new Bounds(Vector3.Zero, Vector3.Abs(halfExtents))
            .Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center));
        return Overlap(ref box, center, rotation, bounds, results, mask, triggers);
    }

    /// <summary>
    /// The colliders that a shape overlaps, in the order they joined the world; when there are more than the results
    /// hold, the earliest ones.
    /// </summary>
    private int Overlap<TShape>(ref TShape probe, Vector3 center, Quaternion rotation, Bounds bounds,
        Span<Collider> results, int mask, QueryTriggers triggers) where TShape : struct, ISupportMappable
    {
        SyncBeforeQuery();
        var box = new JBoundingBox(bounds.Min.ToJ(), bounds.Max.ToJ());
        JVector position = center.ToJ();
        JQuaternion orientation = rotation.ToJ();
        queryCandidates.Clear();
        // The tree compares only axis-aligned boxes, so a candidate may still miss the probe; the
        // narrow phase below decides.
        world.DynamicTree.Query(queryCandidates, box);
        int count = 0;
        foreach (IDynamicTreeProxy proxy in queryCandidates)
        {
            if (proxy is not ColliderShape shape || !Accepts(shape.Owner, mask, triggers)) continue;
            JVector otherPosition = shape.RigidBody.Position;
            JQuaternion otherOrientation = shape.RigidBody.Orientation;
            if (!NarrowPhase.Overlap(probe, shape, orientation, otherOrientation, position, otherPosition)) continue;
            // Once the span is full, a lower id pushes out the highest: with room for two holding
            // ids 3 and 8, id 5 overwrites 8 and leaves 3, 5. The count check keeps an empty span
            // from being indexed at -1.
            if (count < results.Length) InsertById(results, count++, shape.Owner);
            else if (count > 0 && shape.Owner.id < results[count - 1].id) InsertById(results, count - 1, shape.Owner);
        }
        return count;
    }

    /// <summary>
    /// The mask holds one bit per layer, so a collider on layer 3 passes only if the mask contains
    /// 8.
    /// </summary>
    private static bool Accepts(Collider c, int mask, QueryTriggers triggers) =>
        IsLive(c) && (mask & (1 << c.Node.Layer)) != 0 && (triggers == QueryTriggers.Include || !c.IsTrigger);

    private static bool Contains(ColliderShape shape, JVector point)
    {
        // The cheap box test spares most shapes the exact one.
        if (!shape.WorldBoundingBox.Contains(point)) return false;
        JMatrix orientation = JMatrix.CreateFromQuaternion(shape.RigidBody.Orientation);
        JVector position = shape.RigidBody.Position;
        return NarrowPhase.PointTest(shape, orientation, position, point);
    }

    /// <summary>Nearest first; hits at the same distance go by collider id, not by the tree's order.</summary>
    private void InsertHit(RayHit hit)
    {
        // Searches back from the end: with hits at 2 and 5, one at 3 goes in at index 1.
        int at = queryHits.Count;
        while (at > 0 && Nearer(hit.Distance, hit.Collider, queryHits[at - 1].Distance, queryHits[at - 1].Collider)) at--;
        queryHits.Insert(at, hit);
    }

    private static bool Nearer(float distance, Collider c, float otherDistance, Collider other) =>
        distance < otherDistance || (distance == otherDistance && c.id < other.id);

    /// <summary>
    /// Needs the first count entries sorted by id and writes up to index count, which must lie
    /// within the span.
    /// </summary>
    private static void InsertById(Span<Collider> results, int count, Collider c)
    {
        int at = count;
        while (at > 0 && results[at - 1].id > c.id)
        {
            results[at] = results[at - 1];
            at--;
        }
        results[at] = c;
    }
}
