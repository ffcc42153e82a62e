using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Ravelin.Engine.Physics;

/// <summary>Taking the poses the game gave the nodes into the solver, before a step or a query.</summary>
internal sealed partial class PhysicsSystem
{
    /// <summary>A collider whose place on its body moved less than this keeps its shape.</summary>
    private const float ShapeTolerance = 1e-4f;

    // What the solver last took from the nodes: the count of all pose changes then, and whether colliders came, went
    // or changed shape since, which no pose shows.
    private int syncedAnyPose;
    private bool unsynced = true;

    /// <summary>Queries see every move made so far in the frame; when nothing moved since the last look, nothing is taken.</summary>
    public void SyncBeforeQuery()
    {
        if (unsynced || Node.AnyPoseVersion != syncedAnyPose) SyncFromNodes();
    }

    /// <summary>The next query looks at every body and collider again.</summary>
    private void MarkUnsynced() => unsynced = true;

    private void SyncFromNodes(bool stepping = false)
    {
        syncedAnyPose = Node.AnyPoseVersion;
        unsynced = false;
        for (int i = 0; i < bodies.Count; i++)
        {
            // A step carries each kinematic body from its last pose to its node's, and leaves it there.
            if (stepping && bodies[i].IsKinematic) bodies[i].syncedPose = bodies[i].Node.PoseVersion;
            else SyncBody(bodies[i]);
        }
        for (int i = 0; i < colliders.Count; i++) SyncCollider(colliders[i]);
        for (int i = 0; i < bodies.Count; i++)
            if (bodies[i].shapesChanged) RebuildShapes(bodies[i]);
    }

    /// <summary>A node moved by hand puts its body there; a physical body keeps its velocity.</summary>
    private void SyncBody(Body body)
    {
        Node node = body.Node;
        if (node.PoseVersion == body.syncedPose || body.rigid is not { } rigid) return;
        body.syncedPose = node.PoseVersion;
        Vector3 position = node.Position;
        Quaternion rotation = node.Rotation;
        PlaceRigid(body, position, rotation);
        if (!body.IsKinematic)
        {
            body.previousPosition = body.currentPosition = position;
            body.previousRotation = body.currentRotation = rotation;
            rigid.SetActivationState(true);
        }
        UpdateProxies(rigid);
    }

    private void SyncCollider(Collider c)
    {
        if (!c.registered) return;
        Node node = c.Node;
        bool moved = node.PoseVersion != c.syncedPose;
        if (moved || c.attachEpoch != attachEpoch)
        {
            c.attachEpoch = attachEpoch;
            Body? body = FindBody(node);
            if (body != c.attached) Reattach(c, body);
        }
        if (!moved && !c.shapeDirty) return;
        c.syncedPose = node.PoseVersion;
        if (c.attached is { } owner)
        {
            if (c.shapeDirty || !PlaceOnBodyUnchanged(c, owner)) owner.shapesChanged = true;
        }
        else SyncStatic(c);
    }

    private static Body? FindBody(Node node)
    {
        for (Node? n = node; n is not null; n = n.Parent)
        {
            Body? body = n.GetComponent<Body>();
            if (body is { rigid: not null }) return body;
        }
        return null;
    }

    private void Reattach(Collider c, Body? body)
    {
        DropShape(c);
        if (c.attached is { } old)
        {
            old.colliders.Remove(c);
            old.shapesChanged = true;
        }
        c.attached = body;
        if (body is not null)
        {
            body.colliders.Add(c);
            body.shapesChanged = true;
        }
    }

    /// <summary>Static scenery has a solver body of its own, moved or rebuilt when its node changes.</summary>
    private void SyncStatic(Collider c)
    {
        Node node = c.Node;
        Vector3 scale = Vector3.Abs(node.LossyScale);
        if (c.shape is null || c.shapeDirty || Vector3.DistanceSquared(scale, c.builtScale) > ShapeTolerance * ShapeTolerance)
        {
            DropShape(c);
            RigidBody host = world.CreateRigidBody();
            host.MotionType = MotionType.Static;
            host.Tag = c;
            host.Position = node.Position.ToJ();
            host.Orientation = node.Rotation.ToJ();
            ColliderShape shape = MakeShape(c, Vector3.Zero, Quaternion.Identity, scale);
            host.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.staticHost = host;
            Adopt(c, shape, Vector3.Zero, Quaternion.Identity, scale);
            return;
        }
        RigidBody rigid = c.staticHost!;
        rigid.Position = node.Position.ToJ();
        rigid.Orientation = node.Rotation.ToJ();
        UpdateProxies(rigid);
    }

    /// <summary>The smallest scale a shape is made at along any axis.</summary>
    private const float MinShapeScale = 1e-3f;

    /// <summary>Makes every shape of a body anew around its centre of mass, keeping the body where it is.</summary>
    private void RebuildShapes(Body body)
    {
        body.shapesChanged = false;
        if (body.rigid is not { } rigid) return;
        Vector3 position = NodePositionOf(body);
        Quaternion rotation = rigid.Orientation.ToQ();
        Quaternion inverse = Quaternion.Inverse(body.Node.Rotation);
        Vector3 origin = body.Node.Position;

        foreach (Collider c in body.colliders) DropShape(c);
        float totalVolume = 0f;
        Vector3 weighted = Vector3.Zero;
        foreach (Collider c in body.colliders)
        {
            Vector3 offset = Vector3.Transform(c.Node.Position - origin, inverse);
            Quaternion turn = Quaternion.Normalize(inverse * c.Node.Rotation);
            // A body shrunk to nothing (a model popping in from scale 0) still needs a volume for its inertia.
            Vector3 scale = Vector3.Max(Vector3.Abs(c.Node.LossyScale), new Vector3(MinShapeScale));
            ColliderShape shape = MakeShape(c, offset, turn, scale);
            shape.CalculateMassInertia(out _, out JVector com, out float volume);
            Adopt(c, shape, offset, turn, scale);
            totalVolume += volume;
            weighted += com.ToV() * volume;
        }
        Vector3 centerOfMass = totalVolume > 1e-9f ? weighted / totalVolume : Vector3.Zero;
        JVector shift = centerOfMass.ToJ();
        foreach (Collider c in body.colliders)
        {
            ColliderShape shape = c.shape!;
            shape.Translation -= shift;
            rigid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        body.centerOfMass = centerOfMass;
        rigid.SetMassInertia(body.Mass);
        PlaceRigid(body, position, rotation);
        if (body.StartAsleep && !body.startedAsleep)
        {
            body.startedAsleep = true;
            rigid.SetActivationState(false);
        }
    }

    private static ColliderShape MakeShape(Collider c, Vector3 offset, Quaternion turn, Vector3 scale)
    {
        JMatrix transform = JitterMath.RotationScale(turn, scale);
        Vector3 center = offset + Vector3.Transform(c.Center * scale, turn);
        return new ColliderShape(c, c.CreatePrimitive(), center.ToJ(), transform);
    }

    private void Adopt(Collider c, ColliderShape shape, Vector3 offset, Quaternion turn, Vector3 scale)
    {
        c.shape = shape;
        c.shapeDirty = false;
        c.builtPosition = offset;
        c.builtRotation = turn;
        c.builtScale = scale;
        collidersByShape[shape.ShapeId] = c;
    }

    private static bool PlaceOnBodyUnchanged(Collider c, Body body)
    {
        Quaternion inverse = Quaternion.Inverse(body.Node.Rotation);
        Vector3 offset = Vector3.Transform(c.Node.Position - body.Node.Position, inverse);
        Quaternion turn = inverse * c.Node.Rotation;
        Vector3 scale = Vector3.Abs(c.Node.LossyScale);
        const float squared = ShapeTolerance * ShapeTolerance;
        return Vector3.DistanceSquared(offset, c.builtPosition) < squared
            && Vector3.DistanceSquared(scale, c.builtScale) < squared
            && MathF.Abs(Quaternion.Dot(turn, c.builtRotation)) > 1f - ShapeTolerance;
    }

    /// <summary>
    /// Puts the solver body where a node pose says, its centre of mass offset along. Each write refits the body in the
    /// broad phase and drops its contacts, so a pose the body already has is not written again: most bodies stand still
    /// in most steps.
    /// </summary>
    private static void PlaceRigid(Body body, Vector3 position, Quaternion rotation)
    {
        RigidBody rigid = body.rigid!;
        Vector3 center = position + Vector3.Transform(body.centerOfMass, rotation);
        if (rigid.Position.ToV() != center) rigid.Position = center.ToJ();
        if (rigid.Orientation.ToQ() != rotation) rigid.Orientation = rotation.ToJ();
    }

    /// <summary>The body's own pose, taking a move of its node made since the last step.</summary>
    public Vector3 PositionOf(Body body)
    {
        SyncBody(body);
        return NodePositionOf(body);
    }

    private static Vector3 NodePositionOf(Body body)
    {
        RigidBody rigid = body.rigid!;
        return rigid.Position.ToV() - Vector3.Transform(body.centerOfMass, rigid.Orientation.ToQ());
    }

    private void UpdateProxies(RigidBody rigid)
    {
        var shapes = rigid.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            RigidBodyShape shape = shapes[i];
            shape.UpdateWorldBoundingBox(0f);
            world.DynamicTree.Update(shape);
        }
    }
}
