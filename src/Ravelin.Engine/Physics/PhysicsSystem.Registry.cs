/*
 * Brings bodies and colliders into the solver's world and takes them out again, leaving most of
 * the work to the next sync, which runs before a step or a query. A body gets its solver body at
 * once, but a collider is only listed and marked dirty; the sync then finds its body and builds
 * its shape. Each body that comes or goes raises attachEpoch, which makes colliders search their
 * parent nodes again. DropShape is the common teardown and can be repeated without harm.
 */
using Jitter2.Dynamics;

namespace Ravelin.Engine.Physics;

/// <summary>Bodies and colliders joining and leaving the world.</summary>
internal sealed partial class PhysicsSystem
{
    public void Register(Body body)
    {
        RigidBody rigid = world.CreateRigidBody();
        rigid.Tag = body;
        rigid.AffectedByGravity = body.UseGravity;
        rigid.MotionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.rigid = rigid;
        body.colliders.Clear();
        body.centerOfMass = Vector3.Zero;
        body.shapesChanged = true;
        body.syncedPose = -1;
        body.stepped = false;
        Vector3 position = body.Node.Position;
        Quaternion rotation = body.Node.Rotation;
        body.kinematicFrom = body.previousPosition = body.currentPosition = position;
        body.kinematicFromRotation = body.previousRotation = body.currentRotation = rotation;
        rigid.Position = position.ToJ();
        rigid.Orientation = rotation.ToJ();
        bodies.Add(body);
        attachEpoch++;
        MarkUnsynced();
    }

    public void Unregister(Body body)
    {
        if (body.rigid is not { } rigid) return;
        foreach (Collider c in body.colliders) DropShape(c);
        body.colliders.Clear();
        WakeTouching(rigid);
        world.Remove(rigid);
        body.rigid = null;
        bodies.Remove(body);
        // Colliders of this body still name it as attached. The new epoch makes them search again,
        // and FindBody passes over a body whose rigid is null, so they join a body further up or
        // become static.
        attachEpoch++;
        MarkUnsynced();
    }

    public void Register(Collider c)
    {
        // An id is given once and kept when the collider registers again, so ignored pairs keyed
        // by it still hold.
        IdOf(c);
        c.registered = true;
        c.attached = null;
        // The epoch counts up from 0, so -1 forces a search for the body at the next sync.
        c.attachEpoch = -1;
        c.syncedPose = -1;
        c.shapeDirty = true;
        c.sweepFrom = Vector3.Zero;
        c.sweepFromRotation = Quaternion.Identity;
        c.sweepReady = false;
        colliders.Add(c);
        MarkUnsynced();
    }

    public void Unregister(Collider c)
    {
        if (!c.registered) return;
        DropShape(c);
        if (c.attached is { } body)
        {
            body.colliders.Remove(c);
            // The shapes that remain are rebuilt around a new centre of mass.
            body.shapesChanged = true;
        }
        c.attached = null;
        c.registered = false;
        colliders.Remove(c);
        MarkUnsynced();
    }

    public void MarkShapeChanged(Collider c)
    {
        c.shapeDirty = true;
        MarkUnsynced();
    }

    public void KinematicChanged(Body body)
    {
        if (body.rigid is not { } rigid) return;
        Vector3 position = body.Node.Position;
        Quaternion rotation = body.Node.Rotation;
        if (body.IsKinematic)
        {
            rigid.MotionType = MotionType.Kinematic;
            rigid.Velocity = default;
            rigid.AngularVelocity = default;
            // The next step carries the body from here, not from an older pose.
            body.kinematicFrom = position;
            body.kinematicFromRotation = rotation;
        }
        else
        {
            // It keeps the speed its node had while it was carried, so a runner falls forward.
            rigid.MotionType = MotionType.Dynamic;
            PlaceRigid(body, position, rotation);
            body.previousPosition = body.currentPosition = position;
            body.previousRotation = body.currentRotation = rotation;
            rigid.SetActivationState(true);
        }
        body.syncedPose = body.Node.PoseVersion;
    }

    public Body? AttachedBodyOf(Collider c)
    {
        // Syncing first takes in a re-parenting made this frame; an unregistered collider gives
        // null.
        SyncCollider(c);
        return c.attached;
    }

    /// <summary>Takes the collider's shape out of the solver; it is made anew when next needed.</summary>
    private void DropShape(Collider c)
    {
        if (c.shape is { } shape)
        {
            collidersByShape.Remove(shape.ShapeId);
            if (shape.RigidBody is { } host)
            {
                // Contacts are read while the shape is still on its host.
                WakeTouching(host);
                host.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            }
            c.shape = null;
        }
        if (c.staticHost is { } staticHost)
        {
            world.Remove(staticHost);
            c.staticHost = null;
        }
        c.shapeDirty = true;
    }

    /// <summary>Bodies resting on something that goes away must not stay asleep in the air.</summary>
    private static void WakeTouching(RigidBody rigid)
    {
        foreach (Arbiter arbiter in rigid.Contacts)
        {
            // The body going away may be either side of the contact, so both are woken.
            arbiter.Body1.SetActivationState(true);
            arbiter.Body2.SetActivationState(true);
        }
    }
}
