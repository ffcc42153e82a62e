using Jitter2.Dynamics;

namespace Ravelin.Engine.Physics;

/// <summary>Moving bodies through a step, and the drawn poses between steps.</summary>
internal sealed partial class PhysicsSystem
{
    private Body[] order = new Body[16];

    /// <summary>
    /// A kinematic body travels from where it was to where its node now is, pushing what it meets. A body new to the
    /// world starts its first step where its node stands: one made in one place and set down in another before it
    /// ever stepped was placed there, and neither pushes nor sweeps its triggers through what lies between.
    /// </summary>
    private void BeginKinematicMoves(float seconds)
    {
        foreach (Body body in bodies)
        {
            if (body.rigid is not { } rigid) continue;
            bool placed = !body.stepped;
            body.stepped = true;
            if (!body.IsKinematic) continue;
            Vector3 to = body.Node.Position;
            Quaternion toRotation = body.Node.Rotation;
            if (placed)
            {
                body.kinematicFrom = to;
                body.kinematicFromRotation = toRotation;
            }
            PlaceRigid(body, body.kinematicFrom, body.kinematicFromRotation);
            Vector3 from = rigid.Position.ToV();
            Vector3 target = to + Vector3.Transform(body.centerOfMass, toRotation);
            rigid.Velocity = ((target - from) / seconds).ToJ();
            rigid.AngularVelocity = (AngularVelocityBetween(body.kinematicFromRotation, toRotation) / seconds).ToJ();
            body.velocityBeforeStep = rigid.Velocity.ToV();
            body.kinematicFrom = to;
            body.kinematicFromRotation = toRotation;
        }
    }

    private void EndKinematicMoves()
    {
        foreach (Body body in bodies)
            if (body.IsKinematic && body.rigid is not null)
                PlaceRigid(body, body.kinematicFrom, body.kinematicFromRotation);
    }

    private void PrepareDynamicBodies(float seconds)
    {
        foreach (Body body in bodies)
        {
            if (body.IsKinematic || body.rigid is not { } rigid) continue;
            rigid.Damping = (DampingPerStep(body.Drag, seconds), DampingPerStep(body.AngularDrag, seconds));
            body.velocityBeforeStep = rigid.Velocity.ToV();
            body.previousPosition = body.currentPosition;
            body.previousRotation = body.currentRotation;
        }
    }

    /// <summary>Caps the spin, then writes the new poses to the nodes, parents before children.</summary>
    private void FinishDynamicBodies()
    {
        int count = 0;
        foreach (Body body in bodies)
        {
            if (body.IsKinematic || body.rigid is not { } rigid) continue;
            Vector3 spin = rigid.AngularVelocity.ToV();
            float cap = body.MaxAngularVelocity;
            if (spin.LengthSquared() > cap * cap) rigid.AngularVelocity = Vectors.ClampMagnitude(spin, cap).ToJ();
            body.currentPosition = NodePositionOf(body);
            body.currentRotation = rigid.Orientation.ToQ();
            Enlist(body, ref count);
        }
        WritePoses(count, 1f);
    }

    /// <summary>After the frame's steps; <paramref name="blend"/> is how far the clock has run into the next step.</summary>
    public void AfterSteps(float blend)
    {
        int count = 0;
        foreach (Body body in bodies)
            if (!body.IsKinematic && body.rigid is not null && body.syncedPose == body.Node.PoseVersion)
                Enlist(body, ref count);
        WritePoses(count, Num.Clamp01(blend));
    }

    private void Enlist(Body body, ref int count)
    {
        if (count == order.Length) Array.Resize(ref order, count * 2);
        int depth = 0;
        for (Node? n = body.Node.Parent; n is not null; n = n.Parent) depth++;
        body.depth = depth;
        order[count++] = body;
    }

    /// <summary>
    /// Poses between the last two steps, so that what is drawn moves smoothly; the bodies keep their own. A node
    /// that the game moves afterwards is seen as moved by hand.
    /// </summary>
    private void WritePoses(int count, float blend)
    {
        SortByDepth(count);
        for (int i = 0; i < count; i++) NoteCollidersInSync(order[i]);
        for (int i = 0; i < count; i++)
        {
            Body body = order[i];
            Vector3 position = Vector3.Lerp(body.previousPosition, body.currentPosition, blend);
            Quaternion rotation = Quaternion.Slerp(body.previousRotation, body.currentRotation, blend);
            body.Node.SetPositionAndRotation(position, rotation);
        }
        for (int i = 0; i < count; i++)
        {
            order[i].syncedPose = order[i].Node.PoseVersion;
            KeepCollidersInSync(order[i]);
            order[i] = null!;
        }
    }

    // Writing body poses moves no collider on its body, so one that was in step before stays so, and the next
    // query need not look at it again.
    private static void NoteCollidersInSync(Body body)
    {
        var list = body.colliders;
        for (int i = 0; i < list.Count; i++)
        {
            Collider c = list[i];
            c.ridesPoseWrite = c.syncedPose == c.Node.PoseVersion && !c.shapeDirty;
        }
    }

    private static void KeepCollidersInSync(Body body)
    {
        var list = body.colliders;
        for (int i = 0; i < list.Count; i++)
        {
            Collider c = list[i];
            if (c.ridesPoseWrite) c.syncedPose = c.Node.PoseVersion;
            c.ridesPoseWrite = false;
        }
    }

    /// <summary>A stable insertion sort: the bodies are few and mostly in order already.</summary>
    private void SortByDepth(int count)
    {
        for (int i = 1; i < count; i++)
        {
            Body body = order[i];
            int j = i - 1;
            while (j >= 0 && order[j].depth > body.depth)
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = body;
        }
    }

    private static float DampingPerStep(float drag, float seconds) => 1f - 1f / (1f + drag * seconds);

    private static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to)
    {
        Quaternion delta = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (delta.W < 0f) delta = -delta;
        Vector3 axis = new(delta.X, delta.Y, delta.Z);
        float sine = axis.Length();
        if (sine < 1e-7f) return Vector3.Zero;
        float angle = 2f * MathF.Atan2(sine, delta.W);
        return axis / sine * angle;
    }
}
