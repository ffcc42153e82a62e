namespace Ravelin.Combat;

public abstract partial class Projectile
{
    private bool homing;

    /// <summary>
    /// Turns the flight toward the traced target each frame, keeping the speed, but never back toward the camera.
    /// When the target goes away the projectile gives up homing for good and flies on as it was first launched.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!canTraceOther || traceableObject is not Component traced || !traced.Exists() || !body.Exists()) return;
        Vector3 current = body.Velocity;
        float speed = current.Length();
        if (speed <= 0f) return;
        if (!homing)
        {
            homing = true;
            traceStartVelocity = current;
        }
        if (!traced.Node.ActiveInHierarchy)
        {
            canTraceOther = false;
            body.Velocity = traceStartVelocity;
            return;
        }
        Vector3 toward = traced.Node.Position - Transform.Position;
        if (toward.Z < 0f || toward == Vector3.Zero) return;
        body.Velocity = toward.Normalized() * speed;
    }
}
