namespace Ravelin.Engine.Cameras;

/// <summary>
/// Refines how the rig camera on its node aims at its look-at target: the point aimed at is moved by the tracked-object
/// offset (in the target's own axes), and the turn can lag behind the target.
/// </summary>
public sealed class Composer : Component
{
    public Vector3 trackedObjectOffset;

    /// <summary>Roughly the seconds the aim takes to catch up with a target that jumps; 0 keeps it locked on.</summary>
    public float damping;
}
