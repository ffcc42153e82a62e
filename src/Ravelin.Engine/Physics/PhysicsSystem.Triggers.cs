using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>
/// Triggers, found by this world rather than the solver: each is swept from where it stood after the last step to
/// where it stands now, so a fast one cannot pass through a thin wall unseen, and what it meets is reported nearest
/// first.
/// </summary>
internal sealed partial class PhysicsSystem
{
    /// <summary>A trigger that moved less than this in a step is only tested where it stands.</summary>
    private const float SweepThreshold = 1e-4f;

    private readonly List<Collider> triggers = [];
    private readonly List<IDynamicTreeProxy> stepCandidates = [];
    private readonly List<TriggerPair> found = [];
    private List<TriggerPair> overlaps = [];
    private List<TriggerPair> overlapsBefore = [];
    private readonly HashSet<PairKey> seen = [];
    private HashSet<PairKey> overlapping = [];
    private HashSet<PairKey> overlappingBefore = [];

    /// <summary>A trigger new to the world is swept from where the step found it.</summary>
    private void StartNewSweeps()
    {
        foreach (Collider c in colliders)
            if (c.IsTrigger && !c.sweepReady) RememberSweepStart(c);
    }

    private void ReportTriggers()
    {
        (overlaps, overlapsBefore) = (overlapsBefore, overlaps);
        (overlapping, overlappingBefore) = (overlappingBefore, overlapping);
        overlaps.Clear();
        overlapping.Clear();
        seen.Clear();

        triggers.Clear();
        foreach (Collider c in colliders)
            if (c.IsTrigger && c.shape is not null) triggers.Add(c);
        foreach (Collider trigger in triggers)
        {
            if (IsLive(trigger)) ReportTrigger(trigger);
            RememberSweepStart(trigger);
        }
        ReportExits();
    }

    private void ReportTrigger(Collider trigger)
    {
        FindOverlaps(trigger);
        foreach (TriggerPair pair in found)
        {
            if (!IsLive(pair.Trigger) || !IsLive(pair.Other)) continue;
            var key = new PairKey(pair.Trigger.id, pair.Other.id);
            overlapping.Add(key);
            overlaps.Add(pair);
            bool stays = overlappingBefore.Contains(key);
            DeliverTrigger(pair.Trigger, pair.Other, stays);
            if (IsLive(pair.Trigger) && IsLive(pair.Other)) DeliverTrigger(pair.Other, pair.Trigger, stays);
        }
    }

    private static void DeliverTrigger(Collider receiver, Collider other, bool stays)
    {
        if (stays) Deliver(receiver, new TriggerStayCall(other));
        else Deliver(receiver, new TriggerEnterCall(other));
    }

    /// <summary>Fills <see cref="found"/> with what the trigger meets in this step, nearest first.</summary>
    private void FindOverlaps(Collider trigger)
    {
        found.Clear();
        ColliderShape shape = trigger.shape!;
        RigidBody host = shape.RigidBody;
        JVector to = host.Position;
        JQuaternion toRotation = host.Orientation;
        JVector from = trigger.sweepFrom.ToJ();
        JQuaternion fromRotation = trigger.sweepFromRotation.ToJ();
        JVector travel = to - from;
        bool swept = travel.LengthSquared() > SweepThreshold * SweepThreshold;

        JBoundingBox box = shape.WorldBoundingBox;
        if (swept) box = SweptBox(box, travel);
        stepCandidates.Clear();
        world.DynamicTree.Query(stepCandidates, box);
        foreach (IDynamicTreeProxy proxy in stepCandidates)
        {
            if (proxy is not ColliderShape otherShape) continue;
            Collider other = otherShape.Owner;
            if (other == trigger || otherShape.RigidBody == host || !IsLive(other) || !PairMeets(trigger, other)) continue;
            var key = new PairKey(trigger.id, other.id);
            if (seen.Contains(key)) continue;
            float along = swept
                ? SweepTime(shape, otherShape, from, fromRotation, travel)
                : OverlapTime(shape, otherShape, to, toRotation);
            if (along < 0f) continue;
            seen.Add(key);
            InsertByDistance(new TriggerPair(trigger, other, along));
        }
    }

    /// <summary>When in the step (0 to 1) the moving trigger first touches the other shape, or -1.</summary>
    private static float SweepTime(ColliderShape trigger, ColliderShape other, JVector from, JQuaternion fromRotation,
        JVector travel)
    {
        RigidBody otherHost = other.RigidBody;
        JVector otherPosition = otherHost.Position;
        JQuaternion otherRotation = otherHost.Orientation;
        JVector still = JVector.Zero;
        JVector noSpin = JVector.Zero;
        float extentA = Extent(trigger), extentB = Extent(other);
        var status = NarrowPhase.Sweep(trigger, other, fromRotation, otherRotation, from,
            otherPosition, travel, still, noSpin, noSpin, extentA, extentB, 1f,
            out _, out _, out _, out float lambda);
        return status switch
        {
            NarrowPhase.SweepStatus.Hit => Num.Clamp01(lambda),
            NarrowPhase.SweepStatus.Failed => OverlapTime(trigger, other, from + travel, fromRotation),
            _ => -1f,
        };
    }

    private static float OverlapTime(ColliderShape trigger, ColliderShape other, JVector at, JQuaternion rotation)
    {
        RigidBody otherHost = other.RigidBody;
        JVector otherPosition = otherHost.Position;
        JQuaternion otherRotation = otherHost.Orientation;
        return NarrowPhase.Overlap(trigger, other, rotation, otherRotation, at, otherPosition)
            ? 0f
            : -1f;
    }

    /// <summary>The radius around the body's origin that holds the whole shape.</summary>
    private static float Extent(ColliderShape shape)
    {
        JBoundingBox box = shape.WorldBoundingBox;
        JVector half = (box.Max - box.Min) * 0.5f;
        JVector center = box.Center - shape.RigidBody.Position;
        return half.Length() + center.Length();
    }

    private static JBoundingBox SweptBox(JBoundingBox box, JVector travel)
    {
        JVector min = box.Min - travel, max = box.Max - travel;
        JBoundingBox start = new(min, max);
        return JBoundingBox.CreateMerged(box, start);
    }

    /// <summary>Nearest first; what the trigger meets at once goes by collider id, not by the tree's order.</summary>
    private void InsertByDistance(TriggerPair pair)
    {
        int at = found.Count;
        while (at > 0 && Before(pair, found[at - 1])) at--;
        found.Insert(at, pair);
    }

    private static bool Before(TriggerPair x, TriggerPair y) =>
        x.Along < y.Along || (x.Along == y.Along && x.Other.id < y.Other.id);

    private static void RememberSweepStart(Collider trigger)
    {
        if (trigger.shape is not { } shape) return;
        trigger.sweepFrom = shape.RigidBody.Position.ToV();
        trigger.sweepFromRotation = shape.RigidBody.Orientation.ToQ();
        trigger.sweepReady = true;
    }

    /// <summary>Pairs that overlapped in the last step and no longer do, or lost one side.</summary>
    private void ReportExits()
    {
        foreach (TriggerPair pair in overlapsBefore)
        {
            if (overlapping.Contains(new PairKey(pair.Trigger.id, pair.Other.id))) continue;
            if (IsLive(pair.Trigger)) Deliver(pair.Trigger, new TriggerExitCall(pair.Other));
            if (IsLive(pair.Other)) Deliver(pair.Other, new TriggerExitCall(pair.Trigger));
        }
    }
}
